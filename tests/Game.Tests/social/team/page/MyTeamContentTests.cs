/*
 * Plays the team page end to end: a TestGame runs the real page and managers while a
 * ScriptedServer supplies canned answers and records what was sent. A test scripts its routes,
 * opens the page with AtOwnTeam, acts by taps and typing, lets time pass, then checks the cells,
 * the managers and the recorded requests. The order matters: an answer given before AtOwnTeam is
 * what the page opens with, while one given afterwards is seen only by a later read or post. A new
 * answer for a route takes the place of the earlier one, which is how tests turn the accepting
 * defaults into refusals.
 */
using Kelpo.Scripts;
using Vumo.Team;
using Zorbel.Dev;
using static TeamFixtures;

/// <summary>The own team's page as a member of team 5, "m7", finds it: the chat, asking for lives and helping.</summary>
public sealed class MyTeamContentTests
{
    /// <summary>
    /// Serves as a player's name that holds both tags and a {0} placeholder, so a log line that
    /// formatted or styled the name would no longer match it letter for letter.
    /// </summary>
    private const string Markup = "<color=#FF0000>{0}</color><size=90>";

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so answers and recorded
    /// requests do not carry over. The posts succeed unless a test answers their route again.
    /// </summary>
    private readonly ScriptedServer _server = new ScriptedServer()
        .InTeam()
        .Answer("POST request", Ok)
        .Answer("POST request/help", Ok)
        .Answer("POST message", Ok);

    private static BaseTeamManager Teams => Managers.Team;

    [Fact]
    public void The_chat_shows_every_kind_oldest_at_the_top_scrolled_to_the_bottom_and_markup_letter_for_letter()
    {
        // The entries run from the oldest to the newest, and the cells are expected in the same
        // order, with the open request below them.
        Chat(
            Log(1, "Mila", "09:00"),
            Text("Hello <b>team</b>", "09:10"),
            Log(2, Markup, "09:20"),
            Log(7, "Bo", "09:30"),
            Own("Thanks for the lives", "09:40"),
            Text(string.Join(' ', Enumerable.Repeat("a long line of words", 6)), "10:30")
        );
        // The first request has one helper and shows as 1/5. The second already has five, so it
        // gets no cell: six entries and two requests make seven cells.
        _server.Answer(
            "GET team/5/requests",
            Requests($"{Request("m3", 5, "m2")},{Request("m4", 5, "m2", "m3", "m5", "m6", "m8")}")
        );
        using var game = AtOwnTeam();

        Assert.Equal(
            ["Log", "TeammateMsg", "Log", "Log", "SelfMsg", "TeammateMsg", "TeammateAskLive"],
            CellKinds(game)
        );
        var lines = Page(game)
            .Node.GetAllInChildren<TeamMsgLogCell>()
            .ConvertAll(cell => cell.Node.Require<Text>("Plate/Text"));
        // Codes 1 and 2 put the name into their sentence. Code 7 is expected to give the general
        // line, without "Bo" in it.
        Assert.Equal(
            ["Mila joined the team.", Markup + " was removed from the team.", "The team was updated."],
            lines.Select(line => line.Value)
        );
        var hello = Page(game).Node.GetAllInChildren<TeamMessageCell>()[0].Node.Require<Text>("Bubble/Desc");
        Assert.Equal("Hello <b>team</b>", hello.Value);
        // Equal values alone would not prove this: a label with markup on could hold the same
        // string and still draw it styled.
        Assert.All(lines.Append(hello), label => Assert.False(label.Markup));
        game.Until("1/5");
        // A normalized position of 0 is the bottom end of the scroll view, where the newest line
        // is.
        Assert.Equal(0, Page(game).Node.Require<ScrollView>("ScrollView").NormalizedPosition, 0.01);

        var texts = Page(game).Node.GetAllInChildren<TeamMessageCell>();
        // The one-line text sets the base height; the last one, 125 characters long, wraps and
        // must make its cell grow beyond that.
        Assert.Equal(159.65f, texts[0].Node.Size.Y, 0.01);
        Assert.True(texts[^1].Node.Size.Y > 221, "A text of several lines makes its cell taller.");
        // Index 1 is the player's own line. The server sends it under "Old name", so this shows
        // that the cell takes the name from the account instead.
        Assert.Equal(Managers.Account.GetName(), texts[1].Node.Require<Text>("Bubble/Name").Value);

        game.Tap("Team Info").Until("Weekly helps");
    }

    [Fact]
    public void Words_that_would_turn_break_or_cover_the_chat_keep_to_their_line_and_a_megabyte_is_cut_before_layout()
    {
        // The log's name holds the real characters, which Log escapes. In the texts the doubled
        // backslashes leave JSON escapes, so the characters come into being only when the game
        // parses the answer.
        Chat(
            Log(1, "Mi\u202Ela\u2028Bo", "09:00"),
            Text("abc\\u202Edcba evil.exe\\u202C ok", "09:10"),
            Text("line\\u2028break\\u2029and\\nmore", "09:11"),
            Text("\\u200B", "09:12"),
            Text("z" + string.Concat(Enumerable.Repeat("\\u0336", 120)), "09:13"),
            Text(new string('w', 1 << 20), "09:14")
        );
        _server.Answer("GET team/5/requests", Requests(Request(new string('n', 1 << 20), 5)));
        using var game = AtOwnTeam();

        // Six entries yield five cells before the request: the text made of nothing but a
        // zero-width space is left out.
        Assert.Equal(
            ["Log", "TeammateMsg", "TeammateMsg", "TeammateMsg", "TeammateMsg", "TeammateAskLive"],
            CellKinds(game)
        );
        var asker = game.Find<TeamMsgRequestCell>().Node.Require<Text>("Bubble/Title/Name").Value;
        // The extra character is the ellipsis that marks the cut, as in the last text below:
        // ChatLength letters are kept out of 1,048,576.
        Assert.Equal(OutsideText.ChatLength + 1, asker.Length);
        // The direction override vanishes without a trace, while the line separator turns into a
        // space, so "Mila" and "Bo" stay apart on one line.
        Assert.Equal("Mila Bo joined the team.", game.Find<TeamMsgLogCell>().Node.Require<Text>("Plate/Text").Value);
        var cells = Page(game).Node.GetAllInChildren<TeamMessageCell>();
        var texts = cells.ConvertAll(cell => cell.Node.Require<Text>("Bubble/Desc"));
        // Four outcomes in order: overrides dropped, three kinds of line break turned into spaces,
        // 120 stacked marks cut to MaxMarksInARow, and the megabyte cut with an ellipsis.
        Assert.Equal(
            [
                "abcdcba evil.exe ok",
                "line break and more",
                "z" + new string('\u0336', OutsideText.MaxMarksInARow),
                new string('w', OutsideText.ChatLength) + "…",
            ],
            texts.Select(text => text.PlainText)
        );
        // The second text came with three line breaks, yet its cell is as tall as that of a single
        // line.
        Assert.Equal(TeamMessageCell.HeightFor(1), cells[1].Node.Size.Y, 0.01);
    }

    /// <summary>
    /// Each limit is tried one help below it and exactly at it: 4 of 5 and 7 of 8 still show, while
    /// 5 and 8 leave no cell.
    /// </summary>
    [Theory]
    [InlineData(false, 4, "4/5")]
    [InlineData(false, 5, null)]
    [InlineData(true, 7, "7/8")]
    [InlineData(true, 8, null)]
    public void A_request_shows_its_helps_of_five_or_eight_for_a_pass_holder_and_leaves_once_full(
        bool vip,
        int helps,
        string? bar
    )
    {
        // Gives distinct ids, for example h10 to h13 for four helps, and none of them is the
        // player's own m7.
        var helpers = Enumerable.Range(10, helps).Select(number => $"h{number}").ToArray();
        var request = Request("m3", 5, helpers);
        // The pass is switched on by replacing text in the fixture's JSON, so this relies on its
        // exact spelling. Should the replacement find nothing, the row with 7 of 8 would fail,
        // since seven helps exceed the limit of five.
        _server.Answer(
            "GET team/5/requests",
            Requests(vip ? request.Replace("\"passVip\":false", "\"passVip\":true") : request)
        );
        using var game = AtOwnTeam();
        Assert.Equal(bar is null ? [] : ["TeammateAskLive"], CellKinds(game));
        if (bar is not null)
            game.Until(bar);
    }

    [Fact]
    public void A_request_read_without_its_content_shows_with_no_helps()
    {
        // The request has no content object at all, so neither helpers nor a pass can be read from
        // it; the page must fall back to 0 of 5 and still let the player help.
        var bare = """{"type":"request","createdAt":"2026-03-11T11:00:00Z","operator":{"memberId":"m3","name":"Bo"}}""";
        _server.Answer("GET team/5/requests", Requests(bare));
        using var game = AtOwnTeam();
        game.Until("0/5");
        Assert.True(HelpButton(game).Interactable);
    }

    [Fact]
    public void Asking_shows_the_own_request_counts_down_four_hours_and_is_ready_again_after_them()
    {
        using var game = AtOwnTeam();
        // As the server will hold it once asked.
        _server.Answer("GET team/5/requests", Requests(Request("m7", 5)));
        // The full wait is 14400 seconds. A moment after asking, slightly less is left, and the
        // label rounds down to 3h 59m.
        game.Tap("Ask Lives").Until("3h 59m");
        Assert.Equal(["SelfAskLive"], CellKinds(game));
        Assert.False(Page(game).Node.Require<Button>("RequestButton").Interactable);
        Assert.False(Page(game).Node.Find("RequestButton/Content/Text")!.IsActive);
        // Either outcome is accepted, a cell without the button or one that hides it, as long as
        // the player cannot help themselves.
        Assert.False(Page(game).Node.Find("SelfAskLiveCell/Bubble/HelpButton")?.IsActive ?? false);

        // Calls the click handler directly, which a tap on a greyed button might not reach. The
        // handler itself must hold back the second request, not just the button's look.
        Page(game).Node.Require<Button>("RequestButton").Clicked!();
        game.Wait(1);
        Assert.Single(_server.Received("POST request"));

        // Four hours are 4 × 3600 = 14400 seconds; the short wait after the jump gives the page
        // time to redraw the button.
        game.Skip(14400).Wait(2);
        Assert.True(Page(game).Node.Require<Button>("RequestButton").Interactable);
        Assert.True(Page(game).Node.Find("RequestButton/Content/Text")!.IsActive);
    }

    [Fact]
    public void A_request_made_before_a_sign_in_or_on_another_device_counts_down_from_the_time_it_was_asked()
    {
        // Asked an hour ago: this device has no time of it, as after a sign-out, but the server holds the request.
        _server.Answer("GET team/5/requests", Requests(Request("m7", 5, "m2")));
        using var game = AtOwnTeam();
        // Four hours less the one already gone leaves three, and the moments spent opening the
        // page bring the label down to 2h 59m.
        game.Until("2h 59m");
        Assert.False(Page(game).Node.Require<Button>("RequestButton").Interactable);
        // The manager has to refuse as well, so the wait learned from the server's list binds more
        // than the button's state.
        Assert.False(Teams.CanRequestLife());
        Assert.Empty(_server.Received("POST request"));
    }

    [Fact]
    public void A_request_the_server_refuses_as_too_soon_counts_down_the_wait_it_names()
    {
        // Asked on another device, its request already filled: the server still counts the four hours from it.
        _server.Answer("POST request", """{"code":40005001,"payload":{"wait":7200}}""");
        using var game = AtOwnTeam();
        // The wait of 7200 seconds is two hours, shown as 1h 59m once a moment has passed. It
        // replaces the four hours that an accepted request would start.
        game.Tap("Ask Lives").Until("1h 59m");
        Assert.False(game.Sees("Could not connect"));
        Assert.False(Page(game).Node.Require<Button>("RequestButton").Interactable);

        Page(game).Node.Require<Button>("RequestButton").Clicked!();
        game.Wait(1);
        // The one recorded post is the refused one; the direct click after it adds none, because
        // the named wait is now running.
        Assert.Single(_server.Received("POST request"));
    }

    [Fact]
    public void A_player_removed_while_the_game_runs_finds_the_join_tab_once_the_team_refuses_its_chat()
    {
        using var game = AtOwnTeam();
        // Meanwhile the leader removed the player, and the team's routes now turn a stranger away.
        _server
            .Answer("GET member/team", MyTeam(null))
            .Answer("GET message", "", 403)
            .Answer("GET team/5/requests", "", 403);
        // Leaving the page and coming back 30 seconds later makes it read again. This time the
        // routes answer 403 and the membership answer holds no team, so the page must end at the
        // join tab.
        game.Tap("/HomeCell").Wait(1).Skip(30).Tap("/TeamCell").Until("Create");
        Assert.Null(Teams.GetMyTeam());
    }

    [Fact]
    public void With_sixteen_lives_banked_asking_says_so_and_sends_nothing()
    {
        using var game = AtOwnTeam();
        // Adds a full bar on top of the sixteen, so that at least sixteen lie above the maximum
        // however many lives the player had.
        Managers.Heart.AddFreeHeart(FreeHeartType.Free, null, 16 + Managers.Heart.MAX_HEART);
        game.Tap("Ask Lives").Until("You have lots of lives waiting already");
        Assert.Empty(_server.Received("POST request"));
    }

    [Fact]
    public void Helping_pays_one_coin_with_the_rising_popup_greys_the_button_and_counts_the_tap()
    {
        _server.Answer("GET team/5/requests", Requests(Request("m3", 5, "m2")));
        using var game = AtOwnTeam();
        var coins = game.Coins;
        // Only a few frames pass, so that the popup is caught while it is still on the screen; the
        // longer wait at the end checks that it removes itself.
        game.Tap("Help").Frames(5);

        Assert.Single(Scenes.FindAll<TeamHelpCoinRewards>());
        game.Until("Helped");
        // The coin and the tap counter are separate: tests below show the counter rising for helps
        // that pay nothing.
        Assert.Equal((coins + 1, 1), (game.Coins, Managers.UserData.HeartHelped));
        Assert.False(HelpButton(game).Interactable);
        Assert.Equal("""{"memberId":"m3"}""", _server.Received("POST request/help")[0].Body);
        game.Wait(1.5);
        Assert.Empty(Scenes.FindAll<TeamHelpCoinRewards>());
    }

    [Fact]
    public void The_help_that_fills_a_request_takes_it_out_of_the_chat()
    {
        // Four helpers are listed and the player becomes the fifth. The scripted list goes on
        // naming four after the post, so the cell can leave only if the game counts its own help.
        _server.Answer("GET team/5/requests", Requests(Request("m3", 5, "m2", "m4", "m5", "m6")));
        using var game = AtOwnTeam();
        game.Tap("Help").Wait(1);
        Assert.Empty(CellKinds(game));
    }

    /// <summary>
    /// Minutes are rounded down: 3599 seconds are 59 whole minutes and 59 seconds are none, which
    /// reads as "0 min".
    /// </summary>
    [Theory]
    [InlineData(3599, "59 min")]
    [InlineData(59, "0 min")]
    public void The_eleventh_help_of_an_hour_waits_for_the_whole_minutes_left(int secondsLeft, string toast)
    {
        _server.Answer("GET team/5/requests", Requests(Request("m3", 5)));
        using var game = AtOwnTeam();
        Teams.TeamLastRoundHelpsCount = BaseTeamManager.MAX_HELPS_EACH_ROUND;
        // Places the start of the round so that start plus interval equals now plus secondsLeft.
        // With 59 seconds left, the round began 59 seconds short of a full interval ago.
        Teams.TeamLastRoundFirstHelpsTime = (int)(
            TimeUtils.GetUnixTimestamp() - BaseTeamManager.HELP_OTHER_INTERVAL + secondsLeft
        );
        var coins = game.Coins;
        game.Tap("Help").Until(toast);
        Assert.Empty(_server.Received("POST request/help"));
        // The tap is counted although the limit stopped it before anything was sent or paid.
        Assert.Equal((coins, 1), (game.Coins, Managers.UserData.HeartHelped));
    }

    [Fact]
    public void The_servers_limit_of_helps_from_before_a_sign_in_is_shown_as_the_wait_it_names()
    {
        // The device counted no help; the server counted ten in this hour for the account.
        const string limit = """{"code":429,"error":"Ten lives were given in this hour.","retryAfter":1260}""";
        _server.Answer("GET team/5/requests", Requests(Request("m3", 5))).Answer("POST request/help", limit, 429);
        using var game = AtOwnTeam();
        var coins = game.Coins;
        // The server's 1260 seconds are exactly 21 minutes; three seconds later 1257 are left,
        // which round down to 20.
        game.Tap("Help").Until("help again in 21 min");
        Assert.False(game.Sees("Could not connect"));
        Assert.Equal(coins, game.Coins);

        // A few seconds on, the device waits out the same round without asking the server.
        game.Wait(3).Tap("Help").Until("help again in 20 min");
        // The second tap is answered from the wait the device has kept, so the refused first post
        // stays the only one.
        Assert.Single(_server.Received("POST request/help"));
    }

    [Fact]
    public void A_help_the_server_does_not_take_pays_nothing_and_keeps_the_button()
    {
        _server.Answer("GET team/5/requests", Requests(Request("m3", 5))).Answer("POST request/help", "", 500);
        using var game = AtOwnTeam();
        var coins = game.Coins;
        game.Tap("Help").Until("Could not connect");
        // The failed post pays no coin, yet the tap still counts, and the button stays usable for
        // another try.
        Assert.Equal((coins, 1), (game.Coins, Managers.UserData.HeartHelped));
        Assert.True(HelpButton(game).Interactable);
    }

    [Theory]
    [InlineData(409)]
    [InlineData(404)]
    public void A_request_filled_or_closed_meanwhile_is_drawn_anew_rather_than_blamed_on_the_connection(int status)
    {
        // Two of five helps are listed, so the page opens with a button to tap; only the post
        // reveals that the request is gone.
        _server
            .Answer("GET team/5/requests", Requests(Request("m3", 5, "m1", "m2")))
            .Answer("POST request/help", "", status);
        using var game = AtOwnTeam();
        var coins = game.Coins;
        // Team mates filled it meanwhile, or its asker left: the server lists it no more.
        _server.Answer("GET team/5/requests", Requests(""));
        // A half second is enough for an error to show, so its absence is checked before waiting
        // for the cell to go.
        game.Tap("Help").Wait(0.5f);
        Assert.False(game.Sees("Could not connect"));
        game.Until(() => !CellKinds(game).Contains("TeammateAskLive"));
        Assert.Equal(coins, game.Coins);
    }

    /// <summary>
    /// "124" and "125" stand for texts of that length, the longest accepted and the first refused.
    /// The second row has combining marks and invisible joiners inside emoji, which must pass even
    /// though a lone zero-width space is refused.
    /// </summary>
    [Theory]
    [InlineData("124", null)]
    [InlineData(
        "\u0E2A\u0E27\u0E31\u0E2A\u0E14\u0E35 \U0001F468\u200D\U0001F469\u200D\U0001F467 \U0001F1EF\U0001F1F5",
        null
    )]
    [InlineData("125", "A message can have at most 124 characters.")]
    [InlineData("abc\u202Edcba evil.exe\u202C ok", Unreadable)]
    [InlineData("\u200B", Unreadable)]
    public void A_text_that_the_chat_takes_is_sent_and_one_that_it_would_refuse_stays_in_the_sheet_with_the_reason(
        string typed,
        string? refusal
    )
    {
        using var game = AtOwnTeam();
        var text = typed switch
        {
            "124" => new string('x', 124),
            "125" => new string('x', 125),
            _ => typed,
        };
        // The spaces around the text test the trimming: 124 letters become 128 typed characters
        // and are still accepted, so the limit applies to the trimmed text.
        game.Tap("Chat").Type("  " + text + "  ").Enter();

        if (refusal is null)
        {
            game.Wait(1);
            var body = Assert.Single(_server.Received("POST message")).Body;
            // Parses the body instead of comparing raw JSON, so the check does not depend on how
            // the serializer escapes letters and emoji.
            Assert.Equal(text, (string?)Newtonsoft.Json.Linq.JObject.Parse(body)["text"]);
            Assert.Equal(["SelfMsg"], CellKinds(game));
            Assert.Empty(Scenes.FindAll<TypingSheet>());
        }
        else
        {
            game.Until(refusal);
            // A refusal leaves the field exactly as typed, outer spaces included; trimming affects
            // only what is checked and sent.
            Assert.Equal(
                "  " + text + "  ",
                Scenes.FindAll<TypingSheet>().Single().Node.Require<InputField>("Card/Field").Value
            );
            // Done again says it again, and the text is still the player's to mend or leave.
            game.Wait(2).Enter().Until(refusal).Tap("Cancel").Wait(1);
            Assert.Empty(_server.Received("POST message"));
            Assert.Empty(CellKinds(game));
        }
        // Opening the sheet is logged in both cases, sending only when the text passed the game's
        // own check.
        Assert.Equal(
            ["team_click_msg", .. refusal is null ? new[] { "team_send_msg" } : []],
            game.EventsStartingWith("team_")
        );
    }

    [Fact]
    public void A_text_sent_with_the_clock_behind_the_servers_shows_below_the_newest_line()
    {
        // The game's clock reads 12:00; the server's was at 12:05 when a team mate wrote.
        Chat(Text("Hi", "11:50"), Text("From a clock ahead", "12:05"));
        using var game = AtOwnTeam();
        game.Tap("Chat").Type("Me too").Enter().Wait(1);
        // By time alone the player's line from about 12:00 would land above the one from 12:05; it
        // must still come last.
        Assert.Equal(["TeammateMsg", "TeammateMsg", "SelfMsg"], CellKinds(game));
        // The manager's merged list is checked too, so the order is not something the page alone
        // arranges.
        Assert.Equal("Me too", ((TeamMessageLog)Teams.MergeTeamMessages()[^1]).Text);
    }

    [Theory]
    [InlineData("   ", "enter")]
    [InlineData("Hello", "cancel")]
    [InlineData("Hello", "back")]
    public void Spaces_cancel_and_back_send_nothing(string typed, string close)
    {
        using var game = AtOwnTeam();
        game.Tap("Chat").Type(typed);
        // Makes sure the sheet was really open; otherwise the empty results below would prove
        // nothing.
        Assert.Single(Scenes.FindAll<TypingSheet>());
        _ = close switch
        {
            "enter" => game.Enter(),
            "cancel" => game.Tap("Cancel"),
            _ => game.Back(),
        };
        game.Wait(1);
        Assert.Empty(_server.Received("POST message"));
        Assert.Empty(CellKinds(game));
        // Entering only spaces still ends the keyboard as "done", though nothing is sent; both the
        // Cancel button and going back end it as "cancel".
        Assert.Single(game.Calls("keyboard", close == "enter" ? "done" : "cancel"));
    }

    [Fact]
    public void A_text_that_did_not_reach_the_server_is_marked_not_sent_and_one_of_a_flood_or_a_refusal_says_why()
    {
        _server.Answer("POST message", "", 500);
        using var game = AtOwnTeam();
        game.Tap("Chat").Type("Anyone there?").Enter().Until("Not sent");
        // A plain server error marks the line but gives neither of the two reasons, which are kept
        // for the answers that name one.
        Assert.False(game.Sees(TooMany));
        Assert.False(game.Sees(Unreadable));

        _server.Answer("POST message", """{"code":429,"error":"Too many chat lines.","retryAfter":3}""", 429);
        game.Wait(2).Tap("Chat").Type("And again").Enter().Until(TooMany);
        // The first failed line is still there with its mark, so the count grows with each
        // failure: two here and three after the last text.
        Assert.Equal(2, Sight.TextsReading("Not sent").Count);

        // A server stricter than the game's own check.
        _server.Answer("POST message", """{"code":40006001}""");
        // These pointed letters pass the game's own check, or the sheet would have held them back;
        // the refusal therefore comes from the server's answer, after the line is already in the
        // chat.
        game.Wait(2).Tap("Chat").Type("\u05E9\u05C1\u05B8\u05DC\u05D5\u05B9\u05DD").Enter().Until(Unreadable);
        Assert.Equal(3, Sight.TextsReading("Not sent").Count);
    }

    [Fact]
    public void The_open_chat_reads_again_every_30_seconds_and_not_while_another_page_shows()
    {
        Chat(Text("Hi", "09:10"));
        using var game = AtOwnTeam();
        Chat(Text("Hi", "09:10"), Text("Anyone for a level?", "09:20"));
        // With the second spent in AtOwnTeam, about 26 seconds have passed, short of the 30. The
        // next six carry it past them, and the new line must appear.
        game.Wait(25);
        Assert.Equal(["TeammateMsg"], CellKinds(game));
        game.Wait(6).Until(() => CellKinds(game).Count == 2);

        // On the home page the chat is not read, however long the player stays.
        game.Tap("/HomeCell").Wait(1);
        // Counted only after the page was left, so that earlier reads do not matter; 40 seconds
        // are longer than one reading interval.
        var reads = _server.Received("GET message").Count;
        game.Wait(40);
        Assert.Equal(reads, _server.Received("GET message").Count);
    }

    [Fact]
    public void A_text_shows_at_once_and_stays_when_it_went_out_while_the_chat_was_being_read()
    {
        using var game = AtOwnTeam();
        // The server holds a text once it is posted, and lists it from then on.
        _server.Heard = request =>
        {
            if (request.Method == "POST")
                Chat(Own("Coming!", "12:00"));
        };
        game.Skip(30);
        game.Tap("Chat").Type("On my way").Enter().Frames(1);
        // One frame after Enter the line is already there, so it is shown from the game's own
        // copy.
        Assert.Equal(["SelfMsg"], CellKinds(game));

        game.Skip(30);
        // This read leaves before the text does, so the server's answer to it does not hold the text yet.
        var reading = Teams.GetTeamMessages(false);
        // Started without awaiting, so the text goes out while the read is still under way. When
        // the older answer arrives, it must not wipe out the newer line.
        Teams.SendTextMessage("Coming!");
        game.Await(reading);
        game.Wait(1);
        Assert.Contains(Teams.MergeTeamMessages(), entry => entry is TeamMessageLog { Text: "Coming!" });
    }

    [Fact]
    public void Only_an_entry_that_comes_while_the_chat_is_open_settles_in_and_a_text_the_server_took_back_does_not_again()
    {
        Chat(Log(1, "Mila", "09:00"), Text("Hi", "09:10"));
        using var game = AtOwnTeam();
        // The entries the page opens with are history and appear without fading in.
        Assert.Empty(Settling(game));

        // The server keeps the text under its own time, later than the one the game showed it at.
        _server.Heard = request =>
        {
            if (request.Method == "POST")
                Chat(Log(1, "Mila", "09:00"), Text("Hi", "09:10"), Own("Coming!", "12:00"));
        };
        game.Tap("Chat").Type("Coming!").Enter().Frames(1);
        // One frame in, the new cell is still partly transparent; a second later its fade must be
        // over.
        Assert.Equal(["SelfMsg"], Settling(game));
        game.Wait(1);
        Assert.Empty(Settling(game));

        game.Await(Page(game).ReloadMsg(true, false));
        game.Frames(1);
        // The reload brings back the same text as the server's entry. It has to be matched to the
        // line already shown, or the cell would fade in a second time.
        Assert.Empty(Settling(game));

        Chat(Log(1, "Mila", "09:00"), Text("Hi", "09:10"), Own("Coming!", "12:00"), Text("Great", "12:01"));
        game.Await(Page(game).ReloadMsg(true, false));
        game.Frames(1);
        // Of the four entries only "Great" is new to the page, so it alone fades in while its
        // neighbours stay still.
        Assert.Equal(["TeammateMsg"], Settling(game));
    }

    [Fact]
    public void Two_reloads_of_the_same_chat_keep_every_cell()
    {
        Chat(Log(1, "Mila", "09:00"), Text("Hi", "09:10"), Own("Hey", "09:20"));
        _server.Answer("GET team/5/requests", Requests(Request("m3", 5)));
        using var game = AtOwnTeam();
        // ToList takes a snapshot; without it the comparison could be between the live child list
        // and itself.
        var before = Page(game).Node.Find("ScrollView/Viewport/Content")!.Children.ToList();
        game.Await(Page(game).ReloadMsg(true, false));
        // The same nodes must remain in the same order, which shows that a reload with nothing new
        // keeps cells rather than rebuilding them.
        Assert.Equal(before, Page(game).Node.Find("ScrollView/Viewport/Content")!.Children);
        Assert.All(before, cell => Assert.False(cell.IsDestroyed));
    }

    [Theory]
    [InlineData("Night Owls")]
    [InlineData("WWWWWWWWWWWWWWW")]
    [InlineData("Sunday Puzzlers")]
    public void A_team_name_as_long_as_the_game_allows_heads_the_page_whole_and_legible(string name)
    {
        _server.Answer("GET member/team", MyTeam(Team(5, name)));
        using var game = AtOwnTeam();
        var label = Page(game).Node.Require<Text>("TeamBg/TeamName");
        Assert.Equal(name, label.Value);
        // The name may wrap to a second line and shrink to fit, but not spill over nor fall below
        // the floor size checked last.
        Assert.False(label.Overflows);
        Assert.InRange(label.LineCount, 1, 2);
        Assert.True(
            label.FittedSize >= AvatarStyleHelper.HeaderNameFloor,
            $"{name} is set at {label.FittedSize}, below the floor."
        );
    }

    private const string TooMany = "Too many at once. Please wait a little, then try again.";

    /// <summary>
    /// Expected in two places: in the sheet when the game's own check refuses a text, and after
    /// sending when the server does.
    /// </summary>
    private const string Unreadable = "Some characters in this message can't be used in the chat.";

    private static MyTeamContent Page(TestGame game) => game.Find<MyTeamContent>();

    /// <summary>
    /// The path names a cell by its template, so it suits tests with a single team mate's request
    /// in the chat.
    /// </summary>
    private static Button HelpButton(TestGame game) =>
        Page(game).Node.Require<Button>("ScrollView/Viewport/Content/TeammateAskLiveCell/Bubble/HelpButton");

    /// <summary>The cells in the chat's order, by their template's name less "Cell".</summary>
    private static List<string> CellKinds(TestGame game) =>
        [
            .. Page(game)
                .Node.Find("ScrollView/Viewport/Content")!
                .Children.Where(cell => !cell.IsDestroyed)
                .Select(cell => cell.Name.Replace("TeamMsgLogCell", "Log").Replace("Cell", "")),
        ];

    /// <summary>The kinds of the cells that are still fading in, as <see cref="CellKinds"/> names them.</summary>
    private static List<string> Settling(TestGame game) =>
        [
            .. Page(game)
                .Node.Find("ScrollView/Viewport/Content")!
                .Children.Where(cell => !cell.IsDestroyed && cell.Get<CanvasGroup>() is { Alpha: < 1 })
                .Select(cell => cell.Name.Replace("Cell", "")),
        ];

    /// <summary>
    /// Replaces the whole history the server lists instead of adding to it, so a later call must
    /// repeat the entries that should stay. The page notices at its next read.
    /// </summary>
    private void Chat(params string[] entries) =>
        _server.Answer("GET message", Payload("messages", $"[{string.Join(",", entries)}]"));

    /// <summary>
    /// The name goes through the serializer, which adds the quotes and escapes, so it may hold any
    /// characters.
    /// </summary>
    private static string Log(int code, string name, string time) =>
        $$$"""{"type":"log","createdAt":"2026-03-11T{{{time}}}:00Z","operator":{{{Member("m2")}}},"content":{"code":{{{code}}},"name":{{{Newtonsoft.Json.JsonConvert.SerializeObject(name)}}}} }""";

    /// <summary>
    /// The text is put between the quotes as it stands, so a caller must escape whatever JSON
    /// requires. The operator is the player's own id under an outdated name.
    /// </summary>
    private static string Own(string text, string time) =>
        $$$"""{"type":"text","createdAt":"2026-03-11T{{{time}}}:00Z","operator":{{{Member("m7", "Old name")}}},"content":{"text":"{{{text}}}"} }""";

    /// <summary>
    /// Hides the imported fixture of the same name so that tests can pass just hours and minutes,
    /// like Log and Own.
    /// </summary>
    private static string Text(string text, string time) => TeamFixtures.Text(text, $"2026-03-11T{time}:00Z");

    /// <summary>A named player at level 40 with the team page open on its own team.</summary>
    private TestGame AtOwnTeam()
    {
        // The game receives the server's options here, so the script must already hold what the
        // opening reads need. The caller owns the returned game and disposes it.
        var game = TestGame.AtHome(40, options: _server.Options);
        Managers.Account.UpdateUser("Tove", "");
        game.Tap("/TeamCell").Until("Team Info").Wait(1);
        return game;
    }
}
