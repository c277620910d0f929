/*
 * Lets a leader step the required level of the own team and save it. OnStart fills the dialog from
 * the team service's current team, Save hands the chosen level to UpdateTeam, and the dialog
 * closes only once the service reports success.
 */
using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>
/// The leader's change of the own team's required level; name and crest are shown but stay. The info dialog learns
/// of a save through the team service.
/// </summary>
public sealed class EditTeamDialogContent : DialogContent
{
    public const string PATH = "Vumo/Team/Prefabs/EditTeamDialogContent";
    public const int REQUEST_LEVEL_STEP = CreateTeamContent.REQUEST_LEVEL_STEP;

    private TeamLogo _teamLogo = null!;
    private Steppers _steppers = null!;
    private OutsideText _teamName = null!;
    private Button _saveButton = null!;
    /// <summary>
    /// Null when the player has no team as the dialog starts; Save then does nothing.
    /// </summary>
    private TeamInfo? _team;

    /// <summary>Ends once the dialog is on screen.</summary>
    public static async Task<EditTeamDialogContent> Show(Node parent)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<EditTeamDialogContent>(PATH, null);
        await Dialog.ShowWithContent(parent, content);
        return content;
    }

    public void OnClickSaveButton()
    {
        // An unchanged level sends no request and leaves the dialog open.
        if (_team is not null && _steppers.GetNumber() != _team.RequiredLv)
            UpdateTeam(_steppers.GetNumber()).Forget();
    }

    /// <summary>
    /// Needs _team to be set, which OnClickSaveButton checks first. A refused save keeps the dialog
    /// open with a toast, so the player can try again.
    /// </summary>
    public async Task UpdateTeam(int level)
    {
        bool saved;
        KelpoLoading.Show(HostParent);
        try
        {
            saved = await Managers.Team.UpdateTeam(_team!, level);
        }
        finally
        {
            // Runs on an exception too, so the loading cover never outlasts the request.
            KelpoLoading.Dismiss();
        }
        if (saved)
            Dismiss(RESULT_CLOSE);
        else if (!IsDestroyed)
            Vumo_Toast.ShowNoKey(HostParent, "Update Failed!").Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The host is passed as a function, so it is looked up when needed and not at set-up.
        CreateTeamContent.SetUpStepper(_steppers, () => HostParent);
        _team = Managers.Team.GetMyTeam();
        if (_team is not null)
        {
            _teamName.Words = _team.Name;
            _teamLogo.SetLogo(_team.Logo);
            _steppers.SetNumber(_team.RequiredLv);
        }
        _saveButton.Clicked += OnClickSaveButton;
    }

    /// <summary>
    /// Inside the inset of 540 the parts stand clear of each other, counted from its top: crest 24
    /// to 194, name 206 to 266, label 300 to 344, stepper 386 to 470.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(EditTeamDialogContent self) =>
        Kit.Dialog(
            new Loc(StringTables.Vumo, "Team-EditTitle"),
            860,
            Kit.Inset(
                "Bg",
                top: 110,
                height: 540,
                TeamLogo.Layout(170).Top(24).Into(out self._teamLogo),
                AvatarStyleHelper.NameLabel("TeamName", 44).Sized(520, 60).Top(206).Into(out self._teamName),
                Kit.Label("LevelLabel", new Loc(StringTables.Vumo, "Team-RequiredLevel"), Kit.StyleOn(Hue.Cream, 32))
                    .Sized(520, 44)
                    .Top(300),
                Kit.Stepper("Steppers", 360, 84).Bottom(70).Into(out self._steppers)
            ),
            Kit.Button("SaveButton", Hue.Green, new Loc(StringTables.Vumo, "Team-Save"), 320, 116)
                .Main()
                .Bottom(50)
                .Into(out self._saveButton)
        );
}
