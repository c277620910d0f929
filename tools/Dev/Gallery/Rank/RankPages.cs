/*
 * Builds gallery pages of the rank screen: the players tab, the teams tab, the bubble over a team,
 * both tabs offline, and a sheet of sample rows. Most pages open the home screen at the rank cell
 * through TeamPages and then drive the live RankNode by calling its own handlers. That node exists
 * only once the home page has opened, so opening comes first in each of them. Rows takes another
 * path: it builds the two kinds of cell straight onto the stage from the sample lists, with no
 * rank page behind them.
 */
using Kelpo.Scripts;
using Vumo.Rank;

namespace Zorbel.Dev;

/// <summary>The rank page's tabs and rows, with the players and teams of the game's own server.</summary>
internal static class RankPages
{
    /// <summary>The bar's fourth cell.</summary>
    private const int RankPageIndex = 3;

    /// <summary>Far behind the made-up players, and past the unlock of teams.</summary>
    private const int Level = 31;

    /// <summary>Among the first of the made-up players.</summary>
    private const int HighLevel = 1200;

    /// <summary>
    /// Searched anew on each access and taken as the first match, so it throws if no RankNode is in
    /// the scene. Read it after OpenHomePage has been awaited, and don't keep it across a reopening
    /// of the page.
    /// </summary>
    private static RankNode Node => Scenes.FindAll<RankNode>()[0];

    [GalleryPage("Rank/Players", Level = Level, World = true)]
    internal static async Task Players()
    {
        // Read before the home page opens, so that what is written back below is the name the
        // account had at that point, whatever the opening does to it.
        var unnamed = Managers.Account.GetName();
        await TeamPages.OpenHomePage(RankPageIndex);
        // As a player who closed the question for a name; the next entry shows the own row anew.
        Managers.Account.UpdateUser(unnamed, "");
        Managers.UserData.ChangeNameCount = 0;
        Node.OnEnterPage();
    }

    /// <summary>
    /// Yields two pages, Pinned first and then OwnRowInView. Both open the same tab at the same
    /// level; they differ only in whether the list is scrolled to the player's own row.
    /// </summary>
    [GalleryPage("Rank/PlayersPlaced", Level = HighLevel, World = true)]
    internal static IEnumerable<Page> PlayersPlaced() =>
        from inView in new[] { false, true }
        select new Page(
            inView ? "OwnRowInView" : "Pinned",
            async _ =>
            {
                await TeamPages.OpenHomePage(RankPageIndex);
                if (!inView)
                    return;
                var content = Node.UserContent;
                // Ranks count from 1 and cells from 0, so rank 5 jumps to cell 4. The rank comes
                // from an awaited request, so the jump can't be made before the reply is there.
                var place = (await Managers.Rank.GetMyRanking()).Rank;
                content.TableView.JumpToCell(0, place - 1);
                // Called by hand after the jump, so that the content reacts to the new position
                // without relying on the jump to raise the scroll event itself.
                content.OnScrollPositionChanged();
            }
        );

    [GalleryPage("Rank/Teams", Level = Level, World = true)]
    internal static IEnumerable<Page> Teams() =>
        from inTeam in new[] { true, false }
        select new Page(
            inTeam ? "InTeam" : "NoTeam",
            async _ =>
            {
                // Joining comes before the tab is opened, so that the tab loads with the
                // membership already in place.
                if (inTeam)
                    await TeamPages.JoinFirstTeam();
                await OpenTeamsTab();
            }
        );

    [GalleryPage("Rank/ViewBubble", Level = Level, World = true)]
    internal static IEnumerable<Page> ViewBubble() =>
        from place in new[] { 1, 6 }
        select new Page(
            place == 1 ? "HighRow" : "LowRow",
            async _ =>
            {
                // The rows must be filled before one can be looked up, which the wait at the end
                // of OpenTeamsTab allows for. First throws if no active cell holds the wanted
                // rank; a cell without data compares as null and is passed over.
                await OpenTeamsTab();
                var content = Node.TeamContent;
                content.OnClickViewTeam(
                    Scenes.FindAll<TeamRankCell>().First(cell => cell.Node.IsActive && cell.TeamRankData?.Rank == place)
                );
            }
        );

    [GalleryPage("Rank/Offline", Level = Level, Settings = ["device.network=offline"])]
    internal static IEnumerable<Page> Offline() =>
        from tab in new[] { "Players", "Teams" }
        select new Page(
            tab,
            async _ =>
            {
                // Clicks the tab directly rather than through OpenTeamsTab, so the pause for
                // loaded rows is left out.
                await TeamPages.OpenHomePage(RankPageIndex);
                if (tab == "Teams")
                    Node.OnClickTeamButton();
            }
        );

    /// <summary>Every look of both rows, the places behind the list among them, which a reply of the server gives rarely.</summary>
    [GalleryPage("Rank/Rows", Level = Level)]
    internal static void Rows(Stage stage)
    {
        // The score falls by one with each place: place 1 gets 1499 and place 5 gets 1495. The
        // last two samples are the player's own row with an empty name, once placed and once
        // unranked.
        var players = stage.Show(Ui.Column("Players", 4).Top(20));
        foreach (var (place, name, vip, isSelf) in SamplePlayers)
            players
                .AddChild(Assets.Build(UserRankCell.PATH))
                .Require<UserRankCell>()
                .Init(
                    new UserRankData
                    {
                        Id = $"u{place}",
                        Name = name,
                        Score = 1500 - place,
                        Rank = place,
                        PassVip = vip,
                    },
                    isSelf
                );

        // The figures are derived from the place. Place 12 gives 30 - 12 = 18 members and a score
        // of 7500; place 250 gives 30 - 10 = 20 members and 360. The remainder keeps the count
        // between 11 and 30, within the capacity, and a place of 0 would fail on the division.
        var teams = stage.Show(Ui.Column("Teams", 4).Bottom(20));
        foreach (var (place, name, isSelf) in SampleTeams)
            teams
                .AddChild(Assets.Build(TeamRankCell.PATH))
                .Require<TeamRankCell>()
                .Init(
                    new TeamRankData
                    {
                        Id = (uint)place,
                        Name = name,
                        Rank = place,
                        Capacity = 30,
                        MemberCount = 30 - place % 20,
                        Score = 90000 / place,
                    },
                    isSelf
                );
    }

    /// <summary>
    /// Two names hold characters that look like markup, to show how a row treats them as text.
    /// </summary>
    private static (int Place, string Name, bool Vip, bool IsSelf)[] SamplePlayers =>
        [
            (1, "Ana<3", false, false),
            (2, "Goldie", true, false),
            (3, "<color=#FF0000>Red", false, false),
            (4, "Maximilian_Sunny", false, false),
            (5, "", false, true),
            (UserRankData.Unranked, "", false, true),
        ];

    /// <summary>
    /// One name holds a format placeholder, which would matter if the row passed the name through a
    /// format string.
    /// </summary>
    private static (int Place, string Name, bool IsSelf)[] SampleTeams =>
        [(1, "Kaffeeklatsch", false), (12, "{0} Owls", false), (7, "Night Owls", true), (250, "Sparkling Stars", true)];

    /// <summary>
    /// Opens the rank page and switches to teams. The click gives nothing to await, so a fixed 1.5
    /// seconds stands in for the loading of the rows; callers that look for cells depend on it.
    /// </summary>
    private static async Task OpenTeamsTab()
    {
        await TeamPages.OpenHomePage(RankPageIndex);
        Node.OnClickTeamButton();
        await Wait.Seconds(1.5f);
    }
}
