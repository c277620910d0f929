/// <summary>The plug-in that advertises the studio's own games.</summary>
public static class InhouseAd
{
    private const float WarmUpSeconds = 30;

    public static event Action? OnInterstitialShowCallback;
    public static event Action? OnInterstitialCloseCallback;
    public static event Action? OnRewardedVideoShowCallback;
    public static event Action? OnRewardedVideoCloseCallback;

    private static NativeObject Plugin => NativeClasses.Named("com.zelvora.ad.ZelvoraAds");

    public static void Initialize(string targetPkg, string videoUrl) =>
        Plugin.Call("initialize", NativeClasses.CurrentActivity, targetPkg, videoUrl);

    /// <summary>
    /// Goes by the clock alone, without asking the plug-in; exactly 30 is still too early.
    /// </summary>
    public static bool IsReady() => Time.RealNow > WarmUpSeconds;

    public static void ShowInterstitial() => Plugin.Call("showInterstitial", NativeClasses.CurrentActivity);

    public static void ShowRewardedVideo() => Plugin.Call("showRewarded", NativeClasses.CurrentActivity);

    /// <summary>
    /// Parses the plug-in's JSON, raises the matching event and then logs. An evt of SHOW with the
    /// format Rewarded raises OnRewardedVideoShowCallback and logs Ad_inhouse_show with adformat
    /// Rewarded.
    /// </summary>
    public static void HandleEvent(string message)
    {
        var fields = JsonUtils.Parse(message) ?? throw new FormatException("An in-house ad event is no JSON object.");
        var (evt, format) = (fields["evt"] as string, fields["format"] as string);
        // Both texts must match exactly, case included. An unknown pair, or a known one without
        // subscribers, gives null and raises nothing.
        var listeners = (evt, format) switch
        {
            ("SHOW", "Interstitial") => OnInterstitialShowCallback,
            ("SHOW", "Rewarded") => OnRewardedVideoShowCallback,
            ("CLOSE", "Interstitial") => OnInterstitialCloseCallback,
            ("CLOSE", "Rewarded") => OnRewardedVideoCloseCallback,
            _ => null,
        };
        // Listeners come first, so one that throws also prevents the logging.
        listeners?.Invoke();

        // A CLICK raises no event but is logged; a CLOSE can raise one and is not logged.
        if (evt is "SHOW" or "CLICK")
            Managers.Analytics.LogEvent(
                evt == "SHOW" ? "Ad_inhouse_show" : "Ad_inhouse_click",
                new() { ["adformat"] = format }
            );
    }
}
