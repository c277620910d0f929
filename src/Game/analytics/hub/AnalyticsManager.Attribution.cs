/*
 * Sends events and revenue to the attribution service and records where the install came from.
 * StartAttribution, called from Startup, hands over the configuration and then asks for the
 * install source and the device id, which arrive through callbacks. AdjustTokens turns event names
 * into the service's tokens, and SendToAttribution is the shared last step, which drops an event
 * without a token. A summary of the last install source is kept in Prefs, so that an unchanged
 * source is not reported again.
 */
using System.Globalization;

public sealed partial class AnalyticsManager
{
    private bool _preinstallTrackingEnabled;

    /// <summary>The attribution service's id of this device; null until the service has reported it.</summary>
    public string? AdjustId { get; private set; }

    /// <summary>Has an effect only before <see cref="Startup"/>.</summary>
    public void SetAdjustPreinstallTrackingEnabled(bool enabled) => _preinstallTrackingEnabled = enabled;

    public void LogAdjustRevenue(
        string name,
        Dictionary<string, object?>? parameters,
        double revenue,
        string currency
    ) => LogAdjustRevenueEvent(name, parameters, revenue, currency);

    public void LogAdjustRevenueEvent(
        string name,
        Dictionary<string, object?>? parameters,
        double revenue,
        string currency
    )
    {
        // A missing token is worth a warning here because revenue would go unreported; Route
        // passes it on and lets SendToAttribution drop the event silently.
        if (AdjustTokens.Get(name) is { } token)
            SendToAttribution(token, parameters, revenue, currency);
        else
            Log.Warning($"Adjust token not found for event: {name}");
    }

    private static void SendToAttribution(
        string? token,
        Dictionary<string, object?>? parameters,
        double? revenue = null,
        string? currency = null
    )
    {
        if (string.IsNullOrEmpty(token))
            return;

        // The service gets texts only, so null values are left out. The invariant culture writes
        // 1.5 as "1.5" even on a device whose language uses a decimal comma.
        var texts = (parameters ?? [])
            .Where(pair => pair.Value is not null)
            .ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!);
        Attribution.TrackEvent(token, texts, revenue, currency);
    }

    private void StartAttribution()
    {
        Attribution.Start(
            new AttributionConfig
            {
                AppToken = ProjectConstants.ADJUST_APP_TOKEN,
                Environment = "production",
                LogLevel = "suppress",
                SocialAppId = SocialNetwork.AppId,
                Domains =
                [
                    Settings.GetString("attribution.regionalDomain"),
                    Settings.GetString("attribution.globalDomain"),
                ],
                UsesSubdomains = true,
                TracksPreinstall = _preinstallTrackingEnabled,
            }
        );
        Attribution.GetSource(ReportInstallSource);
        Attribution.GetDeviceId(id => AdjustId = id);
    }

    private static void ReportInstallSource(InstallSource source)
    {
        // Serves only to detect a change; a null part counts as empty text.
        var summary = source.Network + source.Campaign + source.Adgroup + source.Creative;
        if (summary == "" || summary == Prefs.GetString(UserDataKeys.AdjustAttrInfoStr))
            return;

        ThinkingData.TrackAdjustAttr(source);
        // Stored after tracking, so that a source whose tracking throws is tried again at the next
        // start.
        Prefs.SetString(UserDataKeys.AdjustAttrInfoStr, summary);
    }
}
