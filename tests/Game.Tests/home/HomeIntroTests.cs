/*
 * Follows the home screen from the moment it opens until it can be used: the intro that locks it,
 * the badge that moves to the next level, the pop-ups that come after, and the sounds and ribbons
 * it loads. Most of the tests begin with ArrivingHome, which takes the level and the outcome of
 * the last game, and ThroughIntro then plays the intro to its end. Several break a widget or a
 * pop-up on purpose and check that the screen is released all the same, by tapping Play and
 * finding the BoosterDialog.
 */
using System.Text.RegularExpressions;
using Vumo;

public sealed class HomeIntroTests
{
    [Fact]
    public void The_intro_locks_the_screen_and_play_only_hurries_it()
    {
        using var game = TestGame.ArrivingHome(7, GameStatus.Win);
        game.Wait(1).Tap("Play");
        // The screen's animation and the badge's rig run on separate time scales, so both must
        // double or they would drift apart.
        Assert.Equal(2, game.Home.Animation.TimeScale);
        Assert.Equal(2, game.Find<HomeLevel>().Node.Require<Rig>("Skeleton").TimeScale);

        // The settings, the avatar, the coin counter and the shop's cell.
        game.Tap(690, 64).Tap(72, 66).Tap(290, 66).Tap(80, 1270);
        // The taps above must neither end the intro nor open anything. The page index stands for
        // the shop's cell, which would have changed the page and not opened a dialog.
        Assert.True(game.Home.IsHomeAnimationPlaying);
        Assert.False(SettingsDialog.IsShowing);
        Assert.Empty(Scenes.FindAll<Vumo.Profile.ProfileDialog>());
        Assert.Empty(Scenes.FindAll<BoosterDialog>());
        Assert.Equal(NavigationController.HOME_PAGE_INDEX, NavigationBar.Current!.PageIndex);

        game.ThroughIntro();
        // The doubled speed must not outlast the intro, or later animations would run at it too.
        Assert.Equal(1, game.Home.Animation.TimeScale);
        game.Tap("Play").Find<BoosterDialog>();
    }

    /// <summary>
    /// The frame counts sample the intro from its very start, before the play button has risen into
    /// place.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(28)]
    public void A_tap_hurries_the_intro_from_its_first_frame_while_the_badge_still_flips_in(int frames)
    {
        using var game = TestGame.ArrivingHome(7, GameStatus.Win);
        game.Frames(frames);
        // Where the play button will stand, which it reaches only after its rise from below the screen.
        game.Tap(375, 1334 - 152);
        // The place tapped is enough to hurry the intro; the button itself need not be there yet.
        Assert.Equal(2, game.Home.Animation.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pop_up_that_fails_or_is_cancelled_still_leaves_a_usable_screen(bool isCancelled)
    {
        using var game = TestGame.ArrivingHome(7).ExpectError("broken pop-up");
        var strip = game.Wait(0.2).Find<HomeEventController>();
        Exception failure = isCancelled
            ? new OperationCanceledException()
            : new InvalidOperationException("broken pop-up");
        // Replaces the strip's widgets with a single probe whose callback throws, so that the
        // failure happens during the intro's pop-ups.
        strip.SetupWidgets([ProbeWidget.On(strip.Node, StripSlot.Of<HomeEventPass>(), () => throw failure)]);

        // Goes to the team page, back home and on to Play, which shows that neither the navigation
        // bar nor the page is still locked.
        game.Until(() => !game.Home.IsHomeAnimationPlaying).Tap("/TeamCell").Wait(0.5).Until("LV 26");
        game.Tap("/HomeCell").Wait(0.5).Tap("Play").Find<BoosterDialog>();
        // Only a real failure is logged; a cancellation ends the pop-up without an error.
        Assert.Equal(!isCancelled, game.Log.Lines.Any(line => $"{line}".Contains("broken pop-up")));
    }

    [Fact]
    public void A_failure_before_the_screen_appears_still_lifts_the_overlay()
    {
        using var game = TestGame.WithManagers(7).ExpectError("broken widget");
        HomeLvHelper.LastHomeLevel = 6;
        // The broken widget is added as the scene is activated, early enough for its failure to
        // strike before the screen has appeared.
        Scenes.Activated += _ =>
            Scenes
                .FindAll<HomeEventController>()[0]
                .Node.AddChild(Ui.Group("Broken").With<Button>())
                .Add<BrokenWidget>();

        game.Await(Quillmoor.SceneHelper.LoadHomeScene()).Wait(3);
        Assert.Contains(game.Log.Lines, line => $"{line}".Contains("broken widget"));
        Assert.False(game.Home.IsAppearAnimationPlaying);
        Assert.Equal("7", BadgeNumber(game));
        // Reaching the dialog by a tap shows that no overlay covers the button any more.
        game.Until("2/5").Tap("Play").Find<BoosterDialog>();
    }

    /// <summary>
    /// After a win the badge starts at the level just won, 17, and turns to 18; after a loss it
    /// shows 18 from the start. Without a game played it has no number at first.
    /// </summary>
    [Theory]
    [InlineData(GameStatus.Win, "17")]
    [InlineData(GameStatus.Fail, "18")]
    [InlineData(GameStatus.NotPlay, "")]
    public void The_badge_goes_from_the_last_level_to_the_next(GameStatus outcome, string first)
    {
        using var game = TestGame.ArrivingHome(18, outcome);
        Assert.Equal(first, BadgeNumber(game));

        game.Wait(2);
        Assert.Equal("18", BadgeNumber(game));
        var badge = game.Find<HomeLevel>().Node;
        // The pose in which the badge comes to rest; a different one would mean that the animation
        // was cut short.
        Assert.Equal((0.9f, 0f), (badge.LocalScale.X, badge["Skeleton"].LocalPosition.Y));
        // Level 18 has the puzzle index 17, whose rank picks the ribbon.
        var ribbon = HomeLevel.GetRibbonImgPath(Managers.PuzzleStore.GetPuzzleRank(17));
        Assert.Same(Assets.Get<Sprite>(ribbon), badge.Require<Image>("Ribbon").Sprite);
    }

    /// <summary>
    /// The offer is due once twenty levels are finished, which is on arrival at level 21. At level
    /// 20 only nineteen are, and the mark stays 0.
    /// </summary>
    [Theory]
    [InlineData(21, 20)]
    [InlineData(20, 0)]
    public void The_milestone_offer_is_due_every_twentieth_level(int level, int marked)
    {
        using var game = TestGame.ArrivingHome(level).ThroughIntro();
        Assert.Equal(marked, Managers.UserData.LastShowMilestoneLevel);
    }

    [Fact]
    public void The_one_team_invitation_is_spent_on_the_first_visit_past_the_unlock()
    {
        using var game = TestGame
            .ArrivingHome(27, prepare: () => Managers.Account.UpdateUser("Ada", ""))
            .ThroughIntro();
        // The flag is true until the invitation has been given, so false means that it is used up.
        Assert.False(Managers.UserData.IsFirstShowTeamJoin);
    }

    [Fact]
    public void After_a_win_the_pop_ups_wait_for_the_notification_guide()
    {
        using var game = TestGame.ArrivingHome(
            5,
            GameStatus.Win,
            options: new RunOptions().WithSettings("notifications.permission=Denied")
        );
        // Moves the first launch back by thirty days, counted in seconds, so that the player no
        // longer passes for a new one.
        Managers.UserData.FirstLaunchTime -= 30 * 24 * 3600;
        game.Find<PushGuideDialog>();
        game.Wait(5);
        // Five seconds are ample for the intro, so only the open guide can still be holding it.
        Assert.True(game.Home.IsAppearAnimationPlaying);
        Assert.Equal(3, HomeLvHelper.LastHomeLevel);

        // Closing the guide lets the pop-ups that waited behind it come up.
        game.Tap("/CloseButton").Until("Tap to claim");
        Assert.False(game.Home.IsAppearAnimationPlaying);
    }

    [Fact]
    public void The_booster_tip_shows_whichever_ends_first_and_then_the_other()
    {
        using var game = TestGame.ArrivingHome(7).ThroughIntro();
        var tip = game.Find<InfiniteBoosterTip>();
        var shine = tip.Node.Parent!.Require<Particles>("GetItemFx/BtnShine");
        Assert.False(tip.IsShowing());

        Managers.Inventory.AddTime(InventoryKeys.InfinityClock, 120, "test");
        Managers.Inventory.AddTime(InventoryKeys.InfinityRocket, 600, "test");
        game.Wait(0.5);
        // The clock has 120 seconds and the rocket 600, so the clock ends first and is the one
        // shown.
        Assert.True(tip.Node["Clock"].IsActive && shine.IsPlaying);

        // The clock's time is now used up and the rocket has 480 seconds left, which the next skip
        // uses up in turn.
        game.Skip(120).Wait(1.1);
        Assert.True(tip.Node["Rocket"].IsActive && !tip.Node["Clock"].IsActive);

        game.Skip(480).Wait(3);
        Assert.False(tip.IsShowing() || shine.IsPlaying);
    }

    [Fact]
    public void Sounds_and_ribbons_are_loaded_once_and_given_back()
    {
        using var game = TestGame.ArrivingHome(7);
        const string Clip = "Home/Audio/star_show.mp3";
        game.Home.Audio.PlayStarShowAudio();
        game.Home.Audio.PlayStarShowAudio();
        game.Home.Audio.PlayDropRewardAudio();
        game.Await(HomeLevel.PreloadAssets()).Frames(2);
        var ribbon = HomeLevel.GetRibbonImgPath(PuzzleRank.ExtraHard);
        // The star sound was played twice and must still hold a single handle, or leaving the
        // screen would not free it.
        Assert.Equal((1, 1), (Assets.HandleCount(Clip), Assets.HandleCount(ribbon)));

        HomeLevel.ReleaseAssets();
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME);
        // The ribbons are given back by ReleaseAssets and the sound by leaving the home scene, so
        // the counts are read only after both.
        Assert.Equal((0, 0), (Assets.HandleCount(Clip), Assets.HandleCount(ribbon)));
        Assert.Null(HomeController.Current);
    }

    /// <summary>
    /// Keeps only the digits of the badge's text, so a badge without a number gives an empty
    /// string, which the NotPlay case expects.
    /// </summary>
    private static string BadgeNumber(TestGame game) =>
        Regex.Replace(game.Find<HomeLevel>().Node.Require<Text>("Skeleton/Level").Value, @"\D", "");

    private sealed class BrokenWidget : IHomeEventBase
    {
        /// <summary>
        /// Throws as soon as the strip asks whether the widget is enabled, before any pop-up is
        /// reached.
        /// </summary>
        public override bool IsEnable() => throw new InvalidOperationException("broken widget");
    }
}
