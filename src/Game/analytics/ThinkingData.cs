/*
 * Passes events and user properties to the GameAnalytics component, which Start looks up once and
 * keeps in _taApi. Calls made before Start are dropped, not queued, and the id getters then give
 * an empty string. Start also sets off ReportLocale, which goes through Managers.Analytics instead
 * of _taApi.
 */
using Newtonsoft.Json.Linq;
using static Zorbel.Platform.GameAnalytics.AutomaticEvents;

/// <summary>The game-analytics service. Without its object in the start scene, every call here does nothing.</summary>
public static class ThinkingData
{
    private const string ReceiptKey = "#ops_receipt_properties";

    private static GameAnalytics? _taApi;

    public static void Start()
    {
        _taApi = Scenes.FindAll<GameAnalytics>().FirstOrDefault();
        if (_taApi is null)
            return;

        _taApi.Start(AppStart | AppEnd | AppInstall);
        // Not awaited, because it waits for localisation, which would otherwise hold up Start.
        ReportLocale().Forget();
    }

    public static string GetAppId() => _taApi?.AppId ?? "";

    public static string GetDistinctId() => _taApi?.DistinctId ?? "";

    public static string GetDeviceId() => _taApi?.DeviceId ?? "";

    public static void LogEvent(string eventName, Dictionary<string, object?>? properties) =>
        _taApi?.Track(eventName, properties);

    /// <summary>Sets a user property that also goes with every later event.</summary>
    public static void SetUserProperty(string key, object? value)
    {
        UserSet(key, value);
        SetSuperProperties(key, value);
    }

    public static void SetSuperProperties(string key, object? value) => _taApi?.SetSuperProperty(key, value);

    /// <summary>
    /// Sets the property on the user only; SetUserProperty is the one that also attaches it to
    /// later events.
    /// </summary>
    public static void UserSet(string key, object? value) => _taApi?.SetUserProperty(key, value);

    public static void TrackAdjustAttr(InstallSource attribution)
    {
        (string Key, string Value)[] parts =
        [
            (AnalyticsUserProperties.ADJUST_NETWORK, attribution.Network),
            (AnalyticsUserProperties.ADJUST_CAMPAIGN, attribution.Campaign),
            (AnalyticsUserProperties.ADJUST_ADGROUP, attribution.Adgroup),
            (AnalyticsUserProperties.ADJUST_CREATIVE, attribution.Creative),
        ];
        // Empty parts are skipped, so they do not overwrite a value set earlier.
        foreach (var (key, value) in parts.Where(part => part.Value != ""))
            UserSet(key, value);
    }

    public static void OnTokenReceived(string token) => UserSet("fcm_token", token);

    /// <summary>Counts a tap on one of the service's own push campaigns and opens the page that it names.</summary>
    public static void OnMessageReceived(string extras)
    {
        // Text that does not parse is ignored as a whole: no click is counted and no page opened.
        if (_taApi is null || JsonUtils.TryParse(extras) is not { } message)
            return;

        // A push without a receipt is still counted, with no properties.
        LogEvent("ops_push_click", message[ReceiptKey] is { } receipt ? new() { [ReceiptKey] = receipt } : []);
        _taApi.Flush();
        // Only a non-empty JSON string is followed; a missing path, a number or "" opens nothing.
        // The click has been tracked by now, so a failing link cannot prevent that.
        if (message.SelectToken("passthrough_params.page") is JValue { Value: string { Length: > 0 } page })
            Managers.Deeplink.HandleDeeplink(page);
    }

    private static async Task ReportLocale()
    {
        // The current locale is read only after this wait, since it is localisation that provides
        // it.
        await Managers.Localization.UntilStarted();
        Managers.Analytics.SetUserProperty(AnalyticsUserProperties.USER_TIME_ZONE, TimeUtils.GetTimeZoneDouble());
        Managers.Analytics.SetUserProperty(
            AnalyticsUserProperties.USER_LANGUAGE,
            Managers.Localization.CurrentLocale.Code
        );
    }
}
