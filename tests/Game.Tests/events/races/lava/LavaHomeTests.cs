/*
 * Drives the lava race the way a player meets it from the home screen, through the widget, the
 * invitation, the race screen and the win dialog. A TestGame taps and waits for texts, and the
 * checks read scene nodes, the event log and the race's manager, TestGame.Lava. Runs that must
 * already be lost or under way are written as status text before launch, so the manager loads them
 * like a real save. Lost and Running build that text with times relative to TestGame.LavaNow,
 * which keeps waits and deadlines in step with the game's clock.
 */
using Vumo;
using Vumo.Lava;

public sealed class LavaHomeTests
{
    /// <summary>
    /// Taken from the manager, so Level - 1 is the last locked level. The widget's "LV 60" label
    /// ties the tests to an unlock level of 60.
    /// </summary>
    private const int Level = LavaManager.UNLOCK_LEVEL;

    [Fact]
    public void Below_its_level_the_widget_is_locked_with_an_empty_bar_and_a_tap_does_nothing()
    {
        using var game = TestGame.AtHome(level: Level - 1);
        game.Until("LV 60").Tap("/HomeEventLava").Wait(1);

        // The second of waiting before this gives a dialog that opens late the time to appear and
        // fail the check.
        var widget = Scenes.FindAll<HomeEventLava>().Single();
        Assert.Empty(game.Look().Dialogs);
        Assert.Equal((false, false), (widget.Node["TextBg"].IsActive, widget.GetTimer()!.Node.IsActive));
        Assert.Equal(0, widget.Node.Require<ProgressBar>("Progress").GetCurrentCount());
        // A locked tap is not reported either, unlike the tap during the cool-down further down.
        Assert.DoesNotContain(game.Events("home_icon_click"), call => $"{call["parameters"]}".Contains("Lava"));
    }

    [Fact]
    public void The_first_visit_invites_and_start_leads_through_the_count_of_the_crowd_and_the_three_step_tutorial()
    {
        using var game = TestGame.AtLavaHome(Level);
        game.Until("hop across the lava").Tap("Start").Until("0/100");
        // The run is already under way while the crowd is still being counted, so it does not hang
        // on the tutorial being finished.
        Assert.True(TestGame.Lava.IsOngoing);

        // The button ignores taps until the opening has played.
        game.Tap(375, 1120).Until("100/100").Wait(0.5);
        // Still open after the count is full, which shows that the early tap above was ignored and
        // not kept for later.
        Assert.Contains("LavaStartDialogContent", game.Look().Dialogs);
        game.Tap("Continue").Until("100 players are in the race.");
        // The tutorial counts as shown from its first step on, not after its third.
        Assert.True(TestGame.Lava.HasShownTutorial());

        // These taps go to a point on the screen, not to a named button. The third one removes the
        // Mask node, which marks the end of the tutorial.
        game.Wait(0.3).Tap(375, 900).Until("Win a level to jump to the next stone", seconds: 3);
        game.Wait(0.3).Tap(375, 900).Until("share these coins", seconds: 3);
        game.Wait(0.3).Tap(375, 900).Until(() => Scenes.FindAll<LavaDetailDialog>().Single().Node.Find("Mask") is null);
        game.Until("Continue").Tap("Continue").Until(() => Scenes.FindAll<LavaDetailDialog>().Count == 0, seconds: 3);

        // The whole list is compared, so an extra, missing or swapped lava event fails here.
        Assert.Equal(["lava_dialog_show", "lava_dialog_play", "lava_race_start"], LavaEvents(game));
        Assert.Single(game.Events("lava_dialog_show"));
    }

    [Fact]
    public void Closing_the_invitation_starts_nothing_and_reports_the_close()
    {
        using var game = TestGame.AtLavaHome(Level);
        game.Until("hop across the lava").Back();
        game.Until(() => !game.Look().Dialogs.Contains("LavaOpenDialogContent"), seconds: 3);
        Assert.False(TestGame.Lava.IsOngoing);
        Assert.Equal(["lava_dialog_show", "lava_dialog_close"], LavaEvents(game));
        // A declined invitation is saved too, and counts toward the season's limit of three.
        Assert.Equal(1, game.SavedLavaStatus().JoinPromptCount);
    }

    [Fact]
    public void During_the_wait_after_a_loss_a_tap_opens_the_cool_down_which_closes_itself_and_then_the_widget_offers_a_start()
    {
        using var game = TestGame.AtLavaHome(Level, Lost(secondsAgo: 100));
        var widget = Scenes.FindAll<HomeEventLava>().Single();
        game.Dismiss().Tap("/HomeEventLava").Until("The next race can start in");
        var left = TestGame.Lava.GetRemainRetryTime();
        // The wait after a loss is 300 seconds and 100 of them are gone at LavaNow, so about 200
        // remain. Launching and tapping use up a few more, hence a range and not one value.
        Assert.InRange(left, 100, 199);
        // The label may have been drawn just before the second changed, so the text for one second
        // more is accepted as well.
        Assert.True(game.Sees(TimeFormatter.FormatTimeLeft(left)) || game.Sees(TimeFormatter.FormatTimeLeft(left + 1)));
        Assert.False(widget.Node["TextBg"].IsActive);
        Assert.Contains(game.Events("home_icon_click"), call => $"{call["parameters"]}".Contains("Lava"));

        // The clock jumps to the end of the wait and nothing is tapped, so the dialog has to close
        // by itself.
        game.Skip(left).Until(() => game.Look().Dialogs.Count == 0, seconds: 3);
        Assert.Equal((true, false), (widget.Node["TextBg"].IsActive, widget.GetTimer()!.Node.IsActive));
        // A blocker left behind by the closing dialog would lie over the widget that is tapped
        // next.
        Assert.Empty(Scenes.FindAll<ClickBlocker>());
        game.Tap("/HomeEventLava").Until("hop across the lava");
    }

    [Fact]
    public void A_tap_whose_flow_fails_leaves_no_sheet_over_the_home_screen()
    {
        using var game = TestGame
            .Bare(
                new RunOptions
                {
                    Level = Level,
                    Prepare = () => DataFiles.WriteText(BaseLavaManager.STATUS_PATH, Lost(secondsAgo: 100)),
                }
            )
            .ExpectError("the wait broke");
        // FailingLava takes the usual manager's place, so the Managers node is put together by
        // hand and added before Launch.
        Scenes.Root.AddChild(new Node("Managers").With<FailingLava>().With<MainThreadDispatcher>().With<Managers>());
        game.Launch().Until(Quillmoor.SceneHelper.IsHomeScene).Dismiss();

        ((FailingLava)Managers.Lava).IsBroken = true;
        // The fault is switched on after the home screen is up, so launch runs normally and the
        // exception falls into the tap's flow.
        game.Tap("/HomeEventLava").Wait(1);
        Assert.Empty(Scenes.FindAll<ClickBlocker>());
        ((FailingLava)Managers.Lava).IsBroken = false;
        // The same widget must open the cool-down once the fault is gone, so one failed tap does
        // not use it up.
        game.Tap("/HomeEventLava").Until("The next race can start in");
    }

    [Fact]
    public void Back_home_after_a_won_level_the_bar_starts_from_the_count_before_it_and_rises()
    {
        using var game = TestGame.AtLavaHome(Level + 1, Running(record: 3), lastHomeLevel: Level);
        var bar = Scenes.FindAll<HomeEventLava>().Single().Node.Require<ProgressBar>("Progress");
        // The player was last home at Level and is now at Level + 1, so one win is new: the bar
        // starts at 3 - 1 = 2 and then rises to 3.
        game.Until(() => bar.GetCurrentCount() == 2, seconds: 2).Until(() => bar.GetCurrentCount() == 3, seconds: 5);
        Assert.Equal(7, bar.GetTotalCount());
    }

    [Fact]
    public void The_seventh_win_plays_the_last_jump_and_the_win_dialog_pays_the_share_once_into_the_counter()
    {
        // Six wins are on record, so the next one reaches the goal of seven. The 24 players lie in
        // the range of 23 to 25 that six wins leave.
        using var game = TestGame.Playing(
            Level + 6,
            new RunOptions
            {
                Prepare = () => DataFiles.WriteText(BaseLavaManager.STATUS_PATH, Running(record: 6, players: 24)),
            }
        );
        // Read before the level is won, so the final check also covers coins added anywhere on the
        // way.
        var coins = game.Coins;
        game.Win().Until("Continue").Tap("Continue");
        game.Until("other players crossed the lava with you.", seconds: 20);
        var share = TestGame.Lava.GetSharedCoinRewardCount();
        // The 1000 coins are split by whole-number division: 9 players get 111 each, 10 get 100
        // and 11 get 90.
        Assert.True(
            TestGame.Lava.GetRemainingPlayers() is >= 9 and <= 11 && share == 1000 / TestGame.Lava.GetRemainingPlayers()
        );
        game.Until($"{share}").Wait(1.5);
        // The coins land in a counter over the dialog, which rises with its floating number as they do.
        game.TapTwice("Claim").Until($"+{share}", seconds: 5);
        Assert.True(game.Sees($"{coins + share}"));
        game.Until(() => Scenes.FindAll<LavaDetailDialog>().Count == 0, seconds: 8);
        // From the race's screen the way leads home, without the won level's screen in between.
        game.Until(
            () =>
                !game.Sees("Well Done!")
                    ? Quillmoor.SceneHelper.IsHomeScene()
                    : throw new Xunit.Sdk.XunitException("The win came back."),
            seconds: 5
        );

        // Claim was tapped twice, yet the balance grows by one share.
        Assert.Equal(coins + share, game.Coins);
        Assert.True(TestGame.Lava.IsWaitingNewSeason());
    }

    /// <summary>
    /// The edges of the fit: a side of 86 holds one coin and 85 holds none, while 185 holds one and
    /// 200 two. An area that is too low gives zero rows even when a column fits.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 3, 2)]
    [InlineData(100.5f, 86, 1, 1)]
    [InlineData(185, 85, 1, 0)]
    [InlineData(86, 201, 1, 2)]
    public void The_claims_coins_fill_a_grid_of_the_coin_areas_size(float width, float height, int cols, int rows) =>
        Assert.Equal((cols, rows), LavaWinDialogContent.CoinGrid(width, height));

    [Fact]
    public void Hints_explain_the_crowd_the_stones_ahead_and_the_treasure_and_any_touch_closes_them()
    {
        using var game = TestGame.AtLavaRace(level: Level + 3);
        // Tutorial and opening are marked as seen, so neither comes up in front of the hint
        // buttons.
        TestGame.Lava.OnTutorialShown();
        TestGame.Lava.StartEvent();
        TestGame.Lava.OnStartAnimShown();
        game.WinLavaLevels(3);
        var screen = game.Await(LavaDetailDialog.Show(game.Canvas));
        game.Until("Continue");

        var spots = screen.Node.GetAllInChildren<LavaHintButton>();
        var stones = spots.Where(spot => spot.HintType == LavaHintButton.LavaHintType.Plane).ToList();
        // Three wins put the player on stone 3, counting from 0. The hints of stones 0 to 2 behind
        // it are switched off, and the chest at the end has its own Reward hint.
        Assert.Equal([3, 4, 5, 6], stones.Where(spot => spot.Node.IsActiveInTree).Select(spot => spot.PlaneIndex));
        var player = spots.Single(spot => spot.HintType == LavaHintButton.LavaHintType.Player);
        Assert.Equal(screen.LavaPlanes[3].GetPlaneNode()!.Position.X, player.Node.Position.X, 1);

        player.OnClickButton();
        game.Until($"{TestGame.Lava.GetRemainingPlayers()} players are in the race.");
        var bubble = Scenes.FindAll<LavaHint>().Single();
        // The bubble opens 180 units above the player, but 200 below the prize further down.
        Assert.Equal(player.Node.LocalPosition.Y + 180, bubble.Node.LocalPosition.Y, 1);
        game.Tap(600, 1200).Until(() => Scenes.FindAll<LavaHint>().Count == 0, seconds: 1);

        var prize = spots.Single(spot => spot.HintType == LavaHintButton.LavaHintType.Reward);
        prize.OnClickButton();
        game.Until("share these coins");
        var below = Scenes.FindAll<LavaHint>().Single().Node;
        Assert.Equal(prize.Node.LocalPosition.Y - 200, below.LocalPosition.Y, 1);
        // Below its target the bubble is flipped upside down. Its text is flipped a second time,
        // so the two negative scales cancel and it reads upright.
        Assert.True(below.LocalScale.Y < 0 && below["Text"].LocalScale.Y < 0);
        // No touch this time: the hint has to go by itself within 3.5 seconds.
        game.Wait(3.5);
        Assert.Empty(Scenes.FindAll<LavaHint>());
    }

    /// <summary>
    /// Keeps the order of the log, and drops names such as home_icon_click that lack the prefix.
    /// </summary>
    private static List<string> LavaEvents(TestGame game) => game.EventNames.FindAll(name => name.StartsWith("lava_"));

    /// <summary>
    /// Result 2 is a lost run. It began an hour ago and would end in 23, which makes the full day
    /// of 86400 seconds. Three prompts are the season's limit, so no further invitation is due.
    /// </summary>
    private static string Lost(int secondsAgo) =>
        $"{{\"Result\":2,\"StartTime\":{TestGame.LavaNow - 3600},\"EndTime\":{TestGame.LavaNow + 82800},"
        + $"\"LastFailTime\":{TestGame.LavaNow - secondsAgo},\"RemainingPlayers\":80,\"HasShownStartAnim\":true,"
        + "\"HasShownTutorial\":true,\"JoinPromptCount\":3,\"LastPromptTime\":"
        + $"{TestGame.LavaNow}}}";

    /// <summary>
    /// Result 0 is a run under way. The default of 66 players suits three wins, which leave 65 to
    /// 67; a caller with another record passes a count to match.
    /// </summary>
    private static string Running(int record, int players = 66) =>
        $"{{\"Result\":0,\"StartTime\":{TestGame.LavaNow - 3600},\"EndTime\":{TestGame.LavaNow + 82800},"
        + $"\"Record\":{record},\"RemainingPlayers\":{players},\"HasShownStartAnim\":true,\"HasShownTutorial\":true}}";

    // A race whose wait after a loss cannot be told, as a damaged step of the tap's flow would.
    private sealed class FailingLava : LavaManager
    {
        /// <summary>
        /// Off by default, so the base class's interval applies until the test sets it.
        /// </summary>
        public bool IsBroken { get; set; }

        public override int GetRetryInterval() =>
            IsBroken ? throw new InvalidOperationException("the wait broke") : base.GetRetryInterval();
    }
}
