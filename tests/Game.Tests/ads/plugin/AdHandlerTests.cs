/*
 * Drives the ad handler from both sides, through its own methods and through plug-in messages, and
 * checks the resulting calls, unit statuses and callbacks. Start prepares a unit of each format
 * and slows the plug-in's loads, so that a test decides through PluginSays when a load succeeds or
 * fails. TakeAdCalls uses up the calls it returns, so a check sees only what happened since the
 * one before; tests interested in later steps call it once to drop the start-up loads.
 */
using VexaSdk.Scripts;
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Data;

public sealed class AdHandlerTests
{
    /// <summary>
    /// The keys are also the prefixes of the plug-in's messages, so "Rv" and the step "Closed" make
    /// "RvClosed". A renamed key would send messages of another name.
    /// </summary>
    private static readonly Dictionary<string, AdType> Types = new()
    {
        ["Banner"] = AdType.Banner.Default,
        ["MRec"] = AdType.MRec.Default,
        ["Interstitial"] = AdType.Interstitial.Default,
        ["OpenAd"] = new AdType.OpenAd("Test"),
        ["Rv"] = AdType.RewardedVideo.MainRewarded,
    };

    private static VexaAdHandler Handler => VexaAdHandler.Instance;

    /// <summary>
    /// With a banner to load, the other formats wait for its outcome; with the banner switched off
    /// they load at once and nothing is left for later. With enableAd false only the rewarded video
    /// is loaded.
    /// </summary>
    [Theory]
    [InlineData("remote.ad_md_style=0", true, "loadBanner", "loadInterstitial loadRv loadMRec")]
    [InlineData("remote.ad_md_style=1", true, "loadBanner", "loadInterstitial loadRv")]
    [InlineData("remote.adsdk_enable_banner=false", true, "loadInterstitial loadRv loadMRec", "")]
    [InlineData("remote.adsdk_enable_rewarded=false", true, "loadBanner", "loadInterstitial loadMRec")]
    [InlineData("remote.ad_md_style=2", false, "loadRv", "")]
    public void The_first_loads_wait_for_the_banner(string setting, bool enableAd, string first, string afterBanner)
    {
        using var game = Start(enableAd, setting);
        Assert.Equal(first, string.Join(' ', Loads(game)));
        // Both outcomes are delivered before the loads are read, so this proves that the rest
        // start once in all, not which of the two messages released them.
        game.PluginSays("BannerLoadFailed", Types["Banner"]).PluginSays("BannerLoaded", Types["Banner"]);
        Assert.Equal(afterBanner, string.Join(' ', Loads(game)));
        // Only the ad_md_style=1 row ends in 1, so only there may the video's unit id contain a
        // slash.
        Assert.Equal(setting.EndsWith('1'), AdConfig.GetAdData(Types["Rv"])!.Id.Contains('/'));
    }

    // A step in capitals is a message of the plug-in; the others are the game's calls.
    [Theory]
    [InlineData("Interstitial", "trigger trigger show", "loadInterstitial", LoadAdStatus.Loading)]
    [InlineData("Interstitial", "Loaded trigger show Opened", "showInterstitial", LoadAdStatus.Showing)]
    [InlineData("Interstitial", "Displayed Opened Closed", "loadInterstitial loadInterstitial", LoadAdStatus.Loading)]
    [InlineData("Interstitial", "Loaded show DisplayFailed", "showInterstitial", LoadAdStatus.Failed)]
    [InlineData("Interstitial", "switchOff trigger", "", LoadAdStatus.Idle)]
    [InlineData("OpenAd", "Loaded show Displayed Closed", "showOpenAd loadOpenAd", LoadAdStatus.Loading)]
    [InlineData("OpenAd", "trigger LoadFailed destroy", "loadOpenAd", LoadAdStatus.Failed)]
    [InlineData("Rv", "Loaded show Displayed Opened", "showRv", LoadAdStatus.Shown)]
    [InlineData("Rv", "Loaded show DisplayFailed trigger", "showRv loadRv", LoadAdStatus.Loading)]
    [InlineData("Banner", "destroy trigger show", "destroyBanner loadBanner", LoadAdStatus.Loading)]
    [InlineData("Banner", "hide hide", "hideBanner", LoadAdStatus.Loading)]
    [InlineData("MRec", "show destroy", "loadMRec", LoadAdStatus.Loading)]
    [InlineData("MRec", "Loaded show show hide destroy", "showMRec hideMRec destroyMRec", LoadAdStatus.Idle)]
    public void Calls_and_messages_move_a_unit(string format, string steps, string calls, LoadAdStatus end)
    {
        using var game = Start();
        // Drops the start-up loads. No banner outcome has arrived, so the interstitial is still
        // idle while the banner is loading: "trigger trigger show" makes one load, and "hide hide"
        // on the banner ends in Loading.
        game.TakeAdCalls();
        var type = Types[format];
        var id = AdConfig.GetAdData(type)!.Id;
        // No frame runs between steps, so each change of status has to happen inside the call or
        // message itself.
        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "trigger" => () => Handler.TriggerAd(type),
                "show" => () => Handler.ShowAd(type),
                "hide" => () => Handler.HideAd(type),
                "destroy" => () => Handler.DestroyAd(type),
                "switchOff" => () => Handler.setPlacementDisableStatue(id, true),
                _ => () => game.PluginSays(format + step, type),
            };
            act();
        }
        // Compares method names only; the arguments are cut off at the first space.
        Assert.Equal(calls, string.Join(' ', game.TakeAdCalls().Select(call => call.Split(' ')[0])));
        Assert.Equal(end, Handler.GetStatusBydId(id));
    }

    [Fact]
    public void A_video_tells_whether_it_was_rewarded_and_a_load_whether_it_is_a_retry()
    {
        using var game = Start();
        var (video, results, amounts) = (Types["Rv"], new List<bool>(), new List<int>());
        VexaAdHandler.RewardedVideoGetRewardCallBack.Add((_, _, amount) => amounts.Add(amount));

        Handler.ShowAd(video, null, results.Add);
        // The second close must not report again, so this showing adds a single true. The message
        // carries no amount, and the listener is given -1.
        game.PluginSays("RvRewarded", video).PluginSays("RvClosed", video).PluginSays("RvClosed", video);
        Handler.ShowAd(video, null, results.Add);
        // Closing without a reward gives false. The load failure that follows is what turns the
        // last argument of the next load from false to true.
        game.PluginSays("RvClosed", video).PluginSays("RvLoadFailed", video);
        Handler.TriggerAd(video, "Here");

        Assert.Equal([true, false], results);
        Assert.Equal([-1], amounts);
        Assert.Equal(["loadRv RewardedVideo null false", "loadRv RewardedVideo Here true"], game.TakeAdCalls()[^2..]);
    }

    [Fact]
    public void Ad_removal_leaves_only_the_videos()
    {
        using var game = Start();
        game.TakeAdCalls();
        Handler.UpdateRemoveAdStatus();
        // Repeating the update must not hide or destroy anything a second time.
        Handler.UpdateRemoveAdStatus();
        foreach (var type in Types.Values)
            Handler.TriggerAd(type);
        Assert.Equal(
            [
                "hideBanner Banner",
                "destroyBanner Banner",
                "hideMRec MRec",
                "destroyMRec MRec",
                "loadRv RewardedVideo null false",
            ],
            game.TakeAdCalls()
        );

        // Even a late "loaded" message must not make a removed format count as loaded; only the
        // video may.
        foreach (var (format, type) in Types)
            game.PluginSays($"{format}Loaded", type);
        Assert.Equal([Types["Rv"]], Types.Values.Where(Handler.IsAdLoaded));
    }

    [Fact]
    public void Every_message_of_a_unit_raises_an_event_of_its_own()
    {
        using var game = Start();
        var raised = new List<string>();
        // Gathers the listener lists by reflection, so a new one is covered without a change here.
        // A list fits at most one of the three casts below; one with another delegate type gets no
        // listener, and its missing name fails the final comparison.
        var lists = typeof(VexaSdkCallbacks).GetNestedTypes().SelectMany(format => format.GetFields()).ToList();
        foreach (var list in lists)
        {
            var name = list.Name;
            (list.GetValue(null) as ListenerList<Action<string>>)?.Add(_ => raised.Add(name));
            (list.GetValue(null) as ListenerList<Action<string, string?>>)?.Add((_, _) => raised.Add(name));
            (list.GetValue(null) as ListenerList<Action<string, string, int>>)?.Add((_, _, _) => raised.Add(name));
        }

        foreach (var list in lists)
        {
            // Cuts two characters from the front and eight from the end, which PluginSays puts
            // back as "On" and "Callback". The replacements turn a field's wording into the
            // message's: "RvAdFailedToDisplay" becomes "RvDisplayFailed".
            var what = list.Name[2..^8].Replace("RvAd", "Rv").Replace("InterstitialAd", "Interstitial");
            // The lower-case copy must raise nothing, because a match that ignored case would add
            // names to the list compared at the end.
            game.PluginSays(what.Replace("FailedToDisplay", "DisplayFailed"), Types["Rv"])
                .PluginSays(what.ToLowerInvariant());
        }
        Assert.Equal(lists.Select(list => list.Name), raised);
    }

    /// <summary>A handler with a unit of every format, whose plug-in is up but answers no load by itself.</summary>
    private static TestGame Start(bool enableAd = true, params string[] settings)
    {
        var game = TestGame.Bare(new RunOptions().WithSettings(["ads.loadSeconds=1000", .. settings]));
        // These units have to be in the shared configuration before InitSDK, so that the handler
        // starts with them.
        AdConfig.AdUnitConfigArray().Add(new MRecData(Types["MRec"], "mrec", Mediation.Max));
        AdConfig.AdUnitConfigArray().Add(new OpenAdData(Types["OpenAd"], "open", Mediation.Max));
        Handler.InitSDK(enableAd);
        // Start-up ends in a later frame, so a test that skipped the wait below would act on a
        // handler that is not ready.
        Assert.False(Handler.Initialized());
        game.Until(Handler.Initialized);
        return game;
    }

    /// <summary>
    /// Takes all calls since the last look, so calls that are not loads are used up too and cannot
    /// be checked afterwards.
    /// </summary>
    private static IEnumerable<string> Loads(TestGame game) =>
        game.TakeAdCalls().Select(call => call.Split(' ')[0]).Where(method => method.StartsWith("load"));
}
