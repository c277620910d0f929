/*
 * Holds the settings of single units. The load switch lives here in _placementStatue, keyed by
 * unit id, and is consulted by TryBeginLoad and isDisableBanner. The other settings are not
 * stored: the ad type is resolved through AdConfig.GetAdData and the value is passed straight to
 * the plug-in, where needed by a call chosen from the unit's format.
 */
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Data;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    /// <summary>
    /// A unit without an entry counts as enabled.
    /// </summary>
    private readonly Dictionary<string, bool> _placementStatue = [];

    /// <summary>Switches the loads of one unit off (true) or on again.</summary>
    public void setPlacementDisableStatue(string adUnitId, bool status)
    {
        Log.Info($"VexaAdSdk --- setPlacementDisableStatue adUnitId : {adUnitId},status : {status}");
        // Affects later loads only: a load under way continues, and a loaded ad can still be
        // shown.
        _placementStatue[adUnitId] = status;
    }

    public bool getPlacementDisableStatue(string adUnitId)
    {
        const string prefix = "VexaAdSdk --- getPlacementDisableStatue adUnitId : ";
        Log.Info(prefix + adUnitId);
        // Null stands for an empty or unknown id. It is logged as "false " and returned as false,
        // while a stored value is logged as True or False.
        bool? isDisabled = adUnitId != "" && _placementStatue.TryGetValue(adUnitId, out var flag) ? flag : null;
        Log.Info(prefix + (isDisabled?.ToString() ?? "false "));
        return isDisabled == true;
    }

    public void SetExtraParameterForMaxAd(AdType? adType, string key, string value)
    {
        if (RequireStarted() && AdConfig.GetAdData(adType) is { } unit)
            SetExtraParameterByData(unit, key, value);
    }

    public void EnableAdAutoRefresh(AdType? adType, bool enable)
    {
        // Before the start this is ignored silently, whereas SetExtraParameterForMaxAd logs an
        // error.
        if (_isInitSuccess)
            EnableAdAutoRefreshByData(AdConfig.GetAdData(adType), enable);
    }

    /// <summary>
    /// These three setters do not wait for the start, nor do they check the format, so adType must
    /// name a unit of the matching kind.
    /// </summary>
    public void SetInterstitialReloadAfterFailed(AdType? adType, bool reload) =>
        WithIdOf(adType, id => VexaSdkAndroid.SetInterstitialReloadAfterFailed(id, reload));

    public void SetOpenAdReloadAfterFailed(AdType? adType, bool reload) =>
        WithIdOf(adType, id => VexaSdkAndroid.SetOpenAdReloadAfterFailed(id, reload));

    public void SetRvReloadAfterFailed(AdType? adType, bool reload) =>
        WithIdOf(adType, id => VexaSdkAndroid.SetRVReloadAfterFailed(id, reload));

    private static void WithIdOf(AdType? adType, Action<string> call)
    {
        if (AdConfig.GetAdData(adType) is { } unit)
            call(unit.Id);
    }

    private static void SetExtraParameterByData(AdData adData, string key, string value)
    {
        Action<string, string, string>? set = adData switch
        {
            BannerData => VexaSdkAndroid.SetBannerExtraParametersForMax,
            MRecData => VexaSdkAndroid.SetMRecExtraParametersForMax,
            InterstitialData => VexaSdkAndroid.SetInterstitialExtraParametersForMax,
            OpenAdData => VexaSdkAndroid.SetOpenAdExtraParametersForMax,
            RewardedVideoData => VexaSdkAndroid.SetRewardedExtraParametersForMax,
            _ => null,
        };
        set?.Invoke(adData.Id, key, value);
    }

    private static void EnableAdAutoRefreshByData(AdData? adData, bool enable)
    {
        // Full-screen formats and null fall through without a call.
        if (adData is BannerData)
            VexaSdkAndroid.EnableBannerAutoRefresh(adData.Id, enable);
        else if (adData is MRecData)
            VexaSdkAndroid.EnableMRecAutoRefresh(adData.Id, enable);
    }

    /// <summary>
    /// One disabled banner is enough for true, even if others are enabled. LoadAdAfterInit then
    /// starts the other formats without waiting for a banner result.
    /// </summary>
    private bool isDisableBanner() =>
        AdConfig
            .CurrMediationAdUnitConfigArray()
            .Exists(unit => unit is BannerData && getPlacementDisableStatue(unit.Id));
}
