/*
 * Keeps one LoadAdStatus for each unit id and answers the questions about it. A full-screen ad
 * normally goes from Idle through Loading, Success, Showing and Shown back to Idle, with Failed
 * after a load or display error. Banners and MRecs stay in Success once loaded, whether visible or
 * not, as their visibility is tracked separately.
 */
using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Data;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    /// <summary>
    /// Initialisation writes Idle for each current unit. The mere presence of an entry matters too,
    /// since DestroyOppAd skips ids without one.
    /// </summary>
    private readonly Dictionary<string, LoadAdStatus> _loadKeyValues = [];

    public bool IsAdLoaded(AdType? adType) => _isInitSuccess && IsAdLoadedByData(AdConfig.GetAdData(adType));

    /// <summary>
    /// An id without an entry yields the enum's zero value.
    /// </summary>
    public LoadAdStatus GetStatusBydId(string adUnitId) =>
        adUnitId == "" ? LoadAdStatus.Idle : _loadKeyValues.GetValueOrDefault(adUnitId);

    public bool IsIdleStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Idle;

    public bool IsLoadingStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Loading;

    public bool IsSuccessStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Success;

    /// <summary>
    /// Showing means that the show was requested, Shown that the plug-in reported the ad displayed.
    /// </summary>
    public bool IsShowingStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Showing;

    public bool IsShownStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Shown;

    public bool IsFailedStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Failed;

    /// <summary>
    /// No transition is checked, so callers must keep the order themselves.
    /// </summary>
    private void SetStatusBydId(string adUnitId, LoadAdStatus status) => _loadKeyValues[adUnitId] = status;

    private void SetIdleStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Idle);

    private void SetLoadingStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Loading);

    private void SetSuccessStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Success);

    private void SetShowingStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Showing);

    private void SetShownStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Shown);

    private void SetFailedStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Failed);

    /// <summary>
    /// Shown qualifies because that ad is used up and the next can be fetched; Success still holds
    /// an unused one.
    /// </summary>
    private bool IsNeedToLoadAd(string adUnitId) =>
        IsIdleStatus(adUnitId) || IsShownStatus(adUnitId) || IsFailedStatus(adUnitId);

    /// <summary>
    /// Null gives false. A full-screen ad stops counting as loaded as soon as its show is
    /// requested.
    /// </summary>
    private bool IsAdLoadedByData(AdData? adData) =>
        adData switch
        {
            BannerData => BannerLoaded(adData.Id),
            MRecData => MrecLoaded(adData.Id),
            InterstitialData => InterstitialLoaded(adData.Id),
            OpenAdData => OpenAdLoaded(adData.Id),
            RewardedVideoData => RewardedVideoLoaded(adData.Id),
            _ => false,
        };

    private bool BannerLoaded(string adUnitId) => IsSuccessStatus(adUnitId);

    private bool MrecLoaded(string adUnitId) => IsSuccessStatus(adUnitId);

    private bool InterstitialLoaded(string adUnitId) => IsSuccessStatus(adUnitId);

    private bool OpenAdLoaded(string adUnitId) => IsSuccessStatus(adUnitId);

    private bool RewardedVideoLoaded(string adUnitId) => IsSuccessStatus(adUnitId);
}
