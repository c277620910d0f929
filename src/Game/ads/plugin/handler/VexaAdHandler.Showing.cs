/*
 * Shows and hides units, with different rules for two groups. Full-screen ads must be in Success
 * and move to Showing, after which the plug-in's events carry the state on. Banners and MRecs keep
 * their visibility in _BannerShow instead. Showing one that is not loaded, while online, only
 * requests a load, and nothing here repeats the show, so the game has to call ShowAd again after
 * the Loaded event.
 */
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Data;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    /// <summary>Whether each banner or MRec is visible; one that was never shown or hidden has no entry.</summary>
    private static readonly Dictionary<string, bool> _BannerShow = [];

    /// <summary>
    /// One slot serves all videos. ShowAd fills it, and the close handler calls and empties it.
    /// </summary>
    private Action<bool>? _rvRewardedCallBack;
    /// <summary>
    /// Set by the reward event and read at the close.
    /// </summary>
    private bool _tempRvRewardedGotten;

    /// <summary>A full-screen ad that is not loaded is not shown and nobody is told, so ask <see cref="IsAdLoaded"/> first.</summary>
    /// <param name="rvRewardedCallBack">Learns at a video's close whether the plug-in granted its reward.</param>
    public void ShowAd(AdType? adType, string? placement = null, Action<bool>? rvRewardedCallBack = null)
    {
        if (RequireStarted())
            ShowAdByData(AdConfig.GetAdData(adType), rvRewardedCallBack, placement);
    }

    public void HideAd(AdType? adType)
    {
        if (_isInitSuccess)
            HideAdByData(AdConfig.GetAdData(adType));
    }

    /// <summary>
    /// Only reports to the plug-in; no state or visibility changes.
    /// </summary>
    public void ReportShowAdLimitedByClient(AdType? adType, string limitation, string? placement) =>
        WithIdOf(adType, id => VexaSdkAndroid.ReportShowAdLimitedByClient(id, limitation, placement));

    private static void HideAdByData(AdData? adData)
    {
        if (adData is BannerData)
            HideBanner(adData.Id);
        else if (adData is MRecData)
            HideMrec(adData.Id);
    }

    private static void HideBanner(string id) => HideUnlessHidden(VexaSdkAndroid.HideBanner, id);

    private static void HideMrec(string id) => HideUnlessHidden(VexaSdkAndroid.HideMRec, id);

    private static void HideUnlessHidden(Action<string> hide, string id)
    {
        // A missing entry counts as visible here. The first hide of a never shown unit therefore
        // reaches the plug-in and stores false, and a second one stops here.
        if (!_BannerShow.GetValueOrDefault(id, true))
            return;
        _BannerShow[id] = false;
        hide(id);
    }

    private void ShowAdByData(AdData? adData, Action<bool>? rvRewardedCallBack, string? placement)
    {
        switch (adData)
        {
            case BannerData:
                ShowBanner(adData.Id, placement);
                break;
            case MRecData:
                ShowMrec(adData.Id, placement);
                break;
            case InterstitialData:
                ShowFullScreen(VexaSdkAndroid.ShowInterstitial, adData.Id, placement);
                break;
            case OpenAdData:
                ShowFullScreen(VexaSdkAndroid.ShowOpenAd, adData.Id, placement);
                break;
            // Resetting the flag keeps an earlier video's reward from counting for this one.
            case RewardedVideoData:
                (_rvRewardedCallBack, _tempRvRewardedGotten) = (rvRewardedCallBack, false);
                ShowFullScreen(VexaSdkAndroid.ShowRv, adData.Id, placement);
                break;
        }
    }

    private void ShowFullScreen(Action<string, string?> show, string id, string? placement)
    {
        if (!IsSuccessStatus(id))
            return;
        // Set before the call, so that a Displayed event raised during it is not overwritten, and
        // a second ShowAd is refused.
        SetShowingStatus(id);
        show(id, placement);
    }

    private void ShowBanner(string id, string? placement)
    {
        // Here a missing entry counts as not visible, the opposite of HideUnlessHidden, so a first
        // show goes ahead.
        if (_BannerShow.GetValueOrDefault(id))
            return;
        Log.Info("GGGG: ShowBanner");
        if (MustLoadFirst(id))
        {
            Log.Info("GGGG: ShowBanner -- 1");
            // Requests all banners, without this placement. The unit is not marked visible, or the
            // next ShowAd would stop at the first check.
            LoadEvery(unit => unit is BannerData);
            return;
        }
        _BannerShow[id] = true;
        VexaSdkAndroid.ShowBanner(id, placement);
    }

    /// <summary>
    /// Follows the same steps as ShowBanner, but loads the MRecs.
    /// </summary>
    private void ShowMrec(string id, string? placement)
    {
        if (_BannerShow.GetValueOrDefault(id))
            return;
        if (MustLoadFirst(id))
        {
            LoadEvery(unit => unit is MRecData);
            return;
        }
        _BannerShow[id] = true;
        VexaSdkAndroid.ShowMRec(id, placement);
    }

    // Offline a load is pointless, so the plug-in is left to show the unit whenever it gets one.
    private bool MustLoadFirst(string id) => !IsSuccessStatus(id) && Device.Reachability != Reachability.None;
}
