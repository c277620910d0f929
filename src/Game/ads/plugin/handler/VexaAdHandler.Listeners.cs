/*
 * Holds the public lists through which the game hears of the start, consent and every format's
 * events. They are static, so the game can subscribe before InitSDK and before the handler's
 * instance exists. The handler raises them through All from its reactions to the plug-in. Once ads
 * are removed, the banner, MRec, interstitial and open ad lists fall silent, because their sources
 * are detached.
 */
namespace VexaSdk.Scripts;

// What the game listens to. The arguments are those of the plug-in's event behind each list.
public sealed partial class VexaAdHandler
{
    /// <summary>
    /// Raised after the states are reset and the first loads requested, so Initialized() is true in
    /// a listener. It is not raised when every format is switched off, as InitSDK then returns
    /// early.
    /// </summary>
    public static readonly ListenerList<Action> OnSdkInitSuccessCallBack = new();
    /// <summary>
    /// The argument tells whether the user is subject to GDPR. It arrives only after
    /// InitConsentManager has subscribed to the plug-in.
    /// </summary>
    public static readonly ListenerList<Action<bool>> ConsentCheckResultCallback = new();
    public static readonly ListenerList<Action> ConsentDialogDismissCallback = new();

    public static readonly ListenerList<Action<string>> BannerLoadedSuccessCallBack = new();
    /// <summary>
    /// Raised while the unit still counts as Loading; the second argument is the error, which may
    /// be null.
    /// </summary>
    public static readonly ListenerList<Action<string, string?>> BannerLoadedFailedCallBack = new();
    public static readonly ListenerList<Action<string>> BannerAdClickedCallback = new();
    public static readonly ListenerList<Action<string>> BannerAdCollapsedCallback = new();
    public static readonly ListenerList<Action<string>> BannerAdExpandedCallback = new();

    public static readonly ListenerList<Action<string>> MrecLoadedSuccessCallBack = new();
    public static readonly ListenerList<Action<string, string?>> MrecLoadedFailedCallBack = new();
    public static readonly ListenerList<Action<string>> MrecAdClickedCallback = new();
    public static readonly ListenerList<Action<string>> MrecAdCollapsedCallback = new();
    public static readonly ListenerList<Action<string>> MrecAdExpandedCallback = new();

    public static readonly ListenerList<Action<string>> InterstitialLoadedSuccessCallBack = new();
    public static readonly ListenerList<Action<string, string?>> InterstitialLoadedFailedCallBack = new();
    /// <summary>
    /// The unit is already Failed here, so a listener may call TriggerAd at once.
    /// </summary>
    public static readonly ListenerList<Action<string, string?>> InterstitialPlayFailedCallBack = new();
    public static readonly ListenerList<Action<string>> InterstitialOpenedCallBack = new();
    /// <summary>
    /// Raised with the unit Idle, just before the next load is requested.
    /// </summary>
    public static readonly ListenerList<Action<string>> InterstitialClosedCallBack = new();
    public static readonly ListenerList<Action<string>> InterstitialShownCallBack = new();
    public static readonly ListenerList<Action<string>> InterstitialClickedCallBack = new();

    public static readonly ListenerList<Action<string>> OpenAdLoadedSuccessCallBack = new();
    public static readonly ListenerList<Action<string, string?>> OpenAdLoadedFailedCallBack = new();
    public static readonly ListenerList<Action<string, string?>> OpenAdPlayFailedCallBack = new();
    public static readonly ListenerList<Action<string>> OpenAdOpenedCallBack = new();
    public static readonly ListenerList<Action<string>> OpenAdClosedCallBack = new();
    public static readonly ListenerList<Action<string>> OpenAdShownCallBack = new();
    public static readonly ListenerList<Action<string>> OpenAdClickedCallBack = new();

    public static readonly ListenerList<Action<string>> RewardedVideoLoadedSuccessCallBack = new();
    public static readonly ListenerList<Action<string, string?>> RewardedVideoLoadedFailedCallBack = new();
    /// <summary>
    /// Raised when the video appears on screen, not when it has been watched.
    /// </summary>
    public static readonly ListenerList<Action<string>> RewardedVideoPlaySuccessCallBack = new();
    public static readonly ListenerList<Action<string>> RewardedVideoClickCallBack = new();
    public static readonly ListenerList<Action<string, string?>> RewardedVideoPlayFailedCallBack = new();
    /// <summary>
    /// Carries unit id, reward label and amount. It comes before the close, and so before the
    /// ShowAd callback.
    /// </summary>
    public static readonly ListenerList<Action<string, string, int>> RewardedVideoGetRewardCallBack = new();
    /// <summary>
    /// Follows the ShowAd callback and precedes the reload.
    /// </summary>
    public static readonly ListenerList<Action<string>> RewardedVideoCloseCallBack = new();
    public static readonly ListenerList<Action<string>> RewardedVideoOpenedCallBack = new();
}
