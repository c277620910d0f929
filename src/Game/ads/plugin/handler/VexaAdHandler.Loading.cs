/*
 * Turns load requests into native calls, at most one at a time for a unit. TriggerAd, LoadEvery
 * and the event reactions all end in the five format methods, which hand their switches to
 * TryBeginLoad. Only when that has marked the unit Loading does the call to VexaSdkAndroid go out,
 * and the Loaded or LoadFailed event later ends that state.
 */
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Data;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    /// <summary>Asks for a load unless the unit is loaded. Nothing here retries a failed load unasked.</summary>
    public void TriggerAd(AdType? adType, string? placement = null)
    {
        if (RequireStarted())
            ReloadAd(AdConfig.GetAdData(adType), placement);
    }

    // A banner is loaded at the start and by the attempt to show it instead.
    private void ReloadAd(AdData? adData, string? placement)
    {
        // A null unit passes this test but matches no case in LoadAdByData, so nothing happens.
        if (adData is not BannerData && !IsAdLoadedByData(adData))
            LoadAdByData(adData, placement);
    }

    /// <summary>
    /// Units that are loading, loaded or being shown are skipped by TryBeginLoad, so repeated calls
    /// are harmless.
    /// </summary>
    private void LoadEvery(Predicate<AdData> isWanted) =>
        AdConfig.CurrMediationAdUnitConfigArray().FindAll(isWanted).ForEach(unit => LoadAdByData(unit, null));

    private void LoadAdByData(AdData? adData, string? placement)
    {
        switch (adData)
        {
            case BannerData banner:
                RequestBanner(banner.Id, banner.BannerPosition, placement);
                break;
            case MRecData mrec:
                RequestMrec(mrec.Id, mrec.MrecPosition, placement);
                break;
            case InterstitialData:
                LoadInterstitial(adData.Id, placement);
                break;
            case OpenAdData:
                LoadOpenAd(adData.Id, placement);
                break;
            case RewardedVideoData:
                LoadRewardedVideo(adData.Id, placement);
                break;
        }
    }

    private void RequestBanner(string adUnitId, AdPosition bannerPosition, string? placement)
    {
        if (TryBeginLoad(adUnitId, EnabledAdFormats.IsBannerEnabled && _enableAd))
            VexaSdkAndroid.LoadBanner(adUnitId, bannerPosition, placement);
    }

    private void RequestMrec(string adUnitId, AdPosition mrecPosition, string? placement)
    {
        if (TryBeginLoad(adUnitId, EnabledAdFormats.IsMRecEnabled && _enableAd))
            VexaSdkAndroid.LoadMRec(adUnitId, mrecPosition, placement);
    }

    private void LoadInterstitial(string adUnitId, string? placement)
    {
        if (TryBeginLoad(adUnitId, EnabledAdFormats.IsInterEnabled && _enableAd))
            VexaSdkAndroid.LoadInterstitial(adUnitId, placement);
    }

    private void LoadOpenAd(string adUnitId, string? placement)
    {
        LogOpenAdSwitch();
        if (TryBeginLoad(adUnitId, EnabledAdFormats.IsOpenEnabled && _enableAd))
            VexaSdkAndroid.LoadOpenAd(adUnitId, placement);
    }

    private void LoadRewardedVideo(string adUnitId, string? placement)
    {
        // Has to be read before TryBeginLoad, which overwrites Failed with Loading.
        var isRetry = IsFailedStatus(adUnitId);
        // _enableAd is left out because rewarded videos stay available after ad removal.
        if (TryBeginLoad(adUnitId, EnabledAdFormats.IsRewardedEnabled))
            VexaSdkAndroid.LoadRv(adUnitId, placement, isRetry);
    }

    /// <summary>
    /// Returns true when the caller must make the native call. An Idle, Shown or Failed unit
    /// passes; Loading, Success and Showing do not.
    /// </summary>
    private bool TryBeginLoad(string adUnitId, bool isAllowed)
    {
        if (getPlacementDisableStatue(adUnitId) || !isAllowed || !IsNeedToLoadAd(adUnitId))
            return false;
        // Set before the native call, so that a result raised during that call is not overwritten
        // by Loading.
        SetLoadingStatus(adUnitId);
        return true;
    }
}
