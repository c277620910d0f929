/*
 * Plays the team goal through its user interface: the home widget, the invitation, the rules, the
 * team's screen and its claims. Tests tap nodes by the end of their path and wait with Until for a
 * text or a condition, since dialogs open and animate over many frames. Tests of the way in start
 * from AtHomeInATeam or WithManagers; those of the screen mostly start from a cached event and
 * scripted replies and open it directly. Coins, claimed boxes and the number of logged events show
 * whether a step took effect once, also after a kill.
 */
using Vumo;
using static TestGame;
using static Zorbel.Dev.Driver;

/// <summary>The team goal's widget, dialogs and screen as a player goes through them.</summary>
public sealed class TeamGoalScreenTests
{
    private static TeamGoalManager Goals => Managers.TeamGoal;

    /// <summary>
    /// Gives a game at level 27, where the goal opens, in a new team whose event has arrived,
    /// standing at home. The event is awaited before the scene opens, so the widget has something
    /// to show. A change count of 0 stands for a player who never chose a name. The caller disposes
    /// of the game.
    /// </summary>
    private static TestGame AtHomeInATeam(bool renamed)
    {
        var game = WithManagers(27);
        game.Await(Managers.Team.CreateTeam("Night Owls", Managers.Team.GetBuiltinLogoUrls()[0], 0));
        game.Until(() => Goals.GetEvent()?.Id is { Length: > 0 });
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();
        // The home's own request for a name may have been answered on the way in.
        (Managers.Account.LocalUserName, Managers.UserData.ChangeNameCount) = renamed ? ("Ada", 1) : ("Player7", 0);
        return game;
    }

    [Fact]
    public void The_first_tap_leads_through_the_invitation_and_the_rules_to_the_teams_screen()
    {
        using var game = AtHomeInATeam(renamed: true);
        Assert.False(Goals.IsJoinedTeamGoal);
        game.Tap("/HomeEventTeamGoal")
            .Until("Find coffee cups in every level and open gift boxes together with your team!");
        Assert.Equal(1, game.Logged("Teamgoal_show"));
        game.Tap("Continue").Until("How it works");
        Assert.True(Goals.IsJoinedTeamGoal);

        // The button answers only once every part has popped in.
        var button = game.Find<TeamGoalInfoDialog>().Node["SafeArea/Frame/Bone10"].Require<Button>();
        // The button is still off after 1.4 seconds and a frame, and on 0.4 seconds later. The
        // pattern with empty braces is true for any game and only lets the wait and the check
        // stand in one expression.
        Assert.False(game.Wait(1.4).Frames(1) is { } && button.Enabled);
        game.Wait(0.4);
        Assert.True(button.Enabled);
        game.Tap("/Bone10").Until("Night Owls");
        var screen = game.Find<TeamGoalDetailDialogContent>();
        // The name appears once the rows are filled in; the count after it makes sure that the own
        // player is listed only once.
        game.Until("Ada");
        Assert.Equal(1, game.Look().Texts.Count(text => text == "Ada"));

        // From then on a tap opens the screen at once.
        screen.Dismiss(DialogContent.RESULT_CLOSE);
        game.Wait(1).Tap("/HomeEventTeamGoal").Until(() => Showing<TeamGoalDetailDialogContent>() is not null);
        Assert.False(game.Sees("How it works"));
    }

    [Fact]
    public void A_player_who_never_chose_a_name_is_asked_for_one_in_the_invitation()
    {
        using var game = AtHomeInATeam(renamed: false);
        game.Tap("/HomeEventTeamGoal").Until("Continue").Tap("Continue");
        game.Until(() => Showing<Vumo.Profile.ProfileDialogContent>() is not null);
        // Back leaves the profile without a name being chosen. The wait gives the rules time to
        // appear, so that their absence means something.
        game.Back().Wait(1.5);
        // Without a name the rules do not follow, and the player has not joined.
        Assert.Null(Showing<TeamGoalInfoDialog>());
        Assert.False(Goals.IsJoinedTeamGoal);
    }

    [Fact]
    public void Without_a_team_the_invitation_leads_to_the_team_page_and_an_ended_week_says_so()
    {
        using var game = WithManagers(27);
        // Even without a team the server gives the week's window, which the invitation needs to
        // tell a running week from an ended one.
        game.Until(() => Goals.GetEndTime() > 0);
        game.Await(TeamGoalJoinDialog.Show(game.Canvas));
        game.Until("Join").Tap("Join").Wait(1);
        Assert.Null(Showing<TeamGoalJoinDialog>());

        // Eight days take the clock past the end of the week that was loaded.
        game.Skip(8 * 86400);
        game.Await(TeamGoalJoinDialog.Show(game.Canvas));
        game.Until("Finished");
        var join = game.Find<TeamGoalJoinDialogContent>()
            .Node.GetAllInChildren<Button>()
            .Single(b => b.Node.Name == "JoinBtn");
        // The button stays in the dialog after the end but can no longer be pressed, so it is
        // looked up by name and not tapped.
        Assert.False(join.Interactable);
    }

    /// <summary>
    /// Two ways to fail: an error status, and a success whose body cannot be read. Both must leave
    /// the player without the old team's event.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "not json at all")]
    public void After_a_change_of_team_a_failed_fetch_shows_no_week_of_the_team_left_under_the_new_name(
        int status,
        string body
    )
    {
        var server = new ScriptedServer().Answer(
            "GET team/goal",
            GoalReply(Goal("w1", 900, ("Oldmate", 800), ("m7", 100)))
        );
        using var game = WithTeamGoal(server);
        game.Until(() => Goals.GetEvent()?.Id == "w1");

        // Left and joined elsewhere, on another device: the game learns of it with the new team, and the week fails.
        server
            .Answer("GET member/team", TeamFixtures.MyTeam(TeamFixtures.Team(9, "Early Birds")))
            .Answer("GET team/goal", body, status);
        // The new team is learned first, and this makes the cached event another team's. The
        // screen then finds no event to show and closes by itself.
        game.Await(Managers.Team.FetchTeamInfo());
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        game.Until(() => Showing<TeamGoalDetailDialogContent>() is null);
        Assert.False(game.Sees("Oldmate"));
        Assert.Null(Goals.GetEvent());
        // The change of team ends the old event, and the failed fetch after it does not end it a
        // second time.
        Assert.Equal(1, game.Logged("Teamgoal_end"));
    }

    [Fact]
    public void Each_box_says_the_cups_it_opens_at_whether_it_waits_opens_or_is_claimed()
    {
        var server = new ScriptedServer();
        // At 1200 cups, with only the first box claimed, the strip shows all three states at once:
        // claimed, reached at 1000, and ahead at 2500.
        using var game = WithTeamGoal(server, Cache(Goal("w1", 1200, ("a", 1100), ("m7", 100)), 0, true, false, false));
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        game.Until("Night Owls").Wait(1);
        var strip = game.Find<TeamGoalDetailDialogContent>().Node["SafeArea/Top/TeamInfo/Mask/TeamRewards"];
        // Claimed, reached with its open button, and still ahead.
        Assert.True(strip["Box1/Claimed"].IsActiveInTree);
        Assert.True(strip["Box2/OpenBtn"].IsActiveInTree);
        foreach (var (box, cups) in new[] { ("Box1", "300"), ("Box2", "1000"), ("Box3", "2500") })
        {
            Assert.True(strip[$"{box}/Condition"].IsActiveInTree, box);
            Assert.Equal(cups, strip[$"{box}/Condition"].Require<Text>("Count").Value);
        }
    }

    [Fact]
    public void A_reached_box_pays_once_as_it_opens_even_when_the_game_is_killed_during_its_show()
    {
        var server = new ScriptedServer().Answer("POST team/goal/claim", ClaimReply([0]));
        using var game = WithTeamGoal(server, Cache(Goal("w1", 1200, ("a", 1100), ("m7", 100))));
        var coins = game.Stock(InventoryKeys.COIN);
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        game.Until("Night Owls").Wait(1);
        // The wait ends while the box's show is still running; the coins must already be there,
        // not only when the show is over.
        game.Tap("/Box1/OpenBtn").Wait(0.6);
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
        Assert.True(Goals.IsBoxOpened(0));

        game.Wait(0.5);
        game.Killed();
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
        Assert.True(Goals.IsBoxOpened(0));
        // The claim survived the kill, so asking for the same box again gives an empty result.
        Assert.Empty(game.Await(Goals.ClaimTeamGoalBox(0)).Rewards);
    }

    [Fact]
    public void A_box_whose_claim_has_no_answer_says_so_and_the_next_tap_sends_it_again_and_shows_what_it_paid()
    {
        var server = new ScriptedServer().Answer("POST team/goal/claim", "", status: 503);
        using var game = WithTeamGoal(server, Cache(Goal("w1", 1200, ("a", 1100), ("m7", 100))));
        var coins = game.Stock(InventoryKeys.COIN);
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        game.Until("Night Owls").Wait(1);
        // Without an answer the box stays closed and unpaid, and the player is told to try again.
        game.Tap("/Box1/OpenBtn").Until("Could not connect. Please try again.");
        Assert.Equal(coins, game.Stock(InventoryKeys.COIN));
        Assert.False(Goals.IsBoxOpened(0));

        server.Answer("POST team/goal/claim", ClaimReply([0]));
        game.Wait(3).Tap("/Box1/OpenBtn").Until("Tap to claim");
        Assert.Equal(coins + 100, game.Stock(InventoryKeys.COIN));
        Assert.True(Goals.IsBoxOpened(0));
        // Both taps sent the same body, so the second repeats the waiting claim and the server can
        // pay it once.
        Assert.Single(server.Received("POST team/goal/claim").Select(request => request.Body).Distinct());
    }

    [Fact]
    public void A_member_without_cups_sees_the_other_button_and_its_toast()
    {
        // The team's 1200 cups reach two boxes, but the own score is 0, so the box shows the
        // button that explains instead of the one that opens.
        using var game = WithTeamGoal(new ScriptedServer(), Cache(Goal("w1", 1200, ("a", 1200), ("m7", 0))));
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        game.Until("Night Owls").Wait(1);
        var box = Showing<TeamGoalDetailDialogContent>()!.Node["SafeArea/Top/TeamInfo/Mask/TeamRewards/Box1"];
        Assert.False(box["OpenBtn"].IsActive);
        game.Tap("/Box1/NoOpenBtn").Until("Bring a coffee cup of your own to open the box!");
    }

    [Fact]
    public void After_the_end_the_claim_bar_pays_every_box_and_the_place_once_and_ends_the_week()
    {
        // Builds a new event at each call, so that the cached one and the one in the server's
        // reply are separate objects and a change to one cannot show in the other.
        TeamGoalEvent Ended()
        {
            var goal = Goal("w1", 1200, ("m7", 700), ("a", 500));
            (goal.StartTime, goal.EndTime) = (WeekStart - 5 * 86400, WeekStart + 2 * 86400);
            return goal;
        }
        var ended = Ended();
        // The server has already moved on to w2 and gives w1 as the last event. The cached w1
        // matches it, so the screen stays with the finished week until it is claimed.
        var server = new ScriptedServer()
            .Answer("GET team/goal", GoalReply(Goal("w2", 0, ("m7", 0)), last: Ended()))
            .Answer("POST team/goal/claim", ClaimReply([0, 1], place: 0));
        using var game = WithTeamGoal(server, Cache(ended));
        var coins = game.Stock(InventoryKeys.COIN);
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        game.Until("The week is over! Collect your boxes and your prize.");
        // The close button is hidden while the prizes wait, which leaves the claim bar as the way
        // on.
        Assert.False(game.Find<TeamGoalDetailDialogContent>().Node["SafeArea/Top/CloseButton"].IsActive);

        game.Tap("Claim").Wait(0.5);
        // Both boxes and the first place are paid the moment the server's answer comes.
        Assert.Equal(coins + 100 + 200 + 300, game.Stock(InventoryKeys.COIN));
        game.Wait(0.5);
        game.Killed();
        Assert.Equal(coins + 600, game.Stock(InventoryKeys.COIN));
        Assert.False(Goals.IsAnyRewardAvailable());
    }

    [Fact]
    public void Closing_the_screen_while_it_loads_or_in_the_last_second_ends_no_week_with_rewards_left()
    {
        var goal = Goal("w1", 1200, ("m7", 700), ("a", 500));
        // A second before the end of the tests' clock, Wednesday noon.
        goal.EndTime = WeekStart + 2 * 86400 + 12 * 3600 + 1;
        using var game = WithTeamGoal(new ScriptedServer(), Cache(goal));
        game.Await(TeamGoalDetailDialogContent.Show(game.Canvas));
        // Skipping one second takes the clock exactly to the end, so the week finishes while the
        // screen is open and is closed at once. Ending it there would throw away the unclaimed
        // boxes and place.
        game.Skip(1).Back().Wait(1);
        Assert.Equal(0, game.Logged("Teamgoal_end"));
        Assert.True(Goals.IsAnyRewardAvailable());
    }

    [Fact]
    public void Offline_a_finished_week_with_rewards_left_waits_at_the_home_start()
    {
        var ended = Goal("w1", 1200, ("m7", 700), ("a", 500));
        (ended.StartTime, ended.EndTime) = (WeekStart - 5 * 86400, WeekStart + 2 * 86400);
        // The finished event is written to disk before the managers start, and the device is
        // offline, so the home has only the cache to go by.
        var options = new RunOptions
        {
            Prepare = () =>
            {
                DataFiles.WriteText(
                    TeamGoalManager.CACHE_PATH,
                    Newtonsoft.Json.JsonConvert.SerializeObject(Cache(ended))
                );
                Prefs.SetInt(TeamGoalManager.TeamGoalTutorialKey, 0);
            },
        }.WithSettings("device.network=offline");
        using var game = WithManagers(27, options);
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();
        // The week is neither ended nor replaced, since its rewards cannot be claimed without the
        // server.
        Assert.Equal(0, game.Logged("Teamgoal_end"));
        Assert.Equal("w1", Goals.GetEvent()!.Id);
    }

    [Fact]
    public void The_invitation_comes_by_itself_at_most_three_times_a_day()
    {
        using var game = AtHomeInATeam(renamed: false);
        TwoLevelsFinishedToday();
        var widget = game.Find<HomeEventTeamGoal>();
        // Returns the number of invitations logged since the game began, not those of this call.
        // That is why five turns give 3, and one more turn on the next day gives 4.
        int Turns(int count)
        {
            for (var turn = 0; turn < count; turn++)
            {
                // Set anew at each turn, so that the number of levels entered is never what holds
                // the invitation back and only the daily limit is measured.
                Goals.TeamGoalGameEnter = 5;
                // The task is awaited only after the dialog was closed with Back; awaiting it here
                // would wait for a dialog that nobody closes.
                var shown = widget.ShowJoinDialogContent();
                game.Frames(10);
                if (Showing<TeamGoalJoinDialogContent>() is not null)
                    game.Back();
                game.Await(shown);
            }
            return game.Logged("Teamgoal_show");
        }

        Assert.Equal(3, Turns(5));
        // The next day's first turn shows it again.
        game.Skip(86400);
        // A new day begins its own count of finished levels, so the two levels have to be set
        // again before the invitation can come.
        TwoLevelsFinishedToday();
        Assert.Equal(4, Turns(1));
    }

    // The first count of a day is the day's first level, whatever it is set to.
    private static void TwoLevelsFinishedToday() =>
        (Managers.UserData.FinishPuzzleCountToday, Managers.UserData.FinishPuzzleCountToday) = (1, 2);
}
