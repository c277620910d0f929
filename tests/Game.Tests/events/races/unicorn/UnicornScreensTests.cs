/// <summary>
/// Drives the race's screens as a player would: the home widget, the invitation, the start banner,
/// the race screen and its fail page. Tests of the invitation and the banner begin at the home
/// screen and tap their way on, while tests of the race screen prepare the race through the manager
/// and open UnicornDetailDialog themselves, often by AtStage or AtRaceScreenWith. Texts, buttons
/// and layout are then checked on screen, and the outcome in the shared UnicornManager. Waits
/// between the steps let dialogs and animations finish before the next tap or check.
/// </summary>
public sealed class UnicornScreensTests
{
    /// <summary>
    /// With this setting StartEvent returns false, which leads the start buttons into their error
    /// message.
    /// </summary>
    private static readonly RunOptions Offline = new RunOptions().WithSettings("device.network=offline");

    [Fact]
    public void Below_its_level_the_widget_is_locked_and_a_tap_opens_nothing()
    {
        using var game = TestGame.AtHome(level: UnicornManager.UNLOCK_LEVEL - 1);
        // The wait gives a dialog time to open; without it the empty list would prove nothing.
        game.Until("LV 46").Tap("/HomeEventUnicorn").Wait(1);
        Assert.Empty(game.Look().Dialogs);
        Assert.True(game.Sees("LV 46"));
    }

    [Fact]
    public void The_first_visit_invites_without_a_way_out_but_the_start_and_the_start_pays_the_gift()
    {
        using var game = TestGame.AtHomeUninvited(UnicornManager.UNLOCK_LEVEL);
        game.Until("Stage 3").Until("10 wins");
        Assert.DoesNotContain(game.Look().Buttons, button => button.Contains("Close"));
        // The back key is the other way out of a dialog, so it must leave the invitation up as
        // well.
        game.Back().Wait(0.5);
        Assert.True(game.Sees("Stage 3"));

        game.Tap("Start").Until("Searching for opponents…").Until("Claim");
        Assert.Equal(UnicornState.Ongoing, TestGame.Unicorn.State);
        // The gift is fifteen minutes and already runs down while the search dialog plays, so up
        // to ten seconds may be gone.
        Assert.InRange(Managers.Heart.InfiniteLeftTime, 15 * 60 - 10, 15 * 60);

        // On a first visit the goal line comes up after the race screen's Continue, and by then
        // the tip must be marked as seen.
        game.Tap("Claim").Until("Unicorn Race").Wait(2).Tap("Continue").Until("Be the first to win 5 levels!");
        Assert.True(TestGame.Unicorn.HasShowUnicornTip);
    }

    /// <summary>
    /// Each value is the coin prize of one stage as printed on the invitation, which serves to pick
    /// the stage to tap.
    /// </summary>
    [Theory]
    [InlineData("50")]
    [InlineData("80")]
    [InlineData("100")]
    public void A_tap_on_a_stages_coins_shows_all_its_prizes_on_the_screen(string coins)
    {
        using var game = TestGame.AtHomeUninvited(UnicornManager.UNLOCK_LEVEL);
        game.Until("Stage 3").Wait(1).Tap(coins).Wait(1);
        // Stage 2's four prizes in one row ran off the right edge of the screen.
        var bubble = game.Find<Vumo.CommonToast>().Node;
        Assert.True(game.Sees("x1"));
        // The screen is 750 points wide, so both the left and the right edge of the bubble must
        // fall between 0 and 750.
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Min).X, 0, 750);
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Max).X, 0, 750);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tap_on_the_race_screens_chest_shows_all_its_prizes_on_the_screen(int stage)
    {
        using var game = AtStage(stage);
        // Opened directly, without the home screen, since the stage is prepared through the
        // manager.
        game.Await(UnicornDetailDialog.Show(game.Canvas, false));
        game.Wait(1).Tap("/Box").Wait(1);
        // Centred under the chest at the header's right, the bubble ran off the right edge of the screen.
        var bubble = game.Find<Vumo.CommonToast>().Node;
        Assert.True(game.Sees("x1"));
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Min).X, 0, 750);
        Assert.InRange(bubble.LocalToScreen(bubble.Rect.Max).X, 0, 750);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_stage_lays_a_lane_for_each_racer_alone_in_the_middle_of_the_racecourse(int stage)
    {
        using var game = AtStage(stage);
        var screen = game.Await(UnicornDetailDialog.Show(game.Canvas, false))!;
        game.Wait(1);
        // Later stages bring fewer opponents, and their lanes stood empty at the bottom of the racecourse.
        var lanes = screen.Node.GetAllInChildren<UnicornDetailRoad>().Where(lane => lane.Node.IsActive).ToList();
        // One lane for the player and one for each opponent: five in the first stage, with its
        // four opponents, and four in the second, with three. Hidden lanes are filtered out above.
        Assert.Equal(1 + TestGame.Unicorn.Opponents.Count, lanes.Count);
        // Screen heights grow upwards here, so a node's Max corner is its top and its Min corner
        // its bottom.
        float Top(Node node) => node.LocalToScreen(node.Rect.Max).Y;
        float Bottom(Node node) => node.LocalToScreen(node.Rect.Min).Y;
        var course = screen.Node["SafeArea/Racecourse"];
        // Measures the gap from the course's top to the first lane and from the last lane to the
        // course's bottom, which relies on the lanes being listed from top to bottom.
        var (above, below) = (Top(course) - Top(lanes[0].Node), Bottom(lanes[^1].Node) - Bottom(course));
        // Equal gaps mean a centred block; up to 30 points of difference are let through.
        Assert.True(Math.Abs(above - below) < 30, $"{lanes.Count} lanes: {above} above them, {below} below.");
    }

    /// <summary>
    /// The names cover a short one, a long one that can break at its space, and twenty wide letters
    /// without any place to break.
    /// </summary>
    [Theory]
    [InlineData("Freya")]
    [InlineData("Maximilian Sunflower")]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    public void An_opponents_name_as_long_as_the_game_allows_stands_whole_and_legible_in_its_lane(string name)
    {
        using var game = AtRaceScreenWith(name);
        // The tag held one line of a hundred points: a name of ten letters ended in an ellipsis.
        var label = Scenes.FindAll<OutsideText>().Single(words => words.Words == name).Label;
        // Overflow alone does not settle it, since a shortened name fits its box; the width check
        // below catches that.
        Assert.False(label.Overflows);
        // A name cut by an ellipsis is wider at its size than the lines it is set on.
        var width = label.PreferredWidth * label.FittedSize / label.Style.Size;
        // The preferred width is scaled from the style's size to the fitted one and compared with
        // the room on all lines. A name 400 wide at size 40 takes 200 at size 20, which two lines
        // of 100 can hold; the extra point allows for rounding.
        Assert.True(width <= label.Node.Size.X * label.LineCount + 1, $"{name} is cut.");
        Assert.True(label.FittedSize >= 17, $"{name} is set at {label.FittedSize}.");
    }

    [Fact]
    public void Each_racer_runs_in_a_colour_of_its_own_and_the_players_unicorn_in_gold_under_a_light()
    {
        using var game = AtRaceScreenWith("Freya");
        // A lane counts as used when its unicorn is active, so spare lanes do not enter the colour
        // comparison.
        var lanes = Scenes.FindAll<UnicornDetailRoad>().Where(lane => lane.Node["Road/Unicorn"].IsActive).ToList();
        Assert.Equal(TestGame.Unicorn.Opponents.Count + 1, lanes.Count);
        // As many distinct coats as lanes means that no two racers share a colour; the portraits
        // are compared in the same way below.
        Assert.Equal(lanes.Count, lanes.Select(Coat).Distinct().Count());
        Assert.Equal(
            lanes.Count,
            lanes.Select(lane => lane.Node.Require<Image>("Start/Player").Sprite).Distinct().Count()
        );

        // Fails unless exactly one lane is lit, and returns that lane, which the name and the gold
        // coat must then show to be the player's.
        var lit = Assert.Single(lanes, lane => lane.Node["Road/Unicorn/Light"].IsActive);
        Assert.Equal(Managers.Account.GetName(), lit.Node.Require<OutsideText>("Start/Player/Name").Words);
        Assert.Equal(Hue.Gold.Top, Coat(lit));

        static Color Coat(UnicornDetailRoad lane) => lane.Node.Require<Image>("Road/Unicorn/Icon/Coat").Color;
    }

    [Fact]
    public void An_invitation_whose_window_runs_out_while_it_is_open_says_so_and_can_only_be_closed()
    {
        using var game = TestGame.AtHomeUninvited(UnicornManager.UNLOCK_LEVEL);
        game.Until("Stage 3");
        // Checked before the clock moves, so that the close button found later is known to come
        // from the window's end.
        Assert.DoesNotContain(game.Look().Buttons, button => button.Contains("Close"));

        // One second past the nine hours an unstarted window shows as its time left; the wait lets
        // the open dialog take notice.
        game.Skip(9 * 3600 + 1).Wait(2);
        Assert.True(game.Sees("Finished"));
        Assert.Contains(game.Look().Buttons, button => button.Contains("Close"));
        Assert.False(game.Find<UnicornOpenDialogContent>().Node.Require<Button>("StartBtn").Interactable);
    }

    [Fact]
    public void Offline_a_start_from_the_invitation_shows_the_error_and_changes_nothing()
    {
        using var game = TestGame.AtHomeUninvited(UnicornManager.UNLOCK_LEVEL, Offline);
        game.Until("Stage 1").Tap("Start").Until("Searching for opponents…").Wait(2.5);
        game.Until("OK").Tap("OK").Wait(1);

        // The failed start takes the invitation down with it, while the race stays unstarted and
        // the hearts unpaid.
        Assert.DoesNotContain("UnicornOpenDialogContent", game.Look().Dialogs);
        Assert.Equal((UnicornState.WaitingStart, false), (TestGame.Unicorn.State, Managers.Heart.IsInfinite()));
    }

    [Fact]
    public void Offline_the_start_banner_comes_back_and_can_be_tapped_again()
    {
        using var game = TestGame.AtUnicornHome(Offline);
        game.Tap("Play").Until("Race for prizes!").Tap("/StartBtn").Until("Searching for opponents…").Wait(2.5);
        // The second tap must bring the search up again, which shows that the banner was not left
        // disabled by the first failure.
        game.Until("OK").Tap("OK").Wait(1).Until("Race for prizes!").Tap("/StartBtn");
        game.Until("Searching for opponents…");
        Assert.Equal(UnicornState.WaitingStart, TestGame.Unicorn.State);
    }

    [Fact]
    public void A_start_from_the_banner_returns_to_the_booster_dialog_with_the_standings_in_its_place()
    {
        using var game = TestGame.AtUnicornHome();
        // With the tip marked as seen the goal line appears straight after the claim; on a first
        // visit it takes another Continue.
        TestGame.Unicorn.HasShowUnicornTip = true;
        game.Tap("Play").Until("Race for prizes!").Tap("/StartBtn").Until("Claim").Tap("Claim");
        game.Until("Be the first to win 5 levels!").Wait(2).Tap("Continue").Until("0/5").Wait(1);

        // The start banner's text must be gone and UnicornBanner active, because the two share one
        // place in the booster dialog.
        Assert.False(game.Sees("Race for prizes!"));
        Assert.True(game.Find<UnicornBanner>().Node.IsActive);
        Assert.Equal(UnicornState.Ongoing, TestGame.Unicorn.State);
    }

    [Fact]
    public void The_start_banners_label_stays_one_word_beside_the_gift_in_japanese()
    {
        using var game = TestGame.AtUnicornHome(new RunOptions { Language = "ja" });
        // The buttons are found by node name, since their labels are in Japanese here.
        game.Tap("/PlayButton").Until("/StartBtn").Wait(1);
        // Beside the heart, "スタート" broke into two lines.
        var label = game.Find<UnicornOpenBanner>().Node.Require<Text>("Player/StartBtn/Content/Text");
        Assert.Equal(("スタート", 1), (label.Value, label.LineCount));
    }

    [Fact]
    public void A_second_start_banner_does_not_start_a_race_that_runs()
    {
        using var game = TestGame.AtUnicornHome();
        game.Tap("Play").Until("Race for prizes!");
        // The banner is held from before the race starts, so that its button can be pressed when
        // its offer is already out of date.
        var banner = game.Find<UnicornOpenBanner>();
        game.Await(TestGame.Unicorn.StartEvent());
        var opponents = TestGame.Unicorn.Opponents;

        // Called directly, so the handler itself has to notice the running race, whether or not
        // the button could still be tapped.
        banner.OnClickStartBtn();
        game.Wait(2.5);
        // Compares references: a list rebuilt with the same opponents would also fail.
        Assert.Same(opponents, TestGame.Unicorn.Opponents);
        Assert.DoesNotContain("UnicornSearchingDialog", game.Look().Dialogs);
    }

    /// <summary>
    /// One name looks like a markup tag and the other like a format placeholder, so either would be
    /// altered if the text were interpreted on its way to the screen.
    /// </summary>
    [Theory]
    [InlineData("<size=90>Tom")]
    [InlineData("{0}")]
    public void Names_show_letter_for_letter_on_lanes_and_cards(string name)
    {
        using var game = AtRaceScreenWith(name, name);
        // The opponent and the player bear the same name, so it must stand twice, character for
        // character.
        Assert.Equal(2, game.Look().Texts.Count(text => text == name));
    }

    [Fact]
    public void A_stage_lost_to_the_clock_shows_the_fail_page_without_a_run_and_ends_the_window()
    {
        // Level 61 has the level index 60, the StartLevelIndex written in the prepared state.
        using var game = TestGame.AtUnicornRace(level: 61, options: LostToTheClock);
        game.Await(UnicornDetailDialog.Show(game.Canvas, false));
        game.Until("So Close!");
        Assert.Equal(UnicornResult.Fail, TestGame.Unicorn.Result);
        // Shows that the clock decided the stage: it is lost although no opponent reached the
        // goal.
        Assert.False(TestGame.Unicorn.AnyOpponentsComplete());
        game.Wait(1.5).Tap("Continue").Wait(1);

        Assert.Empty(game.Look().Dialogs);
        // A loss settled within the window returns to WaitingStart; here the time is up, so the
        // race ends and leaves the home screen, with the failure still counted.
        Assert.Equal(
            (UnicornState.Ended, 1, false),
            (TestGame.Unicorn.State, TestGame.Unicorn.StageFailCount, TestGame.Unicorn.CanShowInHome())
        );
    }

    // The window ended ten seconds ago, and no opponent can have finished.
    private static RunOptions LostToTheClock =>
        new()
        {
            Now = DateTimeOffset.FromUnixTimeSeconds(1804680000),
            Prepare = () =>
                DataFiles.WriteText(
                    UnicornManager.STATE_PATH,
                    """
                    {"EndTime":1804679990,"IconDisappearTime":1804661990,"Stage":0,"State":1,"StageData":{"StartTime":1804679000,
                    "LastRecord":1,"Record":2,"Rank":1,"StartLevelIndex":60,"Opponents":[
                    {"Speed":0,"IsCompleted":false,"Name":"Maren","LastRecord":1,"Record":2,"Rank":2,"IsVip":true,"Avatar":""},
                    {"Speed":4,"IsCompleted":false,"Name":"Okko 7","LastRecord":1,"Record":1,"Rank":3,"IsVip":false,"Avatar":""}],
                    "IsSettlement":false,"ShowPromptCount":0,"Result":0},"StageFailCount":0,"HasShowUnicornTip":true,
                    "IsFirstShowUnicornPrompt":false}
                    """
                ),
        };

    /// <summary>The race screen of a stage under way, the first opponent and, if given, the player so named.</summary>
    /// <summary>A race begun at a stage, the earlier stages won and their rewards claimed, its tip seen.</summary>
    private static TestGame AtStage(int stage)
    {
        var game = TestGame.AtUnicornRace();
        for (var won = 0; won < stage; won++)
        {
            // Claiming is what moves the race to the next stage, so each win must be claimed
            // before the next start.
            game.StartUnicornStage().WinUnicornLevels(TestGame.Unicorn.CurrentStageConfig.Goal);
            TestGame.Unicorn.OnClaimedRewards();
        }
        game.StartUnicornStage();
        TestGame.Unicorn.HasShowUnicornTip = true;
        return game;
    }

    /// <summary>
    /// Starts the first stage and opens its race screen with the first opponent, and the player if
    /// a name is given, renamed. The names are set before Show, so the screen is built with them.
    /// </summary>
    private static TestGame AtRaceScreenWith(string opponent, string? player = null)
    {
        var game = TestGame.AtUnicornRace();
        game.StartUnicornStage();
        if (player is not null)
            Managers.Account.LocalUserName = player;
        TestGame.Unicorn.Opponents[0].Name = opponent;
        TestGame.Unicorn.HasShowUnicornTip = true;
        game.Await(UnicornDetailDialog.Show(game.Canvas, false));
        game.Wait(1);
        return game;
    }
}
