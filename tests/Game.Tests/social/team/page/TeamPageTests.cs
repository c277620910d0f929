/*
 * Plays the team page in a running game against a scripted server, from the level lock through
 * search and join to creating a team for coins. Tests put answers into `_server` by method and
 * path, start a game, then tap and wait for a text or a condition. AtTeamList opens the Join tab
 * with one team listed, and AtCreateForm builds on it with 200 coins and a typed name. The tests
 * of the creation price can put a handler in front of the server that loses or withholds the
 * answer. They then compare coins and TeamCreationCharge.IsOwed, also after a restart or a kill.
 */
using Kelpo.Scripts;
using Kelpo.UI;
using Vumo.Team;
using Zorbel.Dev;
using static TeamFixtures;

/// <summary>The team page as a player finds, joins and creates a team.</summary>
public sealed class TeamPageTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so scripted answers and recorded requests do
    /// not carry over between cases.
    /// </summary>
    private readonly ScriptedServer _server = new();

    private static BaseTeamManager Teams => Managers.Team;

    [Fact]
    public void Below_the_unlock_the_page_shows_the_lock_with_the_first_open_level_and_no_badge()
    {
        _server.Answer("GET member/team", MyTeam(null));
        using var game = TestGame.AtHome(25, options: _server.Options);
        // Level 25 is one below the unlock, so the lock has to name level 26.
        game.Tap("/TeamCell").Until("LV 26");
        Assert.False(Badge().Node.IsActive);
        // A locked page must not ask for the list either, which the screen alone would not show.
        Assert.Empty(_server.Received("GET team/search"));
    }

    [Fact]
    public void Joining_an_open_team_from_the_list_shows_the_own_team_and_turns_the_badge_green()
    {
        using var game = Named(TestGame.AtHome(40, options: new RunOptions { ServerStartsEmpty = false }));
        var badge = Badge();
        Assert.Same(badge.Red, badge.Node.Require<Image>().Sprite);

        game.Tap("/TeamCell").Until("View").Tap("View").Until("Weekly helps");
        // The dialog's text can be there before the button accepts a tap, hence the second wait.
        game.Until(() => game.Find<TeamInfoDialogContent>().Node.Require<Button>("/Team/JoinButton").Interactable);
        game.Tap("/Team/JoinButton").Until("My Team");

        Assert.NotNull(Teams.GetMyTeam());
        Assert.Same(badge.Green, badge.Node.Require<Image>().Sprite);
    }

    /// <summary>
    /// A full team has a text of its own, while the other two codes share the general refusal.
    /// </summary>
    [Theory]
    [InlineData(TeamResultCode.FullMember, "This team is full.")]
    [InlineData(TeamResultCode.JoinRequiredOut, "You can't join this team right now.")]
    [InlineData(TeamResultCode.AlreadyInTeam, "You can't join this team right now.")]
    public void A_refused_join_says_why_and_keeps_the_dialog(int code, string toast)
    {
        using var game = AtTeamList();
        _server.Answer("POST team/join", $$"""{"code":{{code}}}""");
        game.Tap("View").Until("Weekly helps").Tap("/Team/JoinButton").Until(toast);
        Assert.Null(Teams.GetMyTeam());
        Assert.True(game.Find<TeamInfoDialogContent>().Node.IsActive);
    }

    [Fact]
    public void Every_name_of_the_list_is_drawn_at_the_size_at_which_the_longest_fits()
    {
        using var game = AtTeamList();
        // The list is already open with another team, so the new answer shows up only after the
        // refresh below.
        _server.Answer("GET team/search", Payload("teams", $"[{Team(8, "Owls")},{Team(9, "WWWWWWWWWWWWWWW")}]"));
        game.Await(game.Find<TeamListContent>().RefreshTeams("", true));
        game.Until("WWWWWWWWWWWWWWW");

        var sizes = game.Find<TeamListContent>()
            .Node.GetAllInChildren<TeamCell>()
            .ConvertAll(cell => cell.Node.Require<Text>("Bg/Name").FittedSize);
        // Both rows have to be there, or the comparison of sizes would say nothing about the long
        // name's effect on the short one.
        Assert.Equal(2, sizes.Count);
        Assert.Equal(sizes[0], sizes[1]);
        // Equal sizes would also result if neither name had been shrunk. A size below 38 proves
        // that the long name set it for both.
        Assert.True(sizes[0] < 38, "The longest name is too wide for the full size.");
    }

    [Fact]
    public void The_search_refuses_short_and_long_texts_filters_letters_and_clears_back_to_the_suggestions()
    {
        using var game = AtTeamList();
        game.Tap("/InputField").Type("ab").Tap("/SearchButton").Until("A name needs at least 3 characters.");
        // Typing adds to what the field holds: "ab" and these 14 letters make 16, one over the
        // limit.
        game.Tap("/InputField").Type("cdefghijklmnop").Tap("/SearchButton").Until("at most 15 characters");
        // Opening the tab has already asked for suggestions, so the check looks for a name in the
        // query and not for an absence of requests.
        Assert.DoesNotContain(_server.Received("GET team/search"), request => request.Url.Query.Contains("name"));

        // The letter é is dropped as it is typed. The three letters that stay are just enough for
        // the search that follows.
        game.Tap("/ClearButton").Tap("/InputField").Type("Owlé").Until("Use only A-Z");
        Assert.Equal("Owl", game.Find<TeamListContent>().Node.Require<InputField>("SearchNode/InputField").Value);

        _server.Answer("GET team/search", Payload("teams", "[]"));
        game.Tap("/SearchButton").Until("No team found");
        _server.Answer("GET team/search", Payload("teams", $"[{Team(8, "Night Owls")}]"));
        // The manager loads its suggestions again while the empty result is on screen, so that
        // clearing the search has a team to show.
        game.Await(Teams.GetTeamList(true));
        game.Tap("/ClearButton").Until("Night Owls");
    }

    [Fact]
    public void Names_with_markup_and_braces_show_letter_for_letter_in_rows_and_the_info_dialog()
    {
        // The tag would vanish if the label read markup, and the braces would be replaced or fail
        // if the name went through a format string.
        const string Name = "<color=#FF0000>{0}";
        using var game = AtTeamList(Name);
        _server.Answer("GET team/8/members", Payload("members", $"[{Member("m2", "<size=90>Mo")}]"));
        game.Tap("View").Until("<size=90>Mo");
        foreach (var text in new[] { Name, "<size=90>Mo" })
            Assert.All(Sight.TextsReading(text), label => Assert.False(label.Markup));
    }

    [Fact]
    public void Create_asks_for_coins_a_real_name_and_takes_exactly_the_price_once_the_server_made_the_team()
    {
        using var game = AtTeamList();
        game.Tap("Create").Until("Name your team");
        // Leaves 99 coins, one short of the price, so the tap on create must lead to the shop
        // without a request.
        Managers.Inventory.Use(InventoryKeys.COIN, game.Coins - 99, "");
        game.Tap("/InputField").Type("Night Owls").Tap("/CreateButton");
        game.Until(() => game.Find<PageView>().GetCurrentPageViewCell()?.Node.Get<ShopPage>() is not null);
        Assert.Empty(_server.Received("POST team/create"));

        // 99 and 101 make 200, so a team paid for once leaves exactly 100.
        Managers.Inventory.Add(InventoryKeys.COIN, 101, "");
        game.Tap("/TeamCell").Until("Create").Tap("Create");
        Assert.Equal(200, game.Coins);
        // The first name has six characters but two once trimmed, and the second has 16 with its
        // space and exclamation mark.
        foreach (var (name, toast) in new[] { ("  ab  ", "at least 3"), ("Sixteen letters!", "at most 15") })
        {
            game.Find<CreateTeamContent>().Node.Require<InputField>("Bg/NameCard/InputField").Value = name;
            game.Tap("/CreateButton").Until(toast);
        }
        Assert.Empty(_server.Received("POST team/create"));

        game.Find<CreateTeamContent>().Node.Require<InputField>("Bg/NameCard/InputField").Value = "Night Owls";
        // Three refusals follow on the same form: a result code, a server error and a rate limit.
        // None may cost coins, so the balance is still 200 after them.
        _server.Answer("POST team/create", $$"""{"code":{{TeamResultCode.IllegalTeamName}}}""");
        game.Tap("/CreateButton").Until("This name cannot be used");
        _server.Answer("POST team/create", "", 500);
        game.Tap("/CreateButton").Until("Something went wrong").Dismiss();
        _server.Answer("POST team/create", """{"code":429,"error":"Too many new teams.","retryAfter":720}""", 429);
        // The toast is the game's own wording, not the error text in the answer, and no error
        // dialog may come with it.
        game.Tap("/CreateButton").Until("Too many at once. Please wait a little, then try again.");
        Assert.Null(Driver.Showing<ErrorDialogContent>());
        Assert.Equal(200, game.Coins);

        _server.Answer("POST team/create", Payload("team", Team(9, "Night Owls", members: 1)));
        _server.Answer("GET member/team", MyTeam(Team(9, "Night Owls", members: 1), role: "leader"));
        game.Tap("/CreateButton").Until("My Team");
        Assert.Equal((100, TeamMemberRole.Leader), (game.Coins, Teams.GetMyTeamRole()));
        Assert.False(TeamCreationCharge.IsOwed);
    }

    /// <summary>
    /// The price is noted as owed before the answer is known, and the next start settles it by
    /// asking for the player's team. With a team, 200 coins become 100; without one, the note goes
    /// and 200 stay.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 200)]
    public void A_game_ended_while_the_server_makes_the_team_pays_at_the_next_start_only_if_the_team_exists(
        bool made,
        int coinsAfter
    )
    {
        using var game = AtCreateForm(new UnansweredCreate(_server.Http));
        // No text can be waited for, because the answer never comes. The recorded request shows
        // that the create has reached the server.
        game.Tap("/CreateButton")
            .Until(() => _server.Http.Requests.Any(request => request.Url.AbsolutePath.EndsWith("team/create")));
        Assert.True(TeamCreationCharge.IsOwed);

        // Has to be set before the kill, since the next start reads it to decide on the debt.
        _server.Answer("GET member/team", made ? MyTeam(Team(9, "Night Owls"), role: "leader") : MyTeam(null));
        game.Killed();
        game.Until(() => !TeamCreationCharge.IsOwed);
        Assert.Equal(coinsAfter, game.Coins);
        // A second start must not take the price again.
        game.Restart();
        Assert.Equal(coinsAfter, game.Coins);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 200)]
    public void A_create_whose_answer_is_lost_asks_the_server_and_pays_only_for_a_team_that_it_made(
        bool made,
        int coinsAfter
    )
    {
        using var game = AtCreateForm(new LostCreateAnswer(_server.Http));
        // Set before the tap, because the game asks for its team as soon as the create's answer is
        // lost. The debt is settled in the same run, without a restart.
        _server.Answer("GET member/team", made ? MyTeam(Team(9, "Night Owls"), role: "leader") : MyTeam(null));
        game.Tap("/CreateButton").Until(made ? "My Team" : "Something went wrong");

        Assert.Equal((coinsAfter, false), (game.Coins, TeamCreationCharge.IsOwed));
        game.Restart();
        Assert.Equal(coinsAfter, game.Coins);
    }

    [Fact]
    public void No_team_is_made_while_its_price_cannot_be_noted_so_none_is_made_for_free()
    {
        // The server would make the team if asked, so the missing request below shows that the
        // game itself held back.
        _server.Answer("POST team/create", Payload("team", Team(9, "Night Owls", members: 1)));
        using var game = AtCreateForm(_server.Http).ExpectError("Could not write");
        var obstacles = TestGame.FillDisk();

        game.Tap("/CreateButton").Until("Something went wrong").Dismiss();
        Assert.Empty(_server.Received("POST team/create"));
        Assert.Equal((200, false), (game.Coins, TeamCreationCharge.IsOwed));

        obstacles.ForEach(obstacle => obstacle.Delete());
        _server.Answer("GET member/team", MyTeam(Team(9, "Night Owls", members: 1), role: "leader"));
        game.Wait(4).Tap("/CreateButton").Until("My Team");
        // Read after a kill, so the payment must have reached the disk and not just memory.
        Assert.Equal(100, game.Killed().Coins);
    }

    private static TeamNotify Badge() =>
        NavigationController.Current!.Node.Require<TeamNotify>("Buttons/TeamCell/TeamNotify");

    /// <summary>
    /// Taking the game as an argument makes sure that it has started before the account is renamed.
    /// </summary>
    private static TestGame Named(TestGame game)
    {
        Managers.Account.UpdateUser("Tove", "");
        return game;
    }

    /// <summary>A named player at level 40 without a team, on the Join tab.</summary>
    private TestGame AtTeamList(string shown = "Night Owls", HttpMessageHandler? http = null)
    {
        // The answers are in place before the game starts, so its first requests already find
        // them.
        _server.Answer("GET member/team", MyTeam(null));
        _server.Answer("GET team/search", Payload("teams", $"[{Team(8, shown)}]"));
        _server.Answer("GET team/8/members", Payload("members", $"[{Member("m2")},{Member("m3", "Bo", "leader")}]"));
        var game = Named(TestGame.AtHome(40, options: new RunOptions { Http = http ?? _server.Http }));
        game.Tap("/TeamCell").Until(shown);
        return game;
    }

    /// <summary>A player with 200 coins on the Create tab, "Night Owls" typed, whose creates go through this handler.</summary>
    private TestGame AtCreateForm(HttpMessageHandler http)
    {
        var game = AtTeamList(http: http);
        // Adds the difference to the present balance: a start with 120 coins would get 80.
        Managers.Inventory.Add(InventoryKeys.COIN, 200 - game.Coins, "");
        game.Tap("Create").Until("Name your team").Tap("/InputField").Type("Night Owls");
        return game;
    }

    // The server hears the create, and the connection breaks before its answer arrives.
    private sealed class LostCreateAnswer(FakeHttp server) : DelegatingHandler(server)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            // The inner handler runs to its end first, so the server has recorded the create
            // before the exception replaces its answer. Other requests get their answer unchanged.
            var answer = await base.SendAsync(request, token);
            return request.RequestUri!.AbsolutePath.EndsWith("team/create", StringComparison.Ordinal)
                ? throw new HttpRequestException("The connection was reset.")
                : answer;
        }
    }

    /// <summary>The server as it is while it makes a team: the request is in, the answer never comes.</summary>
    private sealed class UnansweredCreate(FakeHttp server) : DelegatingHandler(server)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            if (!request.RequestUri!.AbsolutePath.EndsWith("team/create", StringComparison.Ordinal))
                return base.SendAsync(request, token);
            // Passed on so that the server records the request; the result is dropped.
            _ = base.SendAsync(request, token);
            // Nothing completes this task or ties it to the token, so the create stays open until
            // the game is killed.
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        }
    }
}
