/*
 * Drives the rank page of a running game against scripted server replies and checks what its rows,
 * pinned row, tabs and view bubble show. The tests script the routes they need on _server first
 * and then enter through AtRankPage or AtTeamsTab, which start the game and tap their way in; an
 * answer replaced after that reaches only requests still to come. Shown turns the list's active
 * children into cells ordered from the top, and small readers such as Badge, Text and RowY look
 * into those cells. xUnit creates a new instance for each test case, so answers and received
 * requests do not carry over.
 */
using Kelpo.Scripts;
using Kelpo.UI;
using Vumo.Rank;
using Vumo.Team;
using static RankFixtures;
using static TeamFixtures;

/// <summary>The rank page as a player opens it from the bar, scrolls it and turns its tabs.</summary>
public sealed class RankPageTests
{
    /// <summary>
    /// An unclosed colour tag used as a player's name, so a label that treated names as markup
    /// would swallow the tag instead of showing its characters.
    /// </summary>
    private const string Markup = "<color=#FF0000>Red";

    private readonly ScriptedServer _server = new();

    [Fact]
    public void The_players_tab_comes_first_with_medals_places_vip_looks_and_names_letter_for_letter()
    {
        // Place 250 lies behind the 30 rows, so no row gets the player's id and all of them are
        // ordinary ones. The tagged name lands in row 1, and Players gives the pass to row 2
        // alone, which is why only the middle one of the first three is framed below.
        _server.Answer(Top, Players(30, 250, firstName: Markup)).Answer(Own, OwnRow(250));
        using var game = AtRankPage();
        var content = game.Find<UserRankContent>();
        Assert.False(game.Find<RankNode>().TeamContent.Node.IsActive);

        // Shown sorts from the top, so place n is at index n - 1: indices 0 to 2 must carry a lit
        // medal without a number, and index 3, the fourth place, is the first to show its number.
        var rows = Shown(content);
        foreach (var place in new[] { 1, 2, 3 })
            Assert.Equal((true, false), Badge(rows[place - 1]));
        Assert.Equal((false, true), Badge(rows[3]));
        Assert.Equal("4", rows[3].Node.Require<Text>("Bg/Rank/Text").Value);
        Assert.Equal([false, true, false], rows.Take(3).Select(row => IsVipFramed(row.Node)));
        Assert.All(Sight.TextsReading(Markup), label => Assert.False(label.Markup));
    }

    [Fact]
    public void Every_name_of_a_tab_is_set_at_one_size_and_a_long_one_is_cut_or_takes_two_lines_instead_of_shrinking()
    {
        // Three ways for a name to be too wide: one unbroken run, two words that can wrap at the
        // space, and one long word that cannot.
        const string Wide = "WWWWWWWWWWWWWWW";
        const string TwoWords = "Sparkling Stars";
        const string OneWord = "Kaffeeklatschen";
        _server.Answer(Top, Players(30, 250, firstName: Wide)).Answer(Own, OwnRow(250));
        // The closing quote in the searched text matters: without it, "Team 2" would also match
        // the start of "Team 20" to "Team 29" and rename those rows too, and the lookup of a
        // single long name would fail.
        _server.Answer(
            Teams,
            TeamRanking(30, null)
                .Replace("\"name\":\"Team 2\"", $"\"name\":\"{TwoWords}\"")
                .Replace("\"name\":\"Team 3\"", $"\"name\":\"{OneWord}\"")
        );
        using var game = AtRankPage();
        AssertOneSize(Shown(game.Find<UserRankContent>()), Wide, lines: 1);

        game.Tap("Teams").Wait(2);
        var teams = Shown(game.Find<TeamRankContent>());
        AssertOneSize(teams, TwoWords, lines: 2);
        // A single word has no second line to go to: it is cut rather than split across two.
        AssertOneSize(teams, OneWord, lines: 1);
    }

    /// <summary>
    /// In the first case the own-row route fails and the top list says place 0, which matches no
    /// row because places start at 1. In the second the server does name a place, 250, but it lies
    /// behind the list. Both must end in the same "200+", with "You" as the name because AtRankPage
    /// is given none.
    /// </summary>
    [Theory]
    [InlineData(503, 0)]
    [InlineData(200, 250)]
    public void A_place_behind_the_list_or_none_at_all_is_pinned_as_200_plus_at_every_scroll_position(
        int ownStatus,
        int place
    )
    {
        _server.Answer(Top, Players(30, place)).Answer(Own, OwnRow(place), ownStatus);
        using var game = AtRankPage();
        var content = game.Find<UserRankContent>();
        var pinned = content.SelfCell;
        Assert.Equal(("200+", "You"), (Text(pinned, "Bg/Rank/Text"), Text(pinned, "Bg/Name")));

        // The pin is checked before each drag, so the first pass covers the untouched list and the
        // later ones positions further down. With these four-number drags a falling y scrolls
        // towards the end of the list.
        for (var i = 0; i < 6; i++)
        {
            Assert.True(content.IsSelfPinned);
            game.Drag(375, 1000, 375, 300).Wait(1);
        }
        // The last row ends a row's height above the end of the list, clear of the pinned one.
        Assert.Equal(31 * UserRankCell.HEIGHT, content.TableView.ScrollRect.Content.Size.Y);
    }

    [Theory]
    [InlineData(250)]
    [InlineData(8)]
    public void A_drag_that_starts_on_the_pinned_row_scrolls_the_list_under_it(int place)
    {
        // Place 250 has no row in the list, so the pinned row stays for the whole drag. Place 8
        // has one, which comes into view on the way and makes the pinned row leave while the
        // finger that started on it is still down.
        _server.Answer(Top, Players(30, place)).Answer(Own, OwnRow(place));
        using var game = AtRankPage(named: "Tove");
        var content = game.Find<UserRankContent>();
        var list = content.TableView.ScrollRect;

        // Points count from the bottom: the finger moves up the screen, past where the eighth row comes into view.
        var pinned = Sight.PointOf("/SelfUserRankCell")!.Value;
        game.Drag(pinned, pinned with { Y = pinned.Y + 700 }, seconds: 1).Wait(1);
        Assert.True(list.Content.AnchoredPosition.Y > 300);
        // A row that left during the drag let the list go, so it comes to rest as after any other drag.
        Assert.Equal((place > 200, false), (content.IsSelfPinned, list.IsDragging));
    }

    [Fact]
    public void A_place_in_the_list_is_the_own_row_there_and_the_pinned_copy_leaves_while_it_is_in_view()
    {
        // Place 20 is inside the 30 rows but below the part visible on opening, so the test begins
        // with the pinned copy shown.
        _server.Answer(Top, Players(30, 20)).Answer(Own, OwnRow(20));
        using var game = AtRankPage(named: "Tove");
        var content = game.Find<UserRankContent>();
        Assert.True(content.IsSelfPinned);
        Assert.Equal("Tove", Text(content.SelfCell, "Bg/Name"));

        // Slowly, so that the list stops where the finger leaves it.
        var list = content.TableView.ScrollRect.Content;
        // The bottom edge of row 20 lies 20 row heights below the top of the content, so the row
        // is wholly in view once the scroll offset plus the viewport height reaches that. With a
        // viewport eight rows high, for example, the loop would end after twelve rows of
        // scrolling. Until then the copy must stay pinned, even while the row is partly visible.
        while (list.AnchoredPosition.Y < 20 * UserRankCell.HEIGHT - content.TableView.ScrollRect.Viewport.Size.Y)
        {
            Assert.True(content.IsSelfPinned);
            game.Drag(375, 900, 375, 700, seconds: 1).Wait(0.5f);
        }
        var own = Shown(content).Single(row => row.Data!.Id == MyId);
        // The list reply names this row "Player 20" with a score of 1980. The expected values are
        // instead the name passed to AtRankPage and 30, one less than the 31 passed to AtHome, so
        // the own row shows the device's state and not the reply's.
        Assert.Equal(("Tove", "30"), (Text(own, "Bg/Name"), Text(own, "Bg/LabelBg/LevelsNumber")));
        Assert.False(content.IsSelfPinned);

        // A rising y scrolls back towards the top, which takes row 20 out of view again and must
        // bring the pinned copy back.
        game.Drag(375, 400, 375, 1100).Wait(1).Drag(375, 400, 375, 1100).Wait(1);
        Assert.True(content.IsSelfPinned);
    }

    [Fact]
    public void Entering_again_within_a_minute_keeps_the_rows_without_the_slide_in_and_later_loads_them_anew()
    {
        _server.Answer(Top, Players(30, 250)).Answer(Own, OwnRow(250));
        using var game = AtRankPage();
        // Kept as an object so that identity can tell kept rows from rebuilt ones, which would
        // look the same on screen.
        var first = Shown(game.Find<UserRankContent>())[0];

        // Only two frames pass after the tap, so a slide-in that had started would still leave the
        // row partly transparent; full alpha shows that none ran.
        game.Tap("/HomeCell").Wait(1).Tap("/RankCell").Frames(2);
        Assert.Same(first, Shown(game.Find<UserRankContent>())[0]);
        Assert.Equal(1f, first.CanvasGroup.Alpha);
        Assert.Single(_server.Received(Top));

        // Skipping 60 seconds lets the hold on the ranking run out, so entering sends a second
        // request. The old first row must then be gone, not merely filled again.
        game.Tap("/HomeCell").Wait(1).Skip(60).Tap("/RankCell").Until(() => _server.Received(Top).Count == 2);
        game.Wait(2);
        Assert.False(first.IsAlive());
    }

    /// <summary>
    /// The three ways to have no ranking: a server error, a good reply whose list is empty, and a
    /// device without network.
    /// </summary>
    [Theory]
    [InlineData(false, 500, "")]
    [InlineData(false, 200, """{"code":200,"rank":3,"top":[]}""")]
    [InlineData(true, 200, "")]
    public void Without_a_ranking_both_tabs_keep_their_loading_mark_and_the_game_plays_on(
        bool offline,
        int status,
        string top
    )
    {
        // The status goes to both ranking routes, so the teams tab fails or comes back empty
        // together with the players tab.
        _server
            .Answer(Top, top, status)
            .Answer(Teams, """{"code":200,"payload":{"rankings":[]}}""", status)
            .Answer("GET member/team", MyTeam(null));
        var options = _server.Options;
        using var game = AtRankPage(options: offline ? options.WithSettings("device.network=offline") : options);
        game.Wait(2);
        AssertLoading(game.Find<UserRankContent>());
        game.Tap("Teams").Wait(2);
        AssertLoading(game.Find<RankNode>().TeamContent);
        game.Tap("/HomeCell").Wait(1).Tap("Play").Until("Select boosters");
    }

    /// <summary>
    /// A pin needs both a team and a place whose row is out of view. Place 3 is visible on opening,
    /// so nothing is pinned; place 20 is pinned but has its own row in the list, so no padding is
    /// added; place 250 has none, and 132 of extra length lets the last row clear the pinned one.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, 0)]
    [InlineData(5u, 3, false, 0)]
    [InlineData(5u, 20, true, 0)]
    [InlineData(5u, null, false, 0)]
    [InlineData(5u, 250, true, 132)]
    public void The_own_team_is_warm_and_pinned_only_while_a_reply_placed_it(
        uint? team,
        int? self,
        bool pinned,
        float padding
    )
    {
        if (team is { } id)
            _server.InTeam(id);
        else
            _server.Answer("GET member/team", MyTeam(null));
        _server.Answer(Teams, TeamRanking(30, self));
        using var game = AtTeamsTab();
        var content = game.Find<TeamRankContent>();

        Assert.Equal(pinned, content.IsSelfPinned);
        Assert.Equal(30 * TeamRankCell.HEIGHT + padding, content.TableView.ScrollRect.Content.Size.Y);
        if (self is null)
        {
            // Entering again keeps the rows as they are; a team that no reply placed must not be pinned then either.
            game.Tap("/HomeCell").Wait(1).Tap("/RankCell").Wait(1);
            Assert.False(content.IsSelfPinned);
        }
        if (team is null)
            return;
        // TeamRanking gives each team its place as id, so team 5 stands in the fifth row even when
        // the reply puts the own team at 3, 20 or 250. The warm sprite therefore has to follow the
        // team's id and not the place named by the reply.
        var row = Shown(content).Single(row => row.TeamRankData!.Id == team);
        Assert.Same(row.RowArt.Row(isSelf: true), row.Node.Require<Image>("Bg").Sprite);
        if (self == 250)
            Assert.Equal("200+", Text(content.SelfCell, "Bg/Rank/Text"));
    }

    [Fact]
    public void A_row_with_a_score_too_large_for_a_count_or_a_name_that_is_no_text_leaves_the_teams_tab_and_the_own_team_readable()
    {
        // A level forged on another server made the sum of team 1 larger than a 32-bit number.
        const string Forged = "\"score\":2147485316";
        // 2147485316 is 1669 above int.MaxValue. The same score is put into the own team's reply,
        // because that is read separately from the ranking and must be capped as well.
        _server.InTeam(1).Answer("GET member/team", MyTeam(Team(1).Replace("\"score\":420", Forged)));
        var ranking = TeamRanking(30, 20);
        // The rows share the same score text and are written in order of place, so the first match
        // belongs to team 1; a plain Replace would forge all of them.
        var first = ranking.IndexOf("\"score\":420", StringComparison.Ordinal);
        // And the row of team 2 holds a name that is no text.
        ranking = ranking[..first] + Forged + ranking[(first + "\"score\":420".Length)..];
        _server.Answer(Teams, ranking.Replace("\"name\":\"Team 2\"", "\"name\":{\"forged\":1}"));
        using var game = AtTeamsTab();
        var content = game.Find<TeamRankContent>();

        Assert.False(content.IsLoading);
        Assert.True(content.IsSelfPinned);
        var rows = Shown(content);
        // The too large score is shown capped at int.MaxValue and its row stays, while the row
        // with the unreadable name is dropped, so team 3 follows team 1.
        Assert.Equal("2147483647", Text(rows[0], "Bg/LabelBg/ScoreNumber"));
        Assert.Equal([1u, 3u], rows.Take(2).Select(row => row.TeamRankData!.Id));
        Assert.Equal(int.MaxValue, Managers.Team.GetMyTeam()!.Score);
    }

    [Fact]
    public void The_pinned_own_team_shows_the_mates_and_score_of_its_row_in_the_ranking_and_not_those_held_since_joining()
    {
        // Held as the player created the team alone; a mate joined and both climbed since.
        var created = Team(20, "Team 20", members: 1).Replace("\"score\":420", "\"score\":29");
        // The ranking's row for team 20 has 12 of 30 members and a score of 420, the held team 1
        // member and 29, so the texts tell which of the two filled the pinned row.
        _server.InTeam(20).Answer("GET member/team", MyTeam(created)).Answer(Teams, TeamRanking(30, 20));
        using var game = AtTeamsTab();
        var content = game.Find<TeamRankContent>();

        Assert.True(content.IsSelfPinned);
        var pinned = content.SelfCell;
        Assert.Equal(("12/30", "420"), (Text(pinned, "Bg/LabelBg/Text"), Text(pinned, "Bg/LabelBg/ScoreNumber")));
    }

    [Fact]
    public void Another_teams_row_opens_the_view_bubble_by_its_height_and_a_second_tap_a_scroll_or_view_close_it()
    {
        _server.InTeam(2).Answer(Teams, TeamRanking(30, 2));
        using var game = AtTeamsTab();
        var content = game.Find<TeamRankContent>();
        var arrow = content.Node["ViewBg/Arrow"];

        // Team 2 is the player's own, and tapping the own row must not offer to view it.
        game.Tap("Team 2").Wait(0.5f);
        Assert.False(content.IsViewButtonShown);

        game.Tap("Team 1").Wait(0.5f);
        // Below the row, its arrow on its upper edge; above a low row, on its lower edge.
        Assert.Equal((true, 1f), (content.IsViewButtonShown, arrow.AnchorMin.Y));
        Assert.True(BubbleY(content) < RowY(content, 1));
        game.Tap("Team 1").Wait(0.5f);
        Assert.False(content.IsViewButtonShown);

        // Row 6 sits low in the view, so the bubble has to flip above it. Y grows upwards in the
        // compared positions, hence the larger value.
        game.Tap("Team 6").Wait(0.5f);
        Assert.Equal((true, 0f), (content.IsViewButtonShown, arrow.AnchorMin.Y));
        Assert.True(BubbleY(content) > RowY(content, 6));
        game.Drag(375, 600, 375, 400).Wait(0.5f);
        Assert.False(content.IsViewButtonShown);

        _server.Answer("GET team/5/members", Payload("members", $"[{Member("m2")}]"));
        game.Tap("Team 5").Wait(0.5f).Tap("View").Until("Weekly helps");
        Assert.Equal(5u, game.Find<TeamInfoDialogContent>().TeamInfo!.Id);
        game.Wait(0.5f);
        Assert.False(content.IsViewButtonShown);
    }

    [Fact]
    public void Joining_a_team_through_view_or_leaving_it_reloads_the_teams_tab_at_once()
    {
        _server.Answer("GET member/team", MyTeam(null)).Answer(Teams, TeamRanking(30, null));
        _server.Answer("GET team/4/members", Payload("members", $"[{Member("m2")}]"));
        using var game = AtTeamsTab(named: "Tove");
        var content = game.Find<TeamRankContent>();
        Assert.False(content.IsSelfPinned);

        // The new replies have to be in place before the join button is tapped, because joining
        // triggers the reload that reads them.
        _server.Answer("POST team/join", Ok).InTeam(4).Answer(Teams, TeamRanking(30, 4));
        game.Tap("Team 4").Wait(0.5f).Tap("View").Until("Weekly helps");
        // The dialog's text can appear before its button accepts taps, so the test waits for the
        // button itself.
        game.Until(() => game.Find<TeamInfoDialogContent>().Node.Require<Button>("/Team/JoinButton").Interactable);
        game.Tap("/Team/JoinButton").Until(() => _server.Received(Teams).Count == 2).Wait(1);
        var row = Shown(content).Single(row => row.TeamRankData!.Id == 4);
        Assert.Same(row.RowArt.Row(isSelf: true), row.Node.Require<Image>("Bg").Sprite);
        Assert.Equal((4u, 4), (content.SelfCell.TeamRankData!.Id, content.SelfCell.TeamRankData.Rank));

        // Leaving goes through the manager with the tab still open, so the third request must come
        // from the page reacting to the change and not from a tap.
        _server
            .Answer("POST team/leave", Ok)
            .Answer("GET member/team", MyTeam(null))
            .Answer(Teams, TeamRanking(30, null));
        Assert.Equal(TeamResultCode.Success, game.Await(Managers.Team.LeaveTeam()));
        game.Until(() => _server.Received(Teams).Count == 3).Wait(1);
        var rebuilt = Shown(content).Single(row => row.TeamRankData!.Id == 4);
        Assert.Same(rebuilt.RowArt.Row(isSelf: false), rebuilt.Node.Require<Image>("Bg").Sprite);
        Assert.False(content.IsSelfPinned);
    }

    [Fact]
    public void A_team_changed_while_the_players_tab_showed_is_asked_for_anew_when_the_teams_tab_opens()
    {
        _server.InTeam(5).Answer(Teams, TeamRanking(30, 20));
        using var game = AtTeamsTab(named: "Tove");
        var content = game.Find<TeamRankContent>();
        // Hides the teams tab, so that both the leaving and the joining happen while it cannot be
        // seen.
        game.Tap("Players").Wait(1);

        _server.Answer("POST team/leave", Ok).Answer("GET member/team", MyTeam(null));
        game.Await(Managers.Team.LeaveTeam());
        _server.Answer("POST team/join", Ok).InTeam(25).Answer(Teams, TeamRanking(30, 25));
        game.Await(Managers.Team.JoinTeam(new TeamInfo { Id = 25, Name = "Team 25" }));
        // The second request is the reload after the first opening. Id and place both move, from
        // team 5 at 20 to team 25 at 25, so a row left from the earlier reply would fail the
        // check.
        game.Tap("Teams").Until(() => _server.Received(Teams).Count == 2).Wait(2);
        Assert.Equal((25u, 25), (content.SelfCell.TeamRankData!.Id, content.SelfCell.TeamRankData.Rank));
        Assert.True(content.IsSelfPinned);
    }

    private TestGame AtRankPage(string? named = null, RunOptions? options = null)
    {
        // The caller owns the returned game and disposes it. The name is set before the rank cell
        // is tapped, because the page reads it when it fills its rows; with a change count of 0
        // the player counts as unnamed and shows as "You".
        var game = TestGame.AtHome(31, options: options ?? _server.Options);
        // Without a name the player is one who closed the question for it, as the home's pop-ups ask.
        Managers.Account.UpdateUser(named ?? "Player7", "");
        if (named is null)
            Managers.UserData.ChangeNameCount = 0;
        game.Tap("/RankCell").Wait(2);
        return game;
    }

    private TestGame AtTeamsTab(string? named = null)
    {
        // The page opens on its players tab, so the team list needs a tap and time of its own to
        // load.
        var game = AtRankPage(named);
        game.Tap("Teams").Wait(2);
        return game;
    }

    /// <summary>The rows in the list that are up, from the top.</summary>
    private static List<TCell> Shown<TRow, TCell>(RankListContent<TRow, TCell> content)
        where TRow : class
        where TCell : RankCell =>
        [
            .. content
                .TableView.ScrollRect.Content.Children.Where(row => row.IsActive)
                .OrderByDescending(row => row.AnchoredPosition.Y)
                .Select(row => row.Require<TCell>()),
        ];

    /// <summary>The rows' names share one size; the long one fits in its lines, cut with an ellipsis where need be.</summary>
    private static void AssertOneSize(IEnumerable<RankCell> rows, string longName, int lines)
    {
        // Sizes are compared across all visible rows, so one shrunken name is enough to fail.
        // Single also demands that the long name is on screen exactly once; its Value is the full
        // text even when the label cuts it.
        var names = rows.Select(row => row.Node.Require<Text>("Bg/Name")).ToList();
        Assert.Single(names.Select(name => name.FittedSize).Distinct());
        var longest = names.Single(name => name.Value == longName);
        Assert.Equal((lines, false), (longest.LineCount, longest.Overflows));
    }

    /// <summary>Whether a row's place stands as a medal in its light, and whether it shows its number.</summary>
    private static (bool Lit, bool Numbered) Badge(RankCell row) =>
        (row.Node["Bg/MedalLight"].IsActive, row.Node["Bg/Rank/Text"].IsActive);

    private static bool IsVipFramed(Node row) => row["Bg/Avatar/PassLight"].IsActive;

    private static string Text(RankCell row, string path) => row.Node.Require<Text>(path).Value;

    private static float BubbleY(TeamRankContent content) => content.Node["ViewBg"].LocalPosition.Y;

    /// <summary>
    /// A row is nested in the scrolled content while the bubble hangs directly under the page's
    /// node, so the row's position is converted to that node's space before the two can be
    /// compared. The row must be among the active ones, or Single throws.
    /// </summary>
    private static float RowY(TeamRankContent content, int place) =>
        content.Node.ToLocal(Shown(content).Single(row => row.TeamRankData!.Rank == place).Node.Position).Y;

    private static void AssertLoading<TRow, TCell>(RankListContent<TRow, TCell> content)
        where TRow : class
        where TCell : RankCell
    {
        Assert.True(content.IsLoading);
        Assert.False(content.TableView.Node.IsActive);
        Assert.False(content.IsSelfPinned);
    }
}
