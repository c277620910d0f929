/*
 * Starts the ad SDK once and connects its callbacks to the rest of the manager. Startup opens two
 * routes to InitSDK, the arrival of remote config and a fixed wait, and the first to get there
 * does the work. InitSDK then waits for user data, privacy consent and Firebase before it touches
 * the handler. Success is reported through OnSdkInitSuccessCallBack, which sets the flag that
 * interstitials and miss reports depend on.
 */
using System.Globalization;
using VexaSdk.Scripts;
using VexaSdk.Scripts.Constants;

namespace Kelpo.Scripts.Ad;

/// <summary>Stands between the game and the ad plug-in: starts it, and decides what may be shown and when.</summary>
[GameManager(330)]
public sealed partial class AdManager : Component, IGameManager
{
    /// <summary>
    /// Seconds after Startup before InitSDK is tried without waiting any longer for remote config.
    /// </summary>
    private const float RemoteConfigPatience = 8;

    /// <summary>
    /// Null until the game assigns AdDelegate; IEStartup waits for that before it reports Started.
    /// </summary>
    private IAdManagerDelegate adDelegate = null!;
    private bool _isInitializeAds;
    private bool _isVexasdkInitSuccess;

    public ManagerStatus status { get; private set; }

    public IAdManagerDelegate AdDelegate
    {
        set => adDelegate = value;
    }

    private static VexaAdHandler Handler => VexaAdHandler.Instance;

    public void Startup()
    {
        Managers.Firebase.RemoteConfigFetched += OnRemoteConfigFetched;
        _bannerHeight = ScreenHelper.Dp2Px(AdCallBridge.GetBannerHeight());
        StartRoutine(IEEnsureInitVexaSdk);
        StartRoutine(IEStartup);
    }

    public void SetGameLevel(int level) => VexaAdSdk.SetGameLevel(level);

    public bool IsRemoveAdsPurchased() => Managers.UserData.IsRemoveAds;

    public void SetRemoveAds() => Handler.UpdateRemoveAdStatus();

    /// <summary>
    /// HideBanner also clears the pending wish, so a banner that loads late stays hidden.
    /// </summary>
    public void OnRemoveAdsPurChased()
    {
        HideBanner();
        SetRemoveAds();
    }

    /// <summary>This game runs no in-house campaign, so there is nothing to start; its events are still handled.</summary>
    public void SetupInhouseAdIfEnable() { }

    private static void SetupTAPluginIfEnable() =>
        NativeClasses
            .Named("com.zelvora.ad.TAPlugin")
            .Call("initialize", NativeClasses.CurrentActivity, ThinkingData.GetAppId());

    private async Task IEStartup(CancellationToken token)
    {
        await Wait.Until(() => adDelegate is not null, token);
        // Started means only that the delegate is set; the SDK may still be waiting in InitSDK.
        status = ManagerStatus.Started;
        if (ProjectConstants.SHOWS_BANNER)
            ShowBanner();
    }

    private async Task IEEnsureInitVexaSdk(CancellationToken token)
    {
        await Wait.Seconds(RemoteConfigPatience, token);
        await InitSDK(token);
    }

    private void OnRemoteConfigFetched(object? sender, EventArgs _)
    {
        StartRoutine(InitSDK);
        VexaAdSdk.OnRemoteConfigFetchCompleted();
    }

    private async Task InitSDK(CancellationToken token)
    {
        if (_isInitializeAds)
            return;
        // Set before the first wait, so the other route returns at once even while this one is
        // still waiting.
        _isInitializeAds = true;

        // The order matters: IsAcceptPrivacy is read only once user data has started.
        await Wait.Until(() => Managers.UserData.status == ManagerStatus.Started, token);
        await Wait.Until(() => Managers.UserData.IsAcceptPrivacy, token);
        await Wait.Until(() => Managers.Firebase.isReady, token);

        // The SDK starts for players who bought ad removal too, but with ads disabled.
        Handler.InitSDK(enableAd: !IsRemoveAdsPurchased());
        ListenToHandler();
        VexaAdSdk.SetAdjustTokens(BuildAdjustTokens());
        SetupTAPluginIfEnable();
        VexaAdSdk.SetDayCountSinceInstall(Managers.UserData.LoginDays);
        VexaAdSdk.SetUserId(Managers.Account.GetUserId().ToString(CultureInfo.InvariantCulture));
        VexaAdSdk.SetMute(true);
        InitAdRevenueEventConfig();
        OnAdImpressionRevenue += ReportAdRevenueEvent;
    }

    private void ListenToHandler()
    {
        VexaAdHandler.OnSdkInitSuccessCallBack.Add(OnSdkInitSuccessCallBack);
        VexaAdHandler.BannerLoadedSuccessCallBack.Add(BannerLoadedSuccessCallBack);
        VexaAdHandler.InterstitialClosedCallBack.Add(InterstitialClosedCallBack);
        VexaAdHandler.InterstitialShownCallBack.Add(InterstitialShownCallBack);
        VexaAdHandler.RewardedVideoPlaySuccessCallBack.Add(RewardedVideoPlaySuccessCallBack);
        VexaAdHandler.RewardedVideoCloseCallBack.Add(RewardedVideoCloseCallBack);
        VexaAdHandler.RewardedVideoPlayFailedCallBack.Add(RewardVideoPlayFailCallBack);
    }

    private void OnSdkInitSuccessCallBack()
    {
        // From here on, ShowInterstitial goes on to its pacing rules and misses are reported
        // through the handler.
        _isVexasdkInitSuccess = true;
        Handler.InitConsentManager(GdprTool.GoogleUmp, ProjectConstants.PRIVACY_URL);
        VexaAdHandler.ConsentCheckResultCallback.Add(ConsentCheckResultCallback);
        InitOpenAd();
    }
}
