/// <summary>
/// Checks the app-open ad and the in-house ad by what they leave behind: recorded plug-in calls,
/// analytics events and callbacks. WithAds starts the tests at level 30 unless a setting changes
/// the level asked for, and it takes the first ad loads before a test acts. The app-open tests read
/// the answers given to the plug-in, the last one or the whole list, so an extra or missing
/// question shows up as well.
/// </summary>
public sealed class SidePluginTests
{
    [Fact]
    public void The_app_open_ad_asks_on_each_return_and_gets_the_first_restriction_that_holds()
    {
        using var game = TestGame.WithAds("ads.openAd.admobId=a", "ads.openAd.maxId=b");
        game.Until("A little break").Wait(3);
        game.AssertRunsFreely();

        (Managers.Ads.IsJumpToStoreToRate, Managers.UserData.IsRemoveAds) = (true, true);
        game.Await(SettingsDialog.Show(game.Canvas));
        // Three returns give the answers 5, 6 and 7; the leading 0 comes from start-up, which asks
        // too, as the beginner test shows. Nothing but a wait separates the last two returns, so
        // the game itself must drop a restriction between 6 and 7.
        game.Minimise(5).Wait(1).Back().Wait(1).Minimise(5).Wait(1).Minimise(5).Wait(1);

        int[] answers = [0, 5, 6, 7];
        Assert.Equal(
            ["initialize activity a b", .. answers.Select(code => $"setIntResult {code}")],
            game.CallsTo("open-ad")
        );
        Assert.Empty(PlatformScreens.Showing);
    }

    [Fact]
    public void A_beginner_sees_no_app_open_ad()
    {
        using var game = TestGame.WithAds("ads.openAd.admobId=a", "ads.openAd.maxId=b", "remote.first_interstitial=30");
        Assert.Equal("setIntResult 4", game.CallsTo("open-ad")[^1]);
        Assert.Empty(PlatformScreens.Showing);
    }

    [Fact]
    public void An_in_house_ad_reports_its_show_click_and_close()
    {
        using var game = TestGame.WithAds().ExpectError("format");
        var heard = new List<string>();
        InhouseAd.OnRewardedVideoShowCallback += () => heard.Add("show");
        InhouseAd.OnRewardedVideoCloseCallback += () => heard.Add("close");
        InhouseAd.OnInterstitialShowCallback += () => heard.Add("wrong format");

        InhouseAd.ShowRewardedVideo();
        game.Tap("/Cinema");
        game.WatchVideo();
        // Neither message may add to what was heard or logged: this one names another format, and
        // the next has no format and its evt in capitals.
        Scenes.SendMessage("ZelvoraAdCallBridge", "InhouseAdEvent", """{"evt":"show","format":"Interstitial"}""");
        Scenes.SendMessage("ZelvoraAdCallBridge", "InhouseAdEvent", """{"evt":"SHOW"}""");

        Assert.Equal(["show", "close"], heard);
        Assert.Equal(["Ad_inhouse_show", "Ad_inhouse_click"], game.EventsStartingWith("Ad_inhouse"));
        Assert.Empty(game.CallsTo("open-ad"));
    }
}
