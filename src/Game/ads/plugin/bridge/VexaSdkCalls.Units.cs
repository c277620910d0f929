/*
 * Loads, checks, shows and discards ads of five formats, each method being one call by name with
 * the unit's id first. Interstitials, app-open ads and rewarded videos can be told whether to
 * reload after a failure; banners and MRecs have hiding and auto-refresh instead. Nothing is
 * remembered here, so the order of calls, such as load, ready check and show, is the caller's
 * affair. The ready checks return the plug-in's answer, and the other methods return nothing.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Bridges;

public abstract partial class VexaSdkCalls<TBridge>
{
    /// <summary>
    /// The id is the whole configured text, commas included, as that is the plug-in's key. A null
    /// placement is passed on as null.
    /// </summary>
    public static void LoadInterstitial(string adId, string? placement) => Call("loadInterstitial", adId, placement);

    public static bool IsInterstitialReady(string adId) => Ask<bool>("isInterstitialReady", adId);

    public static void ShowInterstitial(string adId, string? placement) => Call("showInterstitial", adId, placement);

    public static void DestroyInterstitial(string adId) => Call("destroyInterstitial", adId);

    public static void SetInterstitialReloadAfterFailed(string adId, bool reload) =>
        Call("setInterstitialReloadAfterFailed", adId, reload);

    public static void SetInterstitialExtraParametersForMax(string adId, string key, string value) =>
        Call("setInterstitialExtraParametersForMax", adId, key, value);

    public static void LoadOpenAd(string adId, string? placement) => Call("loadOpenAd", adId, placement);

    public static bool IsOpenAdReady(string adId) => Ask<bool>("isOpenAdReady", adId);

    public static void ShowOpenAd(string adId, string? placement) => Call("showOpenAd", adId, placement);

    public static void DestroyOpenAd(string adId) => Call("destroyOpenAd", adId);

    public static void SetOpenAdReloadAfterFailed(string adId, bool reload) =>
        Call("setOpenAdReloadAfterFailed", adId, reload);

    public static void SetOpenAdExtraParametersForMax(string adId, string key, string value) =>
        Call("setOpenAdExtraParametersForMax", adId, key, value);

    public static void LoadRv(string adId, string? placement) => Call("loadRv", adId, placement);

    /// <summary>
    /// Same plug-in method name as the two-argument form; the extra flag alone tells the calls
    /// apart.
    /// </summary>
    public static void LoadRv(string adId, string? placement, bool isRetry) => Call("loadRv", adId, placement, isRetry);

    public static bool IsRvReady(string adId) => Ask<bool>("isRvReady", adId);

    public static void ShowRv(string adId, string? placement) => Call("showRv", adId, placement);

    public static void DestroyRv(string adId) => Call("destroyRv", adId);

    /// <summary>
    /// The plug-in's name has RV in capitals here, unlike loadRv and showRv, and the call goes by
    /// that exact text.
    /// </summary>
    public static void SetRVReloadAfterFailed(string adId, bool reload) => Call("setRVReloadAfterFailed", adId, reload);

    /// <summary>
    /// Spelled Rewarded on both sides, where the neighbouring methods say Rv.
    /// </summary>
    public static void SetRewardedExtraParametersForMax(string adId, string key, string value) =>
        Call("setRewardedExtraParametersForMax", adId, key, value);

    /// <summary>
    /// The position is sent as a number: BottomCenter as 0, TopRight as 8, an undefined value as 0.
    /// </summary>
    public static void LoadBanner(string adId, AdPosition position, string? placement) =>
        Call("loadBanner", adId, position.ToInt(), placement);

    public static bool IsBannerReady(string adId) => Ask<bool>("isBannerReady", adId);

    public static void ShowBanner(string adId, string? placement) => Call("showBanner", adId, placement);

    public static void HideBanner(string adId) => Call("hideBanner", adId);

    public static void DestroyBanner(string adId) => Call("destroyBanner", adId);

    public static void EnableBannerAutoRefresh(string adId, bool enable) =>
        Call("enableBannerAutoRefresh", adId, enable);

    public static void SetBannerExtraParametersForMax(string adId, string key, string value) =>
        Call("setBannerExtraParametersForMax", adId, key, value);

    /// <summary>
    /// Uses the same position codes as LoadBanner, so TopCenter is sent as 2.
    /// </summary>
    public static void LoadMRec(string adId, AdPosition position, string? placement) =>
        Call("loadMRec", adId, position.ToInt(), placement);

    /// <summary>
    /// With VexaSdkEditor as the bridge this is false, as for the other formats.
    /// </summary>
    public static bool IsMRecReady(string adId) => Ask<bool>("isMRecReady", adId);

    public static void ShowMRec(string adId, string? placement) => Call("showMRec", adId, placement);

    public static void HideMRec(string adId) => Call("hideMRec", adId);

    public static void DestroyMRec(string adId) => Call("destroyMRec", adId);

    public static void EnableMRecAutoRefresh(string adId, bool enable) => Call("enableMRecAutoRefresh", adId, enable);

    public static void SetMRecExtraParametersForMax(string adId, string key, string value) =>
        Call("setMRecExtraParametersForMax", adId, key, value);

    // The plug-in takes the placement before the limitation.
    public static void ReportShowAdLimitedByClient(string adId, string limitation, string? placement) =>
        Call("reportShowAdLimitedByClient", adId, placement, limitation);
}
