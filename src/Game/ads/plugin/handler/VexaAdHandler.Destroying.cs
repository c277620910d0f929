/*
 * Frees a unit's native ad and returns its state to Idle, from which TryBeginLoad accepts a new
 * load. DestroyOppAd does only the native half; ad removal and the reset after initialisation call
 * it directly.
 */
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Data;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    /// <summary>Destroys a banner, or an MRec that is not loading, so that it can be loaded afresh.</summary>
    public void DestroyAd(AdType? adType)
    {
        if (!_isInitSuccess || AdConfig.GetAdData(adType) is not { } unit)
            return;
        // The && binds first, so a banner is destroyed even while loading, but an MRec only
        // outside Loading.
        if (unit is BannerData || unit is MRecData && !IsLoadingStatus(unit.Id))
        {
            DestroyOppAd(unit);
            SetIdleStatus(unit.Id);
        }
    }

    private void DestroyOppAd(AdData adData)
    {
        // A unit without a state entry was never set up here.
        if (adData.Id == "" || !_loadKeyValues.ContainsKey(adData.Id))
            return;
        Action<string>? destroy = adData switch
        {
            BannerData => VexaSdkAndroid.DestroyBanner,
            MRecData => VexaSdkAndroid.DestroyMRec,
            InterstitialData => VexaSdkAndroid.DestroyInterstitial,
            OpenAdData => VexaSdkAndroid.DestroyOpenAd,
            RewardedVideoData => VexaSdkAndroid.DestroyRv,
            _ => null,
        };
        destroy?.Invoke(adData.Id);
    }
}
