using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Data;

namespace VexaSdk.Scripts;

public sealed partial class VexaAdHandler
{
    private readonly Dictionary<string, LoadAdStatus> _loadKeyValues = [];

    public bool IsAdLoaded(AdType? adType) => _isInitSuccess && IsAdLoadedByData(AdConfig.GetAdData(adType));

    public LoadAdStatus GetStatusBydId(string adUnitId) =>
        adUnitId == "" ? LoadAdStatus.Idle : _loadKeyValues.GetValueOrDefault(adUnitId);

    private void SetStatusBydId(string adUnitId, LoadAdStatus status) => _loadKeyValues[adUnitId] = status;

    private void SetIdleStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Idle);

    private void SetLoadingStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Loading);

    private void SetShowingStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Showing);

    private void SetFailedStatus(string adUnitId) => SetStatusBydId(adUnitId, LoadAdStatus.Failed);

    private bool IsLoadingStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Loading;

    private bool IsSuccessStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Success;

    private bool IsFailedStatus(string adUnitId) => GetStatusBydId(adUnitId) == LoadAdStatus.Failed;

    private bool IsNeedToLoadAd(string adUnitId) =>
        GetStatusBydId(adUnitId) is LoadAdStatus.Idle or LoadAdStatus.Shown or LoadAdStatus.Failed;

    private bool IsAdLoadedByData(AdData? adData) =>
        adData is BannerData or MRecData or InterstitialData or OpenAdData or RewardedVideoData
        && IsSuccessStatus(adData.Id);
}
