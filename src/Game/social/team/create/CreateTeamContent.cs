/*
 * Takes a new team's name, crest and required level and sends them off. OnStart sets the defaults
 * and handlers; a tap on Create then passes three gates in order, a changed player name, a valid
 * team name and enough coins, before CreateTeam runs. The charge itself lies in
 * TeamCreationCharge, so this class only compares the balance and reports the outcome.
 */
using Kelpo.Scripts;
using Vumo.Profile;

namespace Vumo.Team;

/// <summary>
/// The Create tab: a name, a crest from the built-in ones and the level a player must have reached to join. The
/// server makes the team, and only then are the coins taken.
/// </summary>
public sealed partial class CreateTeamContent : Component
{
    public const string PATH = "Vumo/Team/Prefabs/CreateTeamContent";
    public const int CREATE_TEAM_PRICE = 100;
    public const int REQUEST_LEVEL_STEP = 25;

    private Button _logoButton = null!;
    private Button _createButton = null!;
    private TeamLogo _teamLogo = null!;
    private Steppers _steppers = null!;
    private InputField _inputField = null!;

    public event Action? CoinsNotEnough;

    private static BaseTeamManager Teams => Managers.Team;

    /// <summary>The highest required level that a player of this level may set: whole steps up to the own level.</summary>
    public static int MaxRequiredLevel(int userLevel) => userLevel / REQUEST_LEVEL_STEP * REQUEST_LEVEL_STEP;

    /// <summary>Sets a stepper of required levels up for the player, with the toast for a step too far.</summary>
    public static void SetUpStepper(Steppers stepper, Func<Node> toastParent)
    {
        stepper.StepCount = REQUEST_LEVEL_STEP;
        // Read once, so a level gained later does not raise it. At level 60 the maximum is 60 / 25
        // * 25 = 50, and a step beyond it names level 75 in the toast; below level 25 the maximum
        // is 0.
        stepper.MaxCount = MaxRequiredLevel(Teams.GetUserLevel());
        stepper.OnMaxValueExceeded += () =>
            Vumo_Toast
                .Show(toastParent(), StringTables.Vumo, "Team-EditLevelExceeded", stepper.MaxCount + REQUEST_LEVEL_STEP)
                .Forget();
    }

    public void Clear()
    {
        // An empty crest makes TeamLogo fall back to the first built-in one, the same state that
        // OnStart sets.
        _teamLogo.OrNull()?.SetLogo("");
        _inputField.OrNull()?.Value = "";
        _steppers.OrNull()?.SetNumber(0);
    }

    public void OnClickChooseLogoButton() => ShowEditLogoDialog().Forget();

    public void OnClickCreateButton()
    {
        if (!Managers.Account.IsChangedName())
        {
            ProfileDialog.Show(Utils.GetCurrentUiCanvas()!).Forget();
            return;
        }

        // The trimmed name is both the one checked and the one sent, so outer spaces do not reach
        // the server.
        var name = _inputField.Value.Trim();
        if (!ValidateName(name))
            return;
        if (Managers.Inventory.Coin >= CREATE_TEAM_PRICE)
            CreateTeam(name, _teamLogo.GetLogo() ?? "", _steppers.GetNumber()).Forget();
        else
            CoinsNotEnough?.Invoke();
    }

    public bool ValidateName(string name)
    {
        if (NameRules.Fault(name) is not { } fault)
            return true;
        Tell(fault);
        return false;
    }

    public async Task ShowEditLogoDialog()
    {
        // The blocker goes up before the picker loads, so that a second tap does not open another
        // one meanwhile; the finally block takes it down even when the loading fails.
        var canvas = Utils.GetCurrentUiCanvas()!;
        var blocker = ClickBlocker.Show(canvas);
        try
        {
            var picker = await EditLogoDialogContent.Show(null, _teamLogo.GetLogo());
            await Dialog.ShowWithContent(canvas, picker);
            picker.OnSelectedLogo += logo => _teamLogo.SetLogo(logo);
        }
        finally
        {
            blocker.Dismiss();
        }
    }

    public async Task CreateTeam(string name, string logo, int requiredLv)
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        int code;
        KelpoLoading.Show(canvas);
        try
        {
            code = await TeamCreationCharge.Create(name, logo, requiredLv, CREATE_TEAM_PRICE);
        }
        finally
        {
            KelpoLoading.Dismiss();
        }

        // A refused name gets its own toast, and TooManyToast may answer for the code it knows.
        // The 0 that Create returns when the charge could not be saved counts as a failure here
        // too, while success shows nothing.
        if (code == TeamResultCode.IllegalTeamName)
            Vumo_Toast.Show(canvas, StringTables.Vumo, "Profile-ChangeNameInvalid").Forget();
        else if (code != TeamResultCode.Success && !TooManyToast.ShowIf(code))
            ErrorDialogContent.ShowWithDefaultDialog(canvas, StringTables.Kelpo, "ErrorPanel-Content").Forget();
    }

    protected override void OnStart()
    {
        // Fills in the first built-in crest, so a player who never opens the picker still sends
        // one.
        _teamLogo.SetLogo("");
        SetUpStepper(_steppers, () => Node.Parent!);
        _teamLogo.Node.Require<Button>().Clicked += OnClickChooseLogoButton;
        _logoButton.Clicked += OnClickChooseLogoButton;
        _createButton.Clicked += OnClickCreateButton;
        _inputField.Changed += DropUnprintable;
    }

    private void DropUnprintable(string text)
    {
        if (NameRules.KeepPrintable(_inputField))
            Tell("Profile-LimitedName");
    }

    private void Tell(string key) => Vumo_Toast.Show(Node.Parent!, StringTables.Vumo, key).Forget();
}
