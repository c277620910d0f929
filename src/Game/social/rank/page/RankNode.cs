/*
 * Shows either the player or the team ranking by keeping one content node active at a time, and
 * asks that content to load on a tab click or page entry. OnStart wires the buttons and hides both
 * contents; the first OnEnterPage opens the Players tab, and later ones reload whichever tab is
 * active.
 */
using Vumo.Rank;

/// <summary>The rank page's content: the Players and Teams tabs, each with its ranking.</summary>
public sealed partial class RankNode : Component
{
    public const string PATH = "Vumo/Rank/Prefabs/RankNode";

    private Button _userBtn = null!;
    private Button _teamBtn = null!;
    private UserRankContent _userContent = null!;
    private TeamRankContent _teamContent = null!;
    private Node _noNetwork = null!;
    /// <summary>
    /// Set on the first entry, whether or not its ranking has arrived.
    /// </summary>
    private bool _isLoaded;

    public UserRankContent UserContent => _userContent;

    public TeamRankContent TeamContent => _teamContent;

    public void OnEnterPage()
    {
        if (!_isLoaded)
        {
            OnClickUserButton();
            _isLoaded = true;
            return;
        }

        if (_userContent.Node.IsActive)
            _userContent.LoadUsersRanking();
        else if (_teamContent.Node.IsActive)
            _teamContent.LoadTeamsRanking(false);
    }

    public void OnClickUserButton()
    {
        // The tab is selected first because LoadUsersRanking does nothing while its content's node
        // is inactive.
        SelectTab(players: true);
        _userContent.LoadUsersRanking();
    }

    public void OnClickTeamButton()
    {
        SelectTab(players: false);
        _teamContent.LoadTeamsRanking(false);
    }

    protected override void OnStart()
    {
        _userBtn.Clicked += OnClickUserButton;
        _teamBtn.Clicked += OnClickTeamButton;
        _noNetwork.SetActive(false);
        SetTabLook(players: true);
        _userContent.Node.SetActive(false);
        _teamContent.Node.SetActive(false);
    }

    private void SelectTab(bool players)
    {
        SetTabLook(players);
        _userContent.Node.SetActive(players);
        _teamContent.Node.SetActive(!players);
    }

    /// <summary>The chosen tab shows its own picture; the other shows only its label on the bar.</summary>
    private void SetTabLook(bool players)
    {
        // Only the picture's alpha changes, so the unchosen tab's node stays active.
        _userBtn.Node.Require<Image>().Alpha = players ? 1 : 0;
        _teamBtn.Node.Require<Image>().Alpha = players ? 0 : 1;
    }
}
