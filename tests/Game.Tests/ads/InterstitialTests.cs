/*
 * Checks when a full-screen ad may interrupt the game and what state it leaves behind. CountWins
 * sets up the day's wins without playing levels, and Shows asks for an ad, notes whether it
 * appeared and waits until it is gone. Consecutive calls to Shows therefore start from a running
 * game, with the interval counted from the last close.
 */
using Kelpo.Scripts.Ad;
using VexaSdk.Scripts.Data;

public sealed class InterstitialTests
{
    private static bool IsMusicPlaying => BgmController.Current!.Node.Require<SoundSource>().IsPlaying;

    /// <summary>
    /// The first row sits on both limits, level 20 and two wins; one less of either refuses the ad.
    /// The placement matters by itself, as GameEnter is refused under the same conditions.
    /// </summary>
    [Theory]
    [InlineData(20, 2, AdUnit.GameFinish, true)]
    [InlineData(19, 2, AdUnit.GameFinish, false)]
    [InlineData(20, 1, AdUnit.GameFinish, false)]
    [InlineData(20, 2, AdUnit.GameRetry, true)]
    [InlineData(20, 2, AdUnit.GameEnter, false)]
    public void Level_wins_and_placement_decide(int level, int winsToday, string placement, bool shows)
    {
        // Waits for the ad to load, so that a refusal can only come from the rules.
        using var game = TestGame.WithManagers(level).UntilLoaded(AdType.Interstitial.Default);
        CountWins(winsToday);
        Assert.Equal(shows, Shows(game, placement));
    }

    [Fact]
    public void The_interval_runs_from_the_close_of_any_ad_and_ad_removal_ends_them()
    {
        using var game = TestGame.WithAds();
        CountWins(2);
        Assert.True(Shows(game));
        // Refused after 59 seconds and shown 2 seconds later, which puts the interval at about a
        // minute.
        Assert.False(Shows(game.Skip(59)));
        Assert.True(Shows(game.Skip(2)));

        // Goes well past the interval, so the refusal that follows can only come from the video
        // closing. The same is done below for the app-open ad.
        game.Skip(100);
        Managers.Ads.ShowRewardVideo(AdUnit.DoubleBox, null);
        Assert.False(Shows(game.WatchVideo()));
        game.Skip(100);
        Scenes.SendMessage("ZelvoraAdCallBridge", "OpenAdClosed");
        Assert.False(Shows(game));

        Managers.UserData.IsRemoveAds = true;
        Assert.False(Shows(game.Skip(100)));
        // Only ads that were shown are counted, not the refused requests.
        Assert.Equal((2, 1), (Managers.Ads.TotalInterView, Managers.Ads.TotalRvView));
    }

    [Fact]
    public void The_ad_after_a_win_outlives_the_level_and_keeps_the_game_still_and_silent()
    {
        using var game = TestGame.Playing(32);
        CountWins(2);
        game.Win().Until("Continue").Wait(2).Tap("Continue").Until("A little break").Frames(2);

        // Game time is noted with the ad already up. It must read the same after the change to the
        // home scene, since the ad holds it.
        var now = Time.Now;
        game.Back().Until(Quillmoor.SceneHelper.IsHomeScene, 2).Wait(0.5);
        // Starting music under the ad must not make it heard until the ad has gone.
        BgmController.Current!.PlayHomeBgm();
        Assert.Equal((now, false, true), (Time.Now, IsMusicPlaying, game.Sees("A little break")));

        game.Wait(3);
        game.AssertRunsFreely();
        Assert.True(IsMusicPlaying);
        game.Dismiss().Tap("Play").Until(() => game.Look().Dialogs.Count > 0);
    }

    /// <summary>
    /// In the first two rows no ad is ready, so none is attempted. With displayFails the show call
    /// does go out and fails afterwards.
    /// </summary>
    [Theory]
    [InlineData("ads.fill=false", "reportShowAdLimitedByClient Interstitial GameFinish Ad not ready")]
    [InlineData("ads.loadSeconds=30", "reportShowAdLimitedByClient Interstitial GameFinish Ad not ready")]
    [InlineData("ads.displayFails=true", "showInterstitial Interstitial GameFinish")]
    [InlineData("mobileServices.available=false", "\"Limitation\":\"VexaSdk init fail\"")]
    public void A_missing_ad_is_reported_and_holds_nothing_up(string setting, string report)
    {
        using var game = TestGame.WithAds(setting);
        CountWins(2);
        Assert.False(Shows(game));
        Assert.Contains(report, game.TakeAdCalls()[0]);
        game.AssertRunsFreely();
    }

    private static void CountWins(int count)
    {
        for (var i = 0; i < count; i++)
            Managers.UserData.FinishPuzzleCountToday++;
    }

    private static bool Shows(Driver game, string placement = AdUnit.GameFinish)
    {
        Managers.Ads.ShowInterstitial(placement);
        var isShown = game.Frames(3).Sees("A little break");
        // Waits for the ad to end and time to run again, or the next step would begin under a
        // stopped clock.
        game.Until(() => Time.Scale == 1).Frames(3);
        return isShown;
    }
}
