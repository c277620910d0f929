/*
 * Fires the remotely configured acquisition events as ad revenue comes in.
 * InitAdRevenueEventConfig must have read the configuration first; until then ReportUaAdEvent does
 * nothing. Repeat events add up revenue per event name in Prefs, while once-only events compare
 * the lifetime total and leave a flag there.
 */
using VexaSdk.Scripts;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    private UaAdEventInfo? _uaAdEventInfo;

    private static void TryLogRepeatEvent(UaAdEventItem? adEvent, double revenue)
    {
        if (adEvent is not { IsUsable: true })
            return;
        var key = adEvent.EventName + "_UaAdEventValue";
        var sum = Prefs.GetFloat(key) + revenue;
        if (sum < adEvent.Value)
        {
            Prefs.SetFloat(key, (float)sum);
            return;
        }

        // With a threshold of 0.10, a stored 0.08 and a new 0.05, the sum is 0.13: that is
        // reported when IsTrue is above 0, and otherwise 0.10. Either way the next round starts
        // from 0.
        var reported = adEvent.IsTrue > 0 ? sum : adEvent.Value;
        LogRevenueEvent(adEvent.EventName, reported);
        if (!string.IsNullOrEmpty(adEvent.AdjustToken))
            LogAdjustEventWithRevenue(adEvent.AdjustToken, reported);
        Prefs.SetFloat(key, 0);
    }

    private static void TryLogOnceEvent(UaAdEventItem? adEvent, double totalRevenue)
    {
        if (adEvent is not { IsUsable: true })
            return;
        var key = adEvent.EventName + "_UaAdEventFlag";
        // The flag outlives the session, so a total that stays above the threshold does not fire
        // the event again.
        if (Prefs.GetInt(key) > 0 || totalRevenue < adEvent.Value)
            return;

        LogRevenueEvent(adEvent.EventName, totalRevenue);
        Prefs.SetInt(key, 1);
        if (!string.IsNullOrEmpty(adEvent.AdjustToken))
            LogAdjustEvent(adEvent.AdjustToken);
    }

    private static void LogAdjustEventWithRevenue(string token, double revenue) =>
        Attribution.TrackEvent(token, new Dictionary<string, string>(), revenue, Currency);

    private static void LogAdjustEvent(string token) => Attribution.TrackEvent(token, new Dictionary<string, string>());

    private void InitAdRevenueEventConfig()
    {
        if (Managers.Firebase.GetStringRemoteConfig(RemoteConfigKeys.AD_EVENT_FOR_UA) is { Length: > 0 } json)
            _uaAdEventInfo = ReadJson<UaAdEventInfo>(json, "Firebase");
    }

    private void ReportUaAdEvent(double revenue)
    {
        _uaAdEventInfo?.RepeatEvents?.ForEach(adEvent => TryLogRepeatEvent(adEvent, revenue));
        if (_uaAdEventInfo?.LtvEvents is { } lifetimeEvents)
        {
            var total = VexaAdSdk.GetLtAdValue();
            lifetimeEvents.ForEach(adEvent => TryLogOnceEvent(adEvent, total));
        }
    }
}
