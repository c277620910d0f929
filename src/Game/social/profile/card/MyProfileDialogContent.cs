/*
 * Fills the player's card and keeps its name and picture current while it is open. Show loads the
 * content without a parent and hands it to a dialog. OnStart wires the buttons, subscribes to
 * account changes and calls Init, which reads the managers. Team, figures and VIP style have no
 * event here, so they stay as they are until Init runs again. Pressing the portrait or the pencil
 * swaps the card for the profile editor.
 */
using Vumo.Team;

namespace Vumo.Profile;

/// <summary>The player's own card: picture, name, team and a few figures.</summary>
public sealed partial class MyProfileDialogContent : DialogContent
{
    public const string PATH = "Vumo/Profile/Prefabs/MyProfileDialogContent";

    private Avatar _avatar = null!;
    private Button _editorAvatarButton = null!;
    private OutsideText _defaultName = null!;
    private OutsideText _passName = null!;
    private Node _noTeam = null!;
    private Node _team = null!;
    private TeamLogo _logo = null!;
    private OutsideText _teamName = null!;
    private Text _level = null!;
    private Text _winCount = null!;
    private Text _helpCount = null!;
    private Text _receivedCount = null!;

    public static async Task<MyProfileDialogContent> Show(Node parent)
    {
        var card = await AddressableUtils.AsyncLoadAsSceneObject<MyProfileDialogContent>(PATH, null);
        await Dialog.ShowWithContent(parent, card);
        return card;
    }

    public void Init()
    {
        OnAccountInfoChanged(Managers.Account.GetName(), Managers.Account.GetAvatar());

        var isVip = AvatarStyleHelper.IsPlayerVip;
        _passName.Node.SetActive(isVip);
        _defaultName.Node.SetActive(!isVip);
        if (isVip)
            AvatarStyleHelper.SetPassVipStyle(_avatar, _passName.Label);
        else
            AvatarStyleHelper.SetDefaultGradientStyle(_avatar, _defaultName.Label);

        // A missing team manager and a player without a team both give null, and so show the same
        // line.
        var team = Managers.Team.OrNull()?.GetMyTeam();
        _noTeam.SetActive(team is null);
        _team.SetActive(team is not null);
        if (team is not null)
        {
            _logo.SetLogo(team.Logo);
            _teamName.Words = team.Name;
        }

        var player = Managers.UserData;
        _level.Value = $"{player.LevelNumber}";
        _winCount.Value = $"{player.FirstWin}";
        _helpCount.Value = $"{player.HeartHelped}";
        _receivedCount.Value = $"{player.HeartReceived}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        _avatar.OnClickButton += () => OnAvatarClicked().Forget();
        // This copies the avatar's handler as it is now, so the line above must run first; a
        // handler added to the avatar later would not reach the pencil.
        _editorAvatarButton.Clicked += _avatar.OnClickButton;
        Managers.Account.OnAccountInfoChanged += OnAccountInfoChanged;
        Init();
    }

    protected override void OnDestroyed() => Managers.Account.OrNull()?.OnAccountInfoChanged -= OnAccountInfoChanged;

    private void OnAccountInfoChanged(string name, string avatar)
    {
        _avatar.SetAvatar(avatar);
        _defaultName.Words = _passName.Words = name;
    }

    private async Task OnAvatarClicked()
    {
        // Hidden and not dismissed, so that this same card can return when the editor closes.
        Hide();
        await (await ProfileDialogContent.Show(Utils.GetCurrentUiCanvas())).GetResult();
        // The card can be destroyed during the wait, for example when a sign-in from the editor
        // restarts the game.
        if (!IsDestroyed)
            Show();
    }
}
