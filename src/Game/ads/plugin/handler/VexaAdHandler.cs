using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Data;
using VexaSdk.Scripts.Utils;

namespace VexaSdk.Scripts;

/// <summary>Starts the ad plug-in, keeps the state of every unit, and loads, shows and hides ads by type.</summary>
public sealed partial class VexaAdHandler
{
    private bool _isInitSuccess;
    private bool _shouldLoadOtherAdsAfterBannerResult;
    private VexaEnabledAdFormats? _enabledAdFormats;

    /// <summary>False once ad removal is bought, which leaves only the rewarded videos.</summary>
    private bool _enableAd = true;

    private VexaAdHandler() { }

    public static VexaAdHandler Instance => field ??= new();

    public Mediation currentmeidation { get; private set; }

    public VexaEnabledAdFormats EnabledAdFormats
    {
        get => _enabledAdFormats ?? new VexaEnabledAdFormats.Builder().Build();
        set => _enabledAdFormats = value;
    }

    public bool Initialized() => _isInitSuccess;

    /// <summary>To be called once a run; <see cref="OnSdkInitSuccessCallBack"/> tells when the plug-in is up.</summary>
    public void InitSDK(bool enableAd)
    {
        _enableAd = enableAd;
        GetEnabledAdFormats();
        AddEventListener();
        if (!EnabledAdFormats.IsAnyEnabled())
            return;

        _isInitSuccess = false;
        VexaSdkCallbacks.OnSdkInitializedCallback.Add(AdSdkCallbacks_OnSdkInitializedEvent);
        currentmeidation = VexaSdkAndroid.GetRcInt(VexaRemoteConfigKeys.MediationStyle, 0).Rc2Mediation();
        VexaSdkAndroid.InitializeSdk(currentmeidation);
    }

    public void GetEnabledAdFormats()
    {
        EnabledAdFormats = new VexaEnabledAdFormats.Builder()
            .BannerEnabled(IsOn(VexaRemoteConfigKeys.EnableBanner))
            .MRecEnabled(IsOn(VexaRemoteConfigKeys.EnableMRec))
            .InterEnabled(IsOn(VexaRemoteConfigKeys.EnableInterstitial))
            .RewardedEnabled(IsOn(VexaRemoteConfigKeys.EnableRewarded))
            .OpenEnabled(IsOn(VexaRemoteConfigKeys.EnableOpenAds))
            .Build();
        LogOpenAdSwitch();

        static bool IsOn(string key) => VexaSdkAndroid.GetRcBool(key, true);
    }

    public void InitConsentManager(GdprTool defaultGdprTool, string privacyPolicyLink)
    {
        VexaSdkCallbacks.OnConsentCheckResultCallback.Add(AdSdkCallbacks_OnConsentCheckResultCallback);
        VexaSdkCallbacks.OnConsentDialogDismissCallback.Add(AdSdkCallbacks_OnConsentDialogDismissCallback);
        VexaSdkAndroid.InitConsentManager(defaultGdprTool, privacyPolicyLink);
    }

    /// <summary>Switches off every ad but the rewarded videos for the rest of the run.</summary>
    /// <remarks>An interstitial that is loaded already stays so: its callers check for ad removal themselves.</remarks>
    public void UpdateRemoveAdStatus()
    {
        if (!_enableAd)
            return;
        RemoveAdDisabledAdListener();
        foreach (var unit in AdConfig.CurrMediationAdUnitConfigArray().Where(unit => unit is BannerData or MRecData))
        {
            HideAdByData(unit);
            DestroyOppAd(unit);
        }
        _enableAd = false;
    }

    private static void AdSdkCallbacks_OnConsentCheckResultCallback(bool isSubjectToGdpr) =>
        ConsentCheckResultCallback.All?.Invoke(isSubjectToGdpr);

    private static void AdSdkCallbacks_OnConsentDialogDismissCallback() => ConsentDialogDismissCallback.All?.Invoke();

    private void AdSdkCallbacks_OnSdkInitializedEvent()
    {
        ResetAdStatus();
        LoadAdAfterInit();
        OnSdkInitSuccessCallBack.All?.Invoke();
    }

    private void ResetAdStatus()
    {
        _isInitSuccess = true;
        _shouldLoadOtherAdsAfterBannerResult = true;
        AdConfig.CurrMediationAdUnitConfigArray().ForEach(unit => SetIdleStatus(unit.Id));
        AdConfig.OppMediationAdUnitConfigArray().ForEach(DestroyOppAd);
    }

    // The banner is wanted first, so the heavier ads leave the network to it until its result is in.
    private void LoadAdAfterInit()
    {
        if (!_enableAd)
            LoadEvery(unit => unit is RewardedVideoData);
        else if (!EnabledAdFormats.IsBannerEnabled || isDisableBanner())
            TryToLoadOtherAdsAfterBannerResult();
        else
            LoadEvery(unit => unit is BannerData);
    }

    private void TryToLoadOtherAdsAfterBannerResult()
    {
        if (!_shouldLoadOtherAdsAfterBannerResult)
            return;
        _shouldLoadOtherAdsAfterBannerResult = false;
        LoadEvery(unit => unit is RewardedVideoData || _enableAd && unit is InterstitialData or MRecData);
    }

    private bool RequireStarted()
    {
        if (!_isInitSuccess)
            VexaLogger.E("The SDK is not initialised. Call InitSDK first.");
        return _isInitSuccess;
    }

    private void LogOpenAdSwitch() => Log.Info($"VexaAdSdk --- IsOpenEnabled:  {EnabledAdFormats.IsOpenEnabled}");
}
