/// <summary>
/// Plays the power rush's screens as a player would: the home widget, the invitation, the ranking
/// with its lesson, the prize and the booster dialog's banners. Most tests open the home screen,
/// tap past the level's prize and wait for a text before they look at dialogs, coins or the
/// manager's state. Rounds that are already running or over come from state files written before
/// the game starts, with a fixed clock that their times are reckoned from. Other tests start a
/// round and open a single dialog or banner directly.
/// </summary>
public sealed class PowerRushScreensTests
{
    private const int Level = PowerRushManager.UNLOCK_LEVEL;

    private static readonly RunOptions Offline = new RunOptions().WithSettings("device.network=offline");

    [Fact]
    public void Below_its_level_the_widget_is_locked_and_a_tap_does_nothing_not_even_its_analytics()
    {
        using var game = TestGame.AtHome(level: Level - 1);
        // The locked widget shows the level it needs. The second's wait gives a wrongly opened
        // dialog time to appear before the check that there is none.
        game.Until("LV 50").Tap("/HomeEventPowerRush").Wait(1);
        Assert.Empty(game.Look().Dialogs);
        Assert.DoesNotContain(game.Events("home_icon_click"), call => $"{call["parameters"]}".Contains("PowerRush"));
    }

    [Fact]
    public void The_first_visit_invites_without_a_way_out_and_a_start_leads_through_the_gift_to_the_ranking()
    {
        using var game = TestGame.AtHomeUninvited(Level);
        PastTheLevelsPrize(game).Until("First place wins the chest!");
        Assert.DoesNotContain(game.Look().Buttons, button => button.Contains("Close"));
        // Back must be swallowed here: the invitation is still up half a second later.
        game.Back().Wait(0.5);
        Assert.True(game.Sees("First place wins the chest!"));

        game.Tap("Start").Until("Searching for opponents…").Until("Tap to claim");
        Assert.Equal(PowerRushState.Ongoing, TestGame.PowerRush.State);
        // Time runs on while the search and the gift are shown, so up to ten seconds of the thirty
        // minutes may be gone.
        Assert.InRange(Managers.Heart.InfiniteLeftTime, 30 * 60 - 10, 30 * 60);

        // The lesson points at the rules, and only once they are read does the first place's prize show.
        game.Tap("Tap to claim").Until("/InfoButton").Wait(1);
        // The lesson's flag is cleared as soon as the ranking opens, not when the lesson is
        // finished, while the finger is still pointing.
        Assert.False(TestGame.PowerRush.ShouldShowPowerRushTutorial);
        Assert.NotEmpty(Scenes.FindAll<Vumo.Finger>());
        Assert.False(game.Sees("Claim"));
        game.Tap("/InfoButton").Until("Continue").Wait(2).Tap("Continue").Until("80");
        Assert.Empty(Scenes.FindAll<Vumo.Finger>());
        // The four opponents and the player make five cards, and they must come in the order of
        // their ranks.
        Assert.Equal(5, Scenes.FindAll<PowerRushDetailCard>().Count);
        Assert.Equal([1, 2, 3, 4, 5], Scenes.FindAll<PowerRushDetailCard>().Select(card => card.Rank));
    }

    [Fact]
    public void Rules_opened_before_the_lesson_points_at_them_leave_no_dimming_over_them()
    {
        using var game = TestGame.AtHomeUninvited(Level);
        PastTheLevelsPrize(game).Until("First place wins the chest!").Tap("Start").Until("Tap to claim");

        // The tap comes in the frame the screen opens, before the lesson has dimmed it.
        game.Tap("Tap to claim").Until(() => TestGame.Showing<PowerRushDetailDialog>() is not null);
        // Calling the button's handler directly opens the rules in this very moment, with no frame
        // in between for the lesson to begin.
        TestGame.Showing<PowerRushDetailDialog>()!.Node.Find("SafeArea/Top/InfoButton")!.Require<Button>().Clicked!();
        game.Until("Continue").Wait(2);

        Assert.Empty(Scenes.FindAll<Vumo.Finger>());
        // Closing the rules must leave the ranking as the only dialog, with no lesson starting
        // late on top of it.
        game.Tap("Continue").Until("80");
        Assert.Equal(["PowerRushDetailDialog"], game.Look().Dialogs);
    }

    [Fact]
    public void Offline_a_start_from_the_invitation_shows_the_error_and_changes_nothing()
    {
        using var game = TestGame.AtHomeUninvited(Level, Offline);
        PastTheLevelsPrize(game)
            .Until("First place wins the chest!")
            .Tap("Start")
            .Until("Searching for opponents…")
            .Wait(2.5);
        // The error comes only after the search has been shown for a while, hence the wait before
        // it. Closing it must take the invitation away too, both from the look and from the scene.
        game.Until("OK").Tap("OK").Wait(1);

        Assert.DoesNotContain("PowerRushOpenDialogContent", game.Look().Dialogs);
        Assert.Empty(Scenes.FindAll<PowerRushOpenDialog>());
        Assert.Equal((PowerRushState.WaitingStart, 0), (TestGame.PowerRush.State, TestGame.PowerRush.Round));
        Assert.False(Managers.Heart.IsInfinite());
    }

    [Fact]
    public void An_ended_won_round_opens_at_home_and_two_quick_claims_pay_once_and_close_everything()
    {
        // The file still says the round is running, so the game has to end it on loading and offer
        // the ranking by itself.
        using var game = TestGame.AtHomeUninvited(60, WonRound);
        PastTheLevelsPrize(game).Until("The race is over!").Wait(1);
        var coins = game.Coins;
        var claim = game.Find<PowerRushDetailDialog>().Node.Require<Button>("SafeArea/Bottom/ClaimButton");
        var chest = game.Find<PowerRushDetailDialog>().Node.Require<Button>("SafeArea/Top/End/Reward/Reward");
        // Three handlers run with no frame between them, across both buttons that claim. A guard
        // on one button alone, or one that needs a frame to take effect, would pay or open the
        // prize twice.
        claim.Clicked!.Invoke();
        chest.Clicked!.Invoke();
        claim.Clicked!.Invoke();
        game.Until("Tap to claim");
        Assert.Single(Scenes.FindAll<PowerRushRewardDialog>());
        Assert.Equal((coins + 80, true), (game.Coins, TestGame.PowerRush.IsSettlement));

        // Closing the prize must also close the ranking under it. Coins are read again afterwards,
        // because a second payment could come as late as this, and the single event shows the end
        // was reported once.
        game.Tap("Tap to claim").Wait(3);
        Assert.Empty(Scenes.FindAll<PowerRushDetailDialog>());
        Assert.Empty(Scenes.FindAll<PowerRushRewardDialog>());
        Assert.Equal(coins + 80, game.Coins);
        Assert.Single(game.Events("treasure_end"));
    }

    [Theory]
    [InlineData("chest")]
    [InlineData("enter")]
    [InlineData("back")]
    public void A_won_rounds_chest_a_tap_on_it_enter_and_back_each_open_the_prize(string way)
    {
        using var game = TestGame.AtHomeUninvited(60, WonRound);
        PastTheLevelsPrize(game).Until("The race is over!").Wait(1);
        // The chest is tapped by its place on the screen, 40 off its middle, so the tap has to
        // reach it through whatever is drawn there. Enter and back take the prize instead of
        // leaving the ranking, unlike after a lost round.
        _ = way switch
        {
            "chest" => game.Tap(
                Middle(game.Find<PowerRushDetailDialog>().Node["SafeArea/Top/End/Reward/Reward"])
                    + new System.Numerics.Vector2(0, 40)
            ),
            "enter" => game.Enter(),
            _ => game.Back(),
        };
        game.Until("Tap to claim");
        Assert.Single(Scenes.FindAll<PowerRushRewardDialog>());
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("back")]
    public void A_lost_rounds_ranking_is_left_by_enter_and_back(string way)
    {
        using var game = TestGame.AtHomeUninvited(60, LostRound);
        PastTheLevelsPrize(game).Until("Only first place wins the chest. Try again!").Wait(1);
        // With nothing to claim, both keys simply close the ranking; the wait covers its closing.
        _ = way == "enter" ? game.Enter() : game.Back();
        game.Wait(1.5);
        Assert.Empty(Scenes.FindAll<PowerRushDetailDialog>());
    }

    [Fact]
    public void Two_quick_taps_on_the_widget_open_one_invitation()
    {
        using var game = TestGame.AtHomeUninvited(Level);
        PastTheLevelsPrize(game).Until("First place wins the chest!");
        // The first invitation has no way out for a player, so the test destroys it to get back to
        // the widget.
        Vumo.Vumo_Panel.DestroyPanel(Scenes.FindAll<PowerRushOpenDialog>()[0].Node);
        game.Wait(1).Dismiss();
        var widget = game.Find<HomeEventPowerRush>();
        // Both clicks come before any frame runs, so the second arrives while the first invitation
        // is still opening.
        widget.OnClick();
        widget.OnClick();
        game.Until("First place wins the chest!").Wait(1);
        Assert.Single(Scenes.FindAll<PowerRushOpenDialog>());
    }

    [Fact]
    public void A_lost_round_is_settled_as_its_ranking_opens_and_its_continue_pays_nothing()
    {
        using var game = TestGame.AtHomeUninvited(60, LostRound);
        PastTheLevelsPrize(game).Until("Only first place wins the chest. Try again!");
        // No button has been tapped yet: a lost round counts as settled once its ranking shows, so
        // leaving the game here would not bring it back.
        Assert.True(TestGame.PowerRush.IsSettlement);
        var coins = game.Coins;
        game.Tap("Continue").Wait(1.5);
        Assert.Empty(Scenes.FindAll<PowerRushDetailDialog>());
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void The_close_button_in_the_lessons_first_moment_leaves_nothing_on_the_screen()
    {
        using var game = TestGame.AtPowerRush().StartPowerRush();
        var ranking = game.Await(PowerRushDetailDialog.Show(game.Canvas, true));
        // Two frames let the lesson begin but not finish, so the ranking is closed in the middle
        // of it. The last check looks for any dialog left in the scene, even one the look does not
        // list.
        game.Frames(2);
        ranking.OnContinueBtnClicked();
        game.Wait(1.5);
        Assert.Empty(game.Look().Dialogs);
        Assert.Empty(Scenes.FindAll<Vumo.Dialog>());
    }

    [Fact]
    public void A_second_start_banner_does_not_start_a_round_that_runs()
    {
        using var game = TestGame.AtPowerRush();
        var content = game.Canvas.AddChild(Ui.Group("Host")).Add<Vumo.DialogContent>();
        // The banner is made while the race still waits; the round then starts by another way,
        // which leaves a start button that is out of date.
        var banner = game.Await(PowerRushStartBanner.Create(game.Canvas, null, content, () => { }));
        game.StartPowerRush();
        var opponents = TestGame.PowerRush.Opponents;

        banner.OnClickStartBtn();
        game.Wait(2.5);
        // Comparing the list itself, not its contents, shows that no new opponents were drawn; the
        // count of 1 shows that the day lost no second round.
        Assert.Same(opponents, TestGame.PowerRush.Opponents);
        Assert.Equal(1, TestGame.PowerRush.Round);
    }

    [Fact]
    public void A_start_from_the_booster_banner_leaves_standings_that_step_aside_with_the_dialog()
    {
        using var game = TestGame.AtHome(Level, options: WaitingBesideAFinishedUnicorn);
        // The start leads through the gift to the ranking, and only closing that returns to the
        // booster dialog, where the standings have replaced the start banner.
        game.Tap("Play").Until("/PowerRushStartBanner").Tap("/StartBtn").Until("Tap to claim").Tap("Tap to claim");
        game.Until("/CloseButton").Wait(1).Tap("/CloseButton").Until("/PowerRushRankBanner").Wait(1);
        Assert.Equal(PowerRushState.Ongoing, TestGame.PowerRush.State);
        var standings = game.Find<PowerRushRankBanner>().Node;
        Assert.True(standings.IsActive);

        // The streak's rules and the other detours hide the dialog's banner while they are up.
        game.Find<BoosterDialogContent>().Hide();
        game.Frames();
        Assert.False(standings.IsActive);
    }

    /// <summary>
    /// One name would change the text's size if it were read as markup, and the other would be
    /// filled in or fail if it passed through string formatting.
    /// </summary>
    [Theory]
    [InlineData("<size=90>Tom")]
    [InlineData("{0}")]
    public void Names_show_letter_for_letter_on_cards_and_banners(string name)
    {
        using var game = TestGame.AtPowerRush().StartPowerRush();
        TestGame.PowerRush.ShouldShowPowerRushTutorial = false;
        Managers.Account.LocalUserName = name;
        TestGame.PowerRush.Opponents[0].Name = name;

        game.Await(PowerRushDetailDialog.Show(game.Canvas, false));
        game.Await(PowerRushRankBanner.Create(game.Canvas));
        game.Wait(1);
        // Two racers bear the name, and each shows once on a card and once on the banner: 2 × 2 =
        // 4. A name altered in any of these places lowers the count.
        Assert.Equal(4, game.Look().Texts.Count(text => text == name));
    }

    [Fact]
    public void The_leaders_longest_name_stops_short_of_its_chest()
    {
        const string name = "WWWWWWWWWWWWWWWWWWWW";
        using var game = TestGame.AtPowerRush().StartPowerRush();
        TestGame.PowerRush.ShouldShowPowerRushTutorial = false;
        Managers.Account.LocalUserName = name;
        // Everyone gets the same wide name, so it does not matter who leads.
        foreach (var opponent in TestGame.PowerRush.Opponents)
            opponent.Name = name;

        game.Await(PowerRushDetailDialog.Show(game.Canvas, false));
        game.Wait(1);
        // Only the leader's card has its chest active; Single fails if there is none or more than
        // one.
        var chest = Scenes
            .FindAll<PowerRushDetailCard>()
            .Select(card => card.Node["Card/Box"])
            .Single(box => box.IsActive);
        var label = chest.Parent!.Require<OutsideText>("Name").Label;
        // The name's box ran up to the edge of the chest's light.
        var right = label.Node.LocalToScreen(label.Node.Rect.Max).X;
        // Both edges are taken in screen coordinates, since the label and the chest have different
        // parents, and at least 10 must lie between them.
        Assert.True(right + 10 <= chest.LocalToScreen(chest.Rect.Min).X, $"The name ends at {right}.");
    }

    /// <summary>
    /// An even gain takes the next odd animation, so 2 gives 3 and 6 gives 7; beyond 8 it stays at
    /// 9, and no gain has no animation.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "shell_1")]
    [InlineData(2, "shell_3")]
    [InlineData(3, "shell_3")]
    [InlineData(5, "shell_5")]
    [InlineData(6, "shell_7")]
    [InlineData(8, "shell_9")]
    [InlineData(40, "shell_9")]
    public void The_widgets_burst_grows_with_the_gain(int gain, string animation) =>
        Assert.Equal(animation, HomeEventPowerRush.GetShellAnimationName(gain));

    [Fact]
    public void A_won_level_bursts_once_at_home_and_the_next_visit_shows_no_gain()
    {
        using var game = TestGame.AtHomeUninvited(60, RunningRound);
        // The saved round has a record of 5 and a last shown record of 0, so this visit shows a
        // gain of 5: the third token is lit and the fourth is not.
        game.Until(() => game.Find<HomeEventPowerRush>().Node.Find("AddOneSkeleton/Token3") is { IsActive: true });
        // A missing token and one that is there but inactive both count as null, so only a lit
        // fourth token fails.
        Assert.Null(
            game.Find<HomeEventPowerRush>().Node.Find("AddOneSkeleton/Token4") is { IsActive: true } ? "" : null
        );
        game.Wait(3);
        Assert.Null(game.Find<HomeEventPowerRush>().Node.Find("AddOneSkeleton"));
        // The last shown record has caught up with the record, which leaves a difference of 0 for
        // the next visit.
        Assert.Equal((5, 5), (TestGame.PowerRush.CurrentRecord, TestGame.PowerRush.LastRecord));
    }

    private static System.Numerics.Vector2 Middle(Node node) => node.LocalToScreen(node.Rect.Min + node.Size / 2);

    // The level's chest of the home visit comes first.
    private static Zorbel.Dev.Driver PastTheLevelsPrize(TestGame game) =>
        game.Until("Tap to claim").Tap("Tap to claim").Wait(1);

    /// <summary>
    /// The clock stands at 1804680000, and every time in the states below is relative to it; moving
    /// it would turn ended rounds into running ones or the reverse. The file is written in Prepare,
    /// so that the manager finds it when it loads.
    /// </summary>
    private static RunOptions State(string text) =>
        new()
        {
            Now = DateTimeOffset.FromUnixTimeSeconds(1804680000),
            Prepare = () =>
            {
                DataFiles.WriteText(PowerRushManager.STATE_PATH, text);
                Prefs.SetInt("firstFlowerRush", 0);
            },
        };

    // The unicorn race has paid its last stage and cannot be joined, so the booster dialog offers the power rush.
    private static RunOptions WaitingBesideAFinishedUnicorn
    {
        get
        {
            var options = State(
                "{\"State\":0,\"ShouldShowPowerRushTutorial\":false,\"IsFirstShowPowerRushPrompt\":false}"
            );
            // The new options replace Prepare, so the first one is kept and called inside;
            // otherwise the power rush's own state would never be written.
            var prepare = options.Prepare;
            return options with
            {
                Prepare = () =>
                {
                    prepare?.Invoke();
                    DataFiles.WriteText(
                        UnicornManager.STATE_PATH,
                        "{\"EndTime\":1804766400,\"IconDisappearTime\":1804670000,\"Stage\":3,\"State\":2,"
                            + "\"StageData\":{\"StartTime\":1804670000,\"IsSettlement\":true,\"Result\":1},"
                            + "\"HasShowUnicornTip\":true,\"IsFirstShowUnicornPrompt\":false}"
                    );
                },
            };
        }
    }

    /// <summary>
    /// A piece of a state without its braces, shared by the three rounds below. The records here
    /// are only what was last saved and are counted again from the speeds. The two flags at the end
    /// keep the lesson and the first invitation from covering what is tested.
    /// </summary>
    private const string Opponents =
        "\"Opponents\":[{\"Speed\":1.3,\"Name\":\"Ida\",\"Rank\":2,\"IsVip\":false,\"Avatar\":\"\",\"Record\":30},"
        + "{\"Speed\":1.4,\"Name\":\"Bo\",\"Rank\":3,\"IsVip\":true,\"Avatar\":\"\",\"Record\":28},"
        + "{\"Speed\":0.5,\"Name\":\"Luz\",\"Rank\":4,\"IsVip\":false,\"Avatar\":\"\",\"Record\":10},"
        + "{\"Speed\":0.0,\"Name\":\"Pim\",\"Rank\":5,\"IsVip\":false,\"Avatar\":\"\",\"Record\":0}],"
        + "\"ShouldShowPowerRushTutorial\":false,\"IsFirstShowPowerRushPrompt\":false";

    // The round ended 20 minutes ago: the opponents count to 39, 42, 15 and 0 against the player's 44 or 40.
    private static RunOptions WonRound =>
        State(
            "{\"StartTime\":1804677000,\"EndTime\":1804678800,\"StartCountPerDay\":1,\"State\":1,\"Result\":0,"
                + "\"IsSettlement\":false,\"LastRecord\":44,\"Record\":44,\"Rank\":1,"
                + Opponents
                + "}"
        );

    /// <summary>
    /// Here 40 beats the saved records of 30 and 28, and rank 1 is saved, yet the full thirty
    /// minutes bring Bo to 1.4 × 30 = 42. The round is lost only if the end is counted anew.
    /// </summary>
    private static RunOptions LostRound =>
        State(
            "{\"StartTime\":1804677000,\"EndTime\":1804678800,\"StartCountPerDay\":1,\"State\":1,\"Result\":0,"
                + "\"IsSettlement\":false,\"LastRecord\":40,\"Record\":40,\"Rank\":1,"
                + Opponents
                + "}"
        );

    /// <summary>
    /// The round began 100 seconds ago and has 1700 left. In that time even the fastest opponent
    /// gets little more than 2, so the player's 5 leads.
    /// </summary>
    private static RunOptions RunningRound =>
        State(
            "{\"StartTime\":1804679900,\"EndTime\":1804681700,\"StartCountPerDay\":1,\"State\":1,\"Result\":0,"
                + "\"IsSettlement\":false,\"LastRecord\":0,\"Record\":5,\"Rank\":1,"
                + Opponents
                + "}"
        );
}
