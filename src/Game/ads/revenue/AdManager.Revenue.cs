/*
 * Turns the plug-in's revenue messages into analytics events. ReportAdRevenueEvent parses a
 * message and passes its revenue to the acquisition events, whatever the ad format, and then to a
 * running count of full-screen ads. That count and its revenue are kept in Prefs, so a batch can
 * span several sessions.
 */
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    private const string AdsShowedCntKey = "AdsShowedCnt";
    private const string AdsShowedCntRevenueKey = "AdsShowedCntRevenue";
    private const string Currency = "USD";

    /// <summary>Is no token, so the plug-in's events that carry it are not attributed.</summary>
    private const string PlaceholderToken = "untracked";

    /// <summary>Raised with the plug-in's message about each impression that earned money.</summary>
    public event Action<string>? OnAdImpressionRevenue;

    /// <summary>The full-screen impressions since the last "ads_showed_cnt" event.</summary>
    public int AdsShowedCnt
    {
        get => Prefs.GetInt(AdsShowedCntKey);
        private set => Prefs.SetInt(AdsShowedCntKey, value);
    }

    /// <summary>
    /// Belongs to the same batch as AdsShowedCnt, so the two must be reset together. It is stored
    /// as a float, which rounds the sum at each step.
    /// </summary>
    public double AdsShowedCntRevenue
    {
        get => Prefs.GetFloat(AdsShowedCntRevenueKey);
        private set => Prefs.SetFloat(AdsShowedCntRevenueKey, (float)value);
    }

    internal void RaiseAdImpressionRevenue(string message) => OnAdImpressionRevenue?.Invoke(message);

    private static VexaAdjustTokens BuildAdjustTokens() =>
        new VexaAdjustTokens.Builder()
            .TokenOfTop10(AdjustTokens.Get(VexaAdEvents.Top10))
            .TokenOfTop20(AdjustTokens.Get(VexaAdEvents.Top20))
            .TokenOfTop30(AdjustTokens.Get(VexaAdEvents.Top30))
            .TokenOfTop40(AdjustTokens.Get(VexaAdEvents.Top40))
            .TokenOfTop50(AdjustTokens.Get(VexaAdEvents.Top50))
            .TokenOfTop60(AdjustTokens.Get(VexaAdEvents.Top60))
            .TokenOfTotalAdsRevenue001(PlaceholderToken)
            .TokenOfAdImpressionRevenue(PlaceholderToken)
            .TokenOfTotalAdsRevenueFb(AdjustTokens.Get("total_ads_revenue_fb"))
            .TokenOfTotalAdsRevenueM(AdjustTokens.Get(VexaAdEvents.TotalAdsRevenueM))
            .TokenOfTotalAdsRevenueN(AdjustTokens.Get(VexaAdEvents.TotalAdsRevenueN))
            .Build();

    /// <summary>
    /// The source only names the JSON's origin in the error log; a fault gives null, which the
    /// callers treat as nothing to do.
    /// </summary>
    private static T? ReadJson<T>(string json, string source)
        where T : class =>
        JsonUtils.TryDeserialize<T>(json, fault => Log.Error($"[UaEvent] Deserialize {source} json error: {fault}"));

    private static void LogRevenueEvent(string name, double value) =>
        Managers.Analytics.LogEvent(
            name,
            new() { ["value"] = value, ["currency"] = Currency },
            AnalyticsPlatform.Firebase
        );

    private void ReportAdRevenueEvent(string message)
    {
        // Drops unreadable messages and those with zero or negative revenue, so neither the sums
        // nor the impression count see them.
        if (ReadJson<AdRevenueParam>(message, "message") is not { Revenue: > 0 } impression)
            return;
        ReportUaAdEvent(impression.Revenue);
        ReportAdShowenCount(impression.AdFormat, impression.Revenue);
        Log.Info($"[UaEvent] On Revenue : {impression.Revenue}");
    }

    private void ReportAdShowenCount(string? adformat, double revenue)
    {
        if (adformat is not ("INTER" or "REWARDED"))
            return;
        AdsShowedCnt++;
        AdsShowedCntRevenue += revenue;

        var batchSize = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.ADS_SHOWED_COUNT);
        // With a batch size of 3 and revenues of 0.01, 0.02 and 0.03, the third impression sends
        // 0.06 and clears both totals. A size below 1 turns the event off while the totals keep
        // growing, so a later positive size sends the backlog as one event.
        if (batchSize < 1 || AdsShowedCnt < batchSize)
            return;
        LogRevenueEvent("ads_showed_cnt", AdsShowedCntRevenue);
        (AdsShowedCnt, AdsShowedCntRevenue) = (0, 0);
    }
}
