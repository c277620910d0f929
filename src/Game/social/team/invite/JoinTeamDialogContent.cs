namespace Vumo.Team;

/// <summary>The invitation to join a team: a banner, one sentence and the join button.</summary>
public sealed class JoinTeamDialogContent : DialogContent
{
    public const string PATH = "Vumo/Team/Prefabs/JoinTeamDialogContent";
    public const int RESULT_JOIN = 1;

    private Image _headImage = null!;

    public enum From
    {
        TeamOpenGuide = 0,
        RequestLives = 1,
    }

    /// <summary>The invitation bare, for a dialog that holds it; the caller reacts to its result.</summary>
    public static async Task<JoinTeamDialogContent> Show(Node parent, From from)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<JoinTeamDialogContent>(PATH, parent);
        content.UpdateTitle(from);
        return content;
    }

    /// <summary>Asked from the lives, it says so; the first invitation keeps its own title.</summary>
    public void UpdateTitle(From from)
    {
        if (from == From.RequestLives)
            SetTitle(StringTables.Vumo, "Button-FreeLives");
    }

    public void OnClickJoinButton() => Dismiss(RESULT_JOIN);

    protected override void OnStart()
    {
        base.OnStart();
        _headImage.SetSpriteAsync(Managers.Team.GetHeadImage(), useNativeSize: false).Forget();
    }

    [Template(PATH)]
    internal static Node Layout(JoinTeamDialogContent self) =>
        Kit.Dialog(
            new Loc(StringTables.Vumo, "Team-InviteTitle"),
            900,
            Kit.Sheet(
                height: 540,
                Ui.Picture("Bg", "Team/Sprites/img_banner_lock.png", 560, 340).Top(14).Into(out self._headImage),
                Kit.Body("Desc", new Loc(StringTables.Vumo, "Team-InviteDesc"), 34).Sized(540, 150).Bottom(20)
            ),
            Kit.Button("JoinButton", Hue.Green, new Loc(StringTables.Vumo, "Team-Join"))
                .Main()
                .Bottom(56)
                .OnClick(self.OnClickJoinButton)
        );
}
