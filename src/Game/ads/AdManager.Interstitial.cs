/*
 * Decides whether an interstitial may show, asks the handler for it, and counts those that appear.
 * ShowInterstitial only makes the request; the game is stopped and resumed by the shown and closed
 * callbacks.
 */
using VexaSdk.Scripts.Data;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    private const string TotalInterViewKey = "Ad_TotalInterView";

    public event Action<int>? OnUpdateShowInterCount;

    public int TotalInterView
    {
        get => Prefs.GetInt(TotalInterViewKey);
        private set => Prefs.SetInt(TotalInterViewKey, value);
    }

    /// <summary>Shows an interstitial if every rule allows one and one is loaded; the caller goes on either way.</summary>
    public void ShowInterstitial(string unit)
    {
        var adType = AdType.Interstitial.Default;
        if (IsRemoveAdsPurchased())
            return;
        // Checked before the pacing rules, so a failed start is reported even where they would
        // have refused the ad.
        if (!_isVexasdkInitSuccess)
        {
            ReportMissedAd(adType, unit);
            return;
        }
        if (!adDelegate.PassFirstInterstitialConfig() || !adDelegate.CanShowInterstitial(unit, _lastAdTime))
            return;

        if (Handler.IsAdLoaded(adType))
        {
            Handler.ShowAd(adType, unit);
            _lastAdTime = TimeUtils.GetUnixTimestamp();
        }
        else
        {
            ReportMissedAd(adType, unit);
            // Asks for a load to serve a later call; this one shows nothing.
            Handler.TriggerAd(adType);
        }
    }

    private void InterstitialShownCallBack(string id)
    {
        SuspendGame();
        // Reads the stored total, saves it plus one and reports the new value: 4 becomes 5.
        Managers.Analytics.ReportCpeEvents("inter", ++TotalInterView);
        OnUpdateShowInterCount?.Invoke(TotalInterView);
    }

    private void InterstitialClosedCallBack(string id) => ResumeGame();
}
