using Kelpo.Scripts;
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>
/// The own team's page: the crest, name and info button above the team's chat (texts, join and kick lines, life
/// requests with their Help buttons and pass notes, oldest at the top), the button that asks the team for lives and
/// counts down until it may ask again, and the button that writes to the team. It keeps no team data of its own,
/// only its cells; everything comes from and goes through the team service.
/// </summary>
public sealed partial class MyTeamContent : Component
{
    private TeamLogo _teamLogo = null!;
    private OutsideText _teamName = null!;
    private Button _teamInfoButton = null!;
    private ScrollView _scrollView = null!;
    private Node _listContent = null!;
    private Node _emptyNote = null!;
    private Button _requestButton = null!;
    private Node _requestText = null!;
    private Image _requestIcon = null!;
    private Node _timeNode = null!;
    private Text _timeText = null!;
    private Button _messageButton = null!;

    private static BaseTeamManager Teams => Managers.Team;

    protected override void OnCreated() => LoadPassPurchase().Forget();

    protected override void OnStart()
    {
        Init();
        _teamInfoButton.Clicked += OnClickTeamInfoButton;
        _requestButton.Clicked += OnClickRequestButton;
        _messageButton.Clicked += OnClickRequestMsgButton;
        Teams.OnMyTeamChanged += OnMyTeamChanged;
        Teams.OnTeamMemberChanged += OnTeamMemberChanged;
        Teams.OnTeamMsgChanged += OnTeamMessageChanged;
    }

    protected override void OnDestroyed()
    {
        if (Managers.Team.OrNull() is not { } teams)
            return;
        teams.OnMyTeamChanged -= OnMyTeamChanged;
        teams.OnTeamMemberChanged -= OnTeamMemberChanged;
        teams.OnTeamMsgChanged -= OnTeamMessageChanged;
    }

    // While the chat is on show, it is read again as soon as the service's 30 s allow; what the read brings raises
    // OnTeamMsgChanged, which draws it.
    protected override void OnFrame()
    {
        if (Teams.IsTeamMsgDue && IsOnShow)
            Teams.GetTeamMessages(false).Forget();
    }

    /// <summary>The home pager has come to rest on the team page, or there is no pager, as in the gallery.</summary>
    private bool IsOnShow =>
        Node.GetInParents<PageViewCell>() is not { } page
        || page.Node.Parent?.GetInParents<PageView>()?.GetCurrentPageViewCell() == page;

    private void Init()
    {
        if (Teams.GetMyTeam() is not { } team)
            return;
        _teamLogo.SetLogo(team.Logo);
        _teamName.Words = team.Name;
        ReloadMsg(false, true).Forget();
        UpdateRequestButton();
    }

    private void OnMyTeamChanged() => Init();

    private void OnTeamMemberChanged() => ReloadMsg(true, true).Forget();

    // The service raises this only after a real fetch, and an unforced reload does not fetch again within 30 s.
    private void OnTeamMessageChanged() => ReloadMsg(false, true).Forget();

    private void OnClickTeamInfoButton()
    {
        if (Teams.GetMyTeam() is { } team)
            ShowTeamInfoDialog(team).Forget();
    }

    private static async Task ShowTeamInfoDialog(TeamInfo team)
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        var blocker = ClickBlocker.Show(canvas);
        try
        {
            await TeamInfoDialogContent.Show(canvas, team);
        }
        finally
        {
            blocker.Dismiss();
        }
    }
}
