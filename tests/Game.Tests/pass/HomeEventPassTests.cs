/*
 * Plays the season pass ticket on the home screen: its lock, its first tour, the flight of waiting
 * stars and the payout when a month is over. Most tests prepare a saved season with
 * TestGame.Season, arrive home, and tap through the dialogs in the order they must appear. A
 * finished season shows its farewell, then the chest if one is due, then the remaining prizes, and
 * only then does a new season begin. Coins are compared with a starting purse of 100, so a reward
 * paid twice or lost shows in the sum.
 */
using System.Numerics;
using Vumo;

public sealed class HomeEventPassTests
{
    private const string Farewell = "Season Over";
    /// <summary>
    /// A piece of JSON that starts with a comma, because it is appended after the properties the
    /// saved season already has. It marks free stages 0 to 2 and vip stages 1 and 2 as claimed.
    /// </summary>
    private const string LastMonthVip =
        ""","ClaimedFreeStages":[0,1,2],"ClaimedVipStages":[1,2],"LastUnlockStage":31,"LastPoints":674""";

    /// <summary>
    /// Read through Managers on each use, so that after a kill the tests do not hold on to an
    /// earlier manager.
    /// </summary>
    private static BasePassManager Pass => Managers.Pass;

    private static HomeEventPass Widget => Driver.Showing<HomeEventPass>()!;

    /// <summary>
    /// Searches the scenes anew on each call and gives null while no star node exists, before the
    /// flight as well as after it.
    /// </summary>
    private static Node? Stars() =>
        Scenes
            .FindAll<HomeEventPass>()
            .SelectMany(pass => pass.Node.Subtree())
            .FirstOrDefault(node => node.Name == "StarsAnim");

    [Fact]
    public void Below_its_level_the_ticket_is_locked_and_a_tap_shows_one_toast_at_a_time()
    {
        using var game = TestGame.ArrivingHome(36).ThroughIntro();
        Assert.True(game.Sees("LV 37"));

        game.Tap("/HomeEventPass").Frames(10).Tap("/HomeEventPass").Frames(10);

        // The second tap comes while the first toast may still be up, yet both taps are logged as
        // clicks.
        Assert.Single(Scenes.FindAll<Vumo_Toast>());
        Assert.Equal(2, game.Events("pass_click").Count);
        Assert.Empty(game.Events("pass_start"));
    }

    [Fact]
    public void At_its_level_a_new_player_meets_the_season_card_and_the_finger_and_a_tap_ends_the_tour()
    {
        using var game = TestGame.ArrivingHome(37, GameStatus.Win);
        game.Until("Season Pass").Until("20d 11h").Tap("Continue").Until(() => Scenes.FindAll<Finger>().Count > 0);
        // The tour counts as a home animation until the finger's target has been tapped.
        Assert.True(game.Home.IsHomeAnimationPlaying);

        game.Tap("/HomeEventPass");
        game.ThroughIntro();

        var start = Assert.Single(game.Events("pass_start"));
        Assert.NotNull(start["parameters"]!["left_time"]);
        Assert.Empty(Scenes.FindAll<Finger>());
    }

    /// <summary>
    /// Pending stars are added to the total: 0 + 5 reaches stage 3, with free stages 0 to 2 to
    /// claim. 670 + 4 lands exactly on 674, the end of the table, and 670 + 15 passes into the
    /// bundle steps, where the claim count stays 31.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 3, 3, "3")]
    [InlineData(670, 4, 31, 31, "31")]
    [InlineData(670, 15, 32, 31, "31")]
    public void The_next_home_visit_moves_the_waiting_stars_into_the_season(
        int total,
        int pending,
        int stage,
        int unclaimed,
        string badge
    )
    {
        using var game = TestGame.ArrivingHome(
            40,
            GameStatus.Win,
            options: TestGame.WithSeason(TestGame.Season(total: total), pending)
        );
        game.ThroughIntro();

        Assert.Equal((stage, 0), (Pass.GetCurrentStage(), Pass.LastCollectPoints));
        Assert.Equal(unclaimed, Pass.GetUnclaimedRewardCount());
        Assert.True(game.Sees(badge));
        // Stage 31 still shows the claim badge; from 32 on the timer takes its place.
        Assert.Equal(stage <= 31, Widget.Node["ClaimBg"].IsActive);
        Assert.Equal(stage > 31, Widget.GetTimer()!.Node.IsActive);
    }

    [Fact]
    public void A_vip_season_over_pays_its_chest_then_one_dialog_of_what_is_left_and_begins_anew()
    {
        using var game = TestGame.ArrivingHome(
            40,
            options: TestGame.WithSeason(TestGame.Season(TestGame.LastMonth, 814, vip: true, more: LastMonthVip))
        );
        // The vip lives last until the finished season has been paid out; afterwards the maximum
        // is 5.
        Assert.Equal(8, Managers.Heart.MAX_HEART);
        game.Until(Farewell).Tap("Continue").Until("Bonus Chest").Until("140").Tap("Collect");
        // Read straight after the tap, so the chest's coins must be credited by then and not when
        // their animation ends.
        var chestPaid = game.Coins;
        game.Until("Season Prizes");
        Assert.Equal(100 + 140, chestPaid);

        game.ThroughIntro();

        // The purse of 100, the chest's 140, then 100 coins from the free track and 480 from the
        // vip track make 820.
        Assert.Equal(100 + 140 + 100 + 480, game.Coins);
        Assert.Equal(
            (false, false, 1, 5),
            (Pass.IsFinished(), Pass.IsVip(), Pass.GetCurrentStage(), Managers.Heart.MAX_HEART)
        );
        Assert.Single(game.Events("pass_end"));
    }

    [Fact]
    public void The_chest_takes_only_the_first_tap_on_its_button()
    {
        using var game = TestGame.ArrivingHome(
            40,
            options: TestGame.WithSeason(TestGame.Season(TestGame.LastMonth, 814, vip: true, more: LastMonthVip))
        );
        game.Until(Farewell).Tap("Continue").Until("Collect").Wait(1);
        var claim = Driver.Showing<PassFinalBundleRewardDialog>()!.Node.Require<Button>("SafeArea/NextBtn");

        // Calling the handler twice with no frame in between leaves the dialog no time to close or
        // disable its button, so the handler itself must refuse the second call.
        claim.Clicked!();
        claim.Clicked!();
        game.Frames(2);

        Assert.Single(Scenes.FindAll<ClaimCoinAnimation>());
    }

    /// <summary>
    /// Neither case has a chest to pay: the first player is past the table but not vip, the second
    /// is vip with 12 points and has claimed everything unlocked.
    /// </summary>
    [Theory]
    [InlineData(false, "", true)]
    [InlineData(
        true,
        ""","IsFinalCoinClaimed":true,"ClaimedFreeStages":[0,1,2,3,4],"ClaimedVipStages":[1,2,3,4]""",
        false
    )]
    public void A_season_over_without_a_bundle_to_pay_skips_the_chest(bool vip, string claims, bool hasRewards)
    {
        var total = vip ? 12 : 814;
        using var game = TestGame.ArrivingHome(
            40,
            options: TestGame.WithSeason(TestGame.Season(TestGame.LastMonth, total, vip, claims))
        );
        game.Until(Farewell).Tap("Continue").Wait(1);
        Assert.False(game.Sees("Bonus Chest"));
        Assert.Equal(hasRewards, game.Sees("Season Prizes"));

        game.ThroughIntro();
        // The free track's 100 coins are added to the purse in the first case only.
        Assert.Equal(hasRewards ? 200 : 100, game.Coins);
        Assert.Equal(1, Pass.GetCurrentStage());
    }

    [Fact]
    public void A_season_that_ended_before_its_tour_pays_out_first_and_then_tours()
    {
        using var game = TestGame.ArrivingHome(
            40,
            options: TestGame.WithSeason(TestGame.Season(TestGame.LastMonth, 20), toured: false)
        );
        // The tour has not been seen, yet the old season's payout must come before the card and
        // finger of the new one.
        game.Until(Farewell).Tap("Continue").Until("Season Prizes").Wait(2).Tap("Tap to claim");
        game.Until(() => Scenes.FindAll<PassOpenDialogContent>().Count > 0).Tap("Continue");
        game.Until(() => Scenes.FindAll<Finger>().Count > 0).Tap("/HomeEventPass");
        game.ThroughIntro();

        Assert.False(Pass.IsFinished());
    }

    [Fact]
    public void The_month_ending_while_the_home_screen_stands_is_paid_out_at_the_next_tap()
    {
        // Berlin is on summer time here, so 21:59 UTC is 23:59 local, one minute before the month
        // ends. Skipping 120 seconds crosses local midnight but not the UTC one, which shows that
        // the season follows the player's zone.
        using var game = TestGame.ArrivingHome(
            40,
            options: TestGame.WithSeason(
                TestGame.Season(total: 20),
                on: new RunOptions
                {
                    Now = new(2026, 3, 31, 21, 59, 0, TimeSpan.Zero),
                    Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"),
                }
            )
        );
        game.ThroughIntro().Skip(120).Until("Finished");

        // The season is shown as finished at once, but its payout waits for this tap.
        game.Tap("/HomeEventPass").Until(Farewell).Tap("Continue").Until("Season Prizes").Dismiss();

        Assert.Equal((false, 1), (Pass.IsFinished(), Pass.GetCurrentStage()));
    }

    [Fact]
    public void A_kill_in_the_month_end_dialog_leaves_each_reward_paid_once()
    {
        using var game = TestGame.ArrivingHome(
            40,
            options: TestGame.WithSeason(TestGame.Season(TestGame.LastMonth, 814, vip: true, more: LastMonthVip))
        );
        // Stops with the chest collected and the prizes dialog open but not yet claimed.
        game.Until(Farewell).Tap("Continue").Until("140").Tap("Collect").Until("Season Prizes").Wait(0.5);
        game.Killed();
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        game.Until(Farewell).Tap("Continue").Wait(1);
        // The farewell returns after the kill, but both payouts are already booked and so are not
        // offered again.
        Assert.False(game.Sees("Bonus Chest") || game.Sees("Season Prizes"));

        game.ThroughIntro();
        Assert.Equal(100 + 140 + 100 + 480, game.Coins);
    }

    [Fact]
    public void The_stars_of_the_wins_fly_in_from_the_left_on_the_screen_and_land_in_the_ticket()
    {
        using var game = HomeWithFiveStarsWaiting();
        game.Until(() => Stars() is { IsActiveInTree: true });
        var ticket = Widget.Node.LocalToScreen(Vector2.Zero);
        var seen = new List<float>();
        // The node is looked up each frame, and the loop ends when it is gone or after 60 frames.
        for (var frame = 0; frame < 60 && Stars() is { IsDestroyed: false } stars; frame++)
        {
            // Stars at 0.3 of full scale or less are left out, so a barely visible one cannot
            // satisfy the check.
            foreach (var star in stars.Children.Where(star => star.IsActiveInTree && star.WorldScale.X > 0.3f))
                seen.Add(star.LocalToScreen(star.Rect.Min + star.Size / 2).X - ticket.X);
            game.Frames();
        }
        // Offsets are measured from the ticket, so a negative one lies to its left; one star seen
        // more than 100 away is enough.
        Assert.Contains(seen, offset => offset < -100);
    }

    [Fact]
    public void A_kill_during_the_star_flight_counts_the_stars_once()
    {
        using var game = HomeWithFiveStarsWaiting();
        // The waiting count drops to zero while the stars are still flying, so the kill falls
        // between booking and landing.
        game.Until(() => Pass.LastCollectPoints == 0).Frames(2);
        game.Killed();

        // Five points make stage 3. Losing them would give stage 1, and keeping them pending would
        // leave a count to be added again.
        Assert.Equal((3, 0), (Pass.GetCurrentStage(), Pass.LastCollectPoints));
    }

    private static TestGame HomeWithFiveStarsWaiting() =>
        TestGame.ArrivingHome(40, GameStatus.Win, options: TestGame.WithSeason(TestGame.Season(total: 0), 5));
}
