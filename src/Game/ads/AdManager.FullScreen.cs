/*
 * Holds what interstitials and rewarded videos share: stopping the game while an ad covers it,
 * resuming afterwards, and reporting an ad that could not be shown. Their shown and closed
 * callbacks call SuspendGame and ResumeGame as a pair.
 */
using VexaSdk.Scripts;
using VexaSdk.Scripts.Data;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    private const string NotReady = "Ad not ready";

    private long _lastAdTime;

    /// <summary>Raised when an interstitial or a rewarded video has taken the screen.</summary>
    public event Action? OnEventHandler_AdShownCallBack;

    public event Action? OnEventHandler_AdClosedCallBack;

    private static string GetAdUnitIdByType(AdType type) => AdConfig.GetAdData(type)?.Id ?? "unknown";

    private static void ReportVexaSdkInitFailEvent(string unitId, string placement) =>
        VexaAdSdk.TrackEvent(
            "Ad_Show",
            new Dictionary<string, object?>
            {
                ["AdUnitId"] = unitId,
                ["Placement"] = placement,
                ["Limitation"] = "VexaSdk init fail",
            }
        );

    /// <summary>
    /// Until the SDK has started, the miss is sent as a tracking event that names the failed start.
    /// </summary>
    private void ReportMissedAd(AdType adType, string unit)
    {
        if (_isVexasdkInitSuccess)
            Handler.ReportShowAdLimitedByClient(adType, NotReady, unit);
        else
            ReportVexaSdkInitFailEvent(GetAdUnitIdByType(adType), unit);
    }

    private void SuspendGame()
    {
        Time.Scale = 0;
        OnEventHandler_AdShownCallBack?.Invoke();
    }

    private void ResumeGame()
    {
        // Intervals count from the close, so a long ad does not use up the pause after it. Time
        // runs again before the handlers are called.
        _lastAdTime = TimeUtils.GetUnixTimestamp();
        Time.Scale = 1;
        OnEventHandler_AdClosedCallBack?.Invoke();
    }
}
