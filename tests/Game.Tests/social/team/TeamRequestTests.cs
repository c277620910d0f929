/*
 * Checks asking for lives, helping others and collecting the lives that mates gave, with their
 * limits and their payment. The player is m7 in team 5, and the "requests" reply carries the open
 * requests, the lives waiting and the helps that the server holds. The payment tests cut the game
 * off with Killed, then script a new "requests" reply and fetch it, since that list decides what
 * is still owed. They fetch twice or kill again to show that nothing is paid a second time.
 */
using Kelpo.Scripts;
using static TeamFixtures;

public sealed class TeamRequestTests
{
    /// <summary>
    /// A field initializer runs for each test case, so a test may replace one of these replies
    /// without touching the others. The replies must be in place before Start().
    /// </summary>
    private readonly ScriptedServer _server = new ScriptedServer()
        .InTeam()
        .Answer("POST request", Ok)
        .Answer("POST request/help", Ok)
        .Answer("POST request/helpList/consume", Ok);

    private static BaseTeamManager Teams => Managers.Team;

    private TestGame Start() => TestGame.WithManagers(30, _server.Options);

    [Fact]
    public void Asking_for_lives_waits_four_hours_and_a_new_request_replaces_the_old()
    {
        using var game = Start();
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.RequestLife()));
        // The server's list of requests is empty, so this entry was added by the service itself.
        // It has an empty list of helpers, not null.
        var mine = Assert.Single(Teams.GetTeamLifeRequests());
        Assert.Equal(("m7", 5, 0), (mine.Operator!.Id, mine.NeedCount, mine.HelpedBy!.Count));
        Assert.Single(game.Events("team_askHeart"));

        // Four hours are 14400 seconds, so after 14399 one is left and the ask is refused. The
        // next second opens it again.
        game.Skip(14399);
        Assert.Equal((1L, false), (Teams.RequestRemainTime, Teams.CanRequestLife()));
        Assert.Equal(TeamResultCode.RequestLifeFrequently, game.Await(Teams.RequestLife()));
        game.Skip(1);
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.RequestLife()));
        Assert.NotSame(mine, Assert.Single(Teams.GetTeamLifeRequests()));
        // Three asks led to two requests: the one that came too early was turned down without
        // going to the server.
        Assert.Equal(2, _server.Received("POST request").Count);
    }

    [Fact]
    public void A_full_heart_bank_stops_asking_whatever_the_time()
    {
        using var game = Start();
        Managers.Heart.HeartCount = 5;
        Managers.Heart.AddFreeHeart(FreeHeartType.Free, null, 16);
        Assert.Equal(TeamResultCode.RequestLifeBankFull, game.Await(Teams.RequestLife()));

        Managers.Heart.HeartCount = 4;
        // One heart taken from the bank is enough to allow asking again. The clock has not moved,
        // so the bank alone made the difference.
        Assert.True(Managers.Heart.UseFreeHeart(0));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.RequestLife()));
    }

    [Fact]
    public void Ten_helps_an_hour_are_allowed_and_the_eleventh_waits_for_the_next_window()
    {
        // Twelve requests that need five helpers each: a single help fills none of them, so none
        // runs out before the hourly limit is met.
        var askers = Enumerable.Range(1, 12).Select(number => Request($"a{number}", 5)).ToList();
        _server.Answer("GET team/5/requests", Requests(string.Join(",", askers)));
        using var game = Start();
        // Copied into a list of its own, so that index 10 stays asker a11 whatever happens to the
        // chat.
        var open = game.Await(Teams.GetTeamMessages(true)).Messages!.OfType<TeamLifeRequest>().ToList();
        Assert.True(Teams.CanHelpOther());

        foreach (var request in open.Take(10))
        {
            Assert.Equal(TeamResultCode.Success, game.Await(Teams.HelpRequest(request)));
            // Ten helps at 300 seconds apart use up 3000 of the window's 3600 seconds, so about
            // 600 are left when the limit is reached.
            game.Skip(300);
        }
        // A second short of the window's end, as the frames of the helps add parts of one to the clock.
        game.Skip(Teams.HelpRemainTime - 2);
        Assert.Equal(TeamResultCode.HelpLifeFrequently, game.Await(Teams.HelpRequest(open[10])));
        // The eleventh was refused by the service alone, which is why the server still counts ten.
        Assert.Equal(10, _server.Received("POST request/help").Count);

        game.Skip(2);
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.HelpRequest(open[10])));
        // The window starts anew with this help: the count is back at 1 and the full 3600 seconds
        // lie ahead.
        Assert.Equal((1, 3600L), (Teams.TeamLastRoundHelpsCount, Teams.HelpRemainTime));
        Assert.Equal("""{"memberId":"a11"}""", _server.Received("POST request/help")[^1].Body);
        Assert.Equal(11, game.Events("team_helpHeart").Count);
    }

    [Fact]
    public void A_request_leaves_the_chat_with_its_last_help_and_one_read_without_content_can_be_helped()
    {
        var bare =
            """{"type":"request","createdAt":"2026-03-11T11:00:00Z","operator":{"memberId":"a2","role":"member"}}""";
        // The first request has four of its five helpers, so one more completes it. The second has
        // no content, so its helpers read as null.
        _server.Answer("GET team/5/requests", Requests($"{Request("a1", 5, "b1", "b2", "b3", "b4")},{bare}"));
        using var game = Start();
        // Taken before the fetch on purpose: the service fills and trims this same list, and the
        // later checks rely on seeing the changes through it.
        var open = Teams.GetTeamLifeRequests();
        game.Await(Teams.GetTeamMessages(true));
        var (almost, unread) = (open[0], open[1]);

        Assert.Equal(TeamResultCode.Success, game.Await(Teams.HelpRequest(almost)));
        Assert.Equal([unread], open);

        Assert.Equal(TeamResultCode.Success, game.Await(Teams.HelpRequest(unread)));
        // The missing list of helpers is created when the first help is added.
        Assert.Equal(["m7"], unread.HelpedBy!);
        Assert.False(Teams.CanHelpOther());
    }

    [Fact]
    public void A_refused_help_changes_nothing()
    {
        _server.Answer("GET team/5/requests", Requests(Request("a1", 5))).Answer("POST request/help", "", 409);
        using var game = Start();
        game.Await(Teams.GetTeamMessages(true));

        // The reply has no body and so no code to read, and the HTTP status itself is returned.
        // Neither the helpers nor the count for the hour may move.
        Assert.Equal(409, game.Await(Teams.HelpRequest(Teams.GetTeamLifeRequests()[0])));
        Assert.Equal((0, 0), (Teams.GetTeamLifeRequests()[0].HelpedBy!.Count, Teams.TeamLastRoundHelpsCount));
    }

    /// <summary>
    /// Killed as the answer came, or with the answer lost after the server counted the help or refused it: the next
    /// list of the server's pays the coin exactly once for a help that it holds, and nothing for one that it does not.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true, 1)]
    [InlineData(200, 2, true, 1)]
    [InlineData(500, 0, true, 1)]
    [InlineData(500, 0, false, 0)]
    [InlineData(409, 2, false, 0)]
    public void A_help_s_coin_is_paid_once_by_its_answer_or_by_the_server_s_list_after_a_kill(
        int status,
        int frames,
        bool counted,
        int paid
    )
    {
        _server.Answer("GET team/5/requests", Requests(Request("a1", 5))).Answer("POST request/help", "", status);
        using var game = Start();
        game.Await(Teams.GetTeamMessages(true));
        var coins = game.Coins;
        game.Await(Teams.HelpRequest(Teams.GetTeamLifeRequests()[0]));
        game.Frames(frames);
        game.Killed();

        // The server's list is what settles an open help. For the row (500, 0, true, 1) the answer
        // was lost but the list names a1, so one coin is due; for (500, 0, false, 0) it does not,
        // and none is.
        _server.Answer("GET team/5/requests", Requests("", helps: counted ? HelpGiven("a1") : ""));
        game.Await(Teams.GetTeamRequests());
        // The second fetch brings the same help again and must not pay it again.
        game.Await(Teams.GetTeamRequests());
        game.Frames(2);
        // The coins are read after another kill, so a reward that was shown but not saved would
        // fail here.
        Assert.Equal(coins + paid, game.Killed().Coins);
    }

    /// <summary>
    /// Killed as the answer came, or with the answer lost after the server took the lives or refused: the next list of
    /// the server's gives them exactly when its count of lives collected has taken them.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 3)]
    [InlineData(200, 2, 3)]
    [InlineData(500, 0, 3)]
    [InlineData(500, 0, 0)]
    public void Lives_collected_arrive_once_by_the_answer_or_by_the_server_s_count_after_a_kill(
        int status,
        int frames,
        int taken
    )
    {
        var givers = string.Join(",", Member("g1", "Mila"), Member("g2", "Jonas"), Member("g3", "Aiko"));
        // Three lives wait in the bank, and 40 is the count of lives ever collected from which the
        // later reply is measured.
        _server
            .Answer("GET team/5/requests", Requests("", givers, taken: 40))
            .Answer("POST request/helpList/consume", Ok, status);
        using var game = Start();
        Managers.Heart.HeartCount = 5;
        game.Await(Teams.GetTeamMessages(true));
        // No call of the test asks for the lives: reading the messages makes the service collect
        // them by itself, so the request has to be waited for.
        game.Until(() => _server.Received("POST request/helpList/consume").Count == 1);
        game.Frames(frames);
        game.Killed();

        // 43 against the earlier 40 tells that the server took the three lives, and 40 that it
        // took none. The bank is empty in both cases, so the count is all there is to go by.
        _server.Answer("GET team/5/requests", Requests("", taken: 40 + taken));
        game.Await(Teams.GetTeamRequests());
        game.Await(Teams.GetTeamRequests());
        game.Frames(2);
        game.Killed();
        Assert.Equal((taken, taken), (Managers.UserData.HeartReceived, Managers.Heart.GetTotalFreeHeartCount()));
        // The restarted game settles from the count and does not send the collection a second
        // time.
        Assert.Single(_server.Received("POST request/helpList/consume"));
    }

    /// <summary>
    /// A help or a collection leaves only once its note is on disk: one sent without it, that the server took before a
    /// kill, would have left the next start nothing to pay by. Once there is room, each goes out and pays once.
    /// </summary>
    [Fact]
    public void Nothing_is_asked_while_its_note_cannot_be_saved_and_each_ask_pays_once_when_there_is_room()
    {
        var givers = string.Join(",", Member("g1", "Mila"), Member("g2", "Jonas"));
        _server.Answer("GET team/5/requests", Requests(Request("a1", 5), givers, taken: 40));
        using var game = Start().ExpectError("Could not write");
        Managers.Heart.HeartCount = 5;
        var coins = game.Coins;
        // The disk is filled only after the start, so the game's own first saves succeed and just
        // the notes of the help and the collection fail.
        var obstacles = TestGame.FillDisk();

        game.Await(Teams.GetTeamMessages(true));
        // 0 is neither success nor a code from the server: it is what comes back when the help was
        // not sent.
        Assert.Equal(0, game.Await(Teams.HelpRequest(Teams.GetTeamLifeRequests()[0])));
        // The collection starts by itself, so it gets half a second in which it would have gone
        // out.
        game.Wait(0.5);
        Assert.Empty(_server.Received("POST request/help"));
        Assert.Empty(_server.Received("POST request/helpList/consume"));

        obstacles.ForEach(obstacle => obstacle.Delete());
        game.Wait(4);
        game.Await(Teams.GetTeamRequests());
        game.Until(() => _server.Received("POST request/helpList/consume").Count == 1);
        // The server now counts 42, the earlier 40 and the two lives just collected, and its bank
        // is empty. The earlier reply would offer the same two lives once more.
        _server.Answer("GET team/5/requests", Requests(Request("a1", 5), taken: 42));
        Assert.Equal(TeamResultCode.Success, game.Await(Teams.HelpRequest(Teams.GetTeamLifeRequests()[0])));
        game.Frames(2);

        game.Killed();
        // After the kill the same list is read again. One coin reward and two lives in total show
        // that both payments were saved and neither was repeated.
        game.Await(Teams.GetTeamRequests());
        game.Frames(2);
        Assert.Equal((coins + TeamManager.COIN_REWARD, 2), (game.Coins, Managers.UserData.HeartReceived));
        Assert.Single(_server.Received("POST request/help"));
    }

    [Theory]
    [InlineData(200, 3)]
    [InlineData(400, 0)]
    public void Lives_that_team_mates_gave_arrive_once_the_server_lets_go_of_them(int status, int received)
    {
        var givers = string.Join(",", Member("g1", "Mila"), Member("g2", "Jonas"), Member("g3", "Aiko"));
        // This reply leaves out the count of lives collected, so the answer to the collection
        // alone decides: 200 gives the three lives and 400 none.
        _server.Answer("GET team/5/requests", Requests("", givers)).Answer("POST request/helpList/consume", Ok, status);
        using var game = TestGame.WithManagers(30, _server.Options);
        Managers.Heart.HeartCount = 5;

        game.Await(Teams.GetTeamMessages(true));
        // The request is recorded before its answer has been worked off, so a moment more passes.
        // In the refused case it also gives wrongly given lives time to appear.
        game.Until(() => _server.Received("POST request/helpList/consume").Count == 1).Wait(0.2);

        // The body says how many waiting lives the player takes, here one from each of three
        // givers.
        Assert.Equal("""{"length":3}""", _server.Received("POST request/helpList/consume")[0].Body);
        Assert.Equal((received, received), (Managers.UserData.HeartReceived, Managers.Heart.GetTotalFreeHeartCount()));
        Assert.All(Managers.Heart.GetFreeHearts(), life => Assert.Equal(FreeHeartType.Team, life.Type));
        // Each life keeps the name of its giver, in the order of the server's list.
        Assert.Equal(
            received > 0 ? ["Mila", "Jonas", "Aiko"] : [],
            Managers.Heart.GetFreeHearts().Select(life => life.SourceName)
        );
    }
}
