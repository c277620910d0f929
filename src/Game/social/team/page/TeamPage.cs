using Kelpo.UI;
using Vumo.Profile;
using Vumo.Team;

/// <summary>The home pager's team page: it passes each entry to its node and sends a player short of coins to the shop.</summary>
public sealed class TeamPage : Component
{
    private PageViewCell _pageViewCell = null!;
    private TeamNode _teamNode = null!;

    public static Node Layout() =>
        Ui.Group(
                "TeamPage",
                Ui.Picture("Bg", "Home/Locked/backdrop.png").Stretch(),
                Ui.Layer("SafeArea", TeamNode.Layout().Named("TeamNode")).With<SafeArea>()
            )
            .With<PageViewCell>()
            .With<TeamPage>();

    public void OnEnterPage()
    {
        _teamNode.OnEnterPage();
        // A member is known to the team by name, so one who never chose a name is asked at every visit.
        if (Managers.Team.GetMyTeam() is not null && !Managers.Account.IsChangedName())
            ProfileDialog.Show(Utils.GetCurrentUiCanvas()!).Forget();
    }

    public void OnCreateTeamCoinNotEnough() =>
        NavigationController.Current?.SwitchPage(NavigationController.SHOP_PAGE_INDEX);

    protected override void OnCreated() =>
        (_pageViewCell, _teamNode) = (Node.Require<PageViewCell>(), Node.Require<TeamNode>("SafeArea/TeamNode"));

    protected override void OnStart()
    {
        _pageViewCell.OnEnterPage += OnEnterPage;
        _teamNode.CoinsNotEnough += OnCreateTeamCoinNotEnough;
    }
}
