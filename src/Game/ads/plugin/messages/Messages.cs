/*
 * Holds the strings that tie the plug-in's JSON to this code. The field names are the keys that
 * Extensions looks up in a parsed message, and the type names are the keys of the Routes table in
 * VexaSdkCallbacks. Both lookups need the exact spelling and case, so a string may change only
 * together with what the plug-in sends.
 */
namespace VexaSdk.Scripts.Utils;

/// <summary>The fields and types of the plug-in's messages.</summary>
public static class Messages
{
    /// <summary>
    /// Read before any other field, because its value picks the route; a message without it throws
    /// and raises nothing.
    /// </summary>
    public const string CallbackPropsType = "type";
    public const string CallbackPropsAdid = "ad_id";
    /// <summary>
    /// Must be present in a load or display failure, though its value may be null.
    /// </summary>
    public const string CallbackPropsError = "error";
    public const string CallbackPropsRewardLabel = "reward_label";
    /// <summary>
    /// The one reward field that may be missing or malformed: the reward is then raised with -1 as
    /// its amount.
    /// </summary>
    public const string CallbackPropsRewardAmount = "reward_amount";
    /// <summary>
    /// Written in camel case, unlike the other field names. A misspelling here would not throw: the
    /// consent check would just report false.
    /// </summary>
    public const string CallbackPropsIsSubjectToGdpr = "isSubjectToGDPR";
    public const string CallbackPropsAdEventKey = "ad_event_key";
    public const string CallbackPropsAdEventParams = "ad_event_params";

    /// <summary>
    /// A type with no entry in Routes is dropped without a log line of its own, so a new constant
    /// has no effect until a route is added for it.
    /// </summary>
    public const string CallbackTypeSDKInitialized = "OnSdkInitializedCallback";
    /// <summary>
    /// The two consent types lack the "Callback" ending that the other types have, although their
    /// listener lists carry it.
    /// </summary>
    public const string CallbackTypeConsentCheckResult = "OnConsentCheckResult";
    public const string CallbackTypeConsentDialogDismiss = "OnConsentDialogDismiss";

    public const string CallbackTypeInterstitialLoaded = "OnInterstitialLoadedCallback";
    public const string CallbackTypeInterstitialLoadFailed = "OnInterstitialLoadFailedCallback";
    public const string CallbackTypeInterstitialDisplayed = "OnInterstitialDisplayedCallback";
    public const string CallbackTypeInterstitialDisplayFailed = "OnInterstitialDisplayFailedCallback";
    public const string CallbackTypeInterstitialClicked = "OnInterstitialClickedCallback";
    public const string CallbackTypeInterstitialOpened = "OnInterstitialOpenedCallback";
    public const string CallbackTypeInterstitialClosed = "OnInterstitialClosedCallback";

    public const string CallbackTypeOpenAdLoaded = "OnOpenAdLoadedCallback";
    public const string CallbackTypeOpenAdLoadFailed = "OnOpenAdLoadFailedCallback";
    public const string CallbackTypeOpenAdDisplayed = "OnOpenAdDisplayedCallback";
    public const string CallbackTypeOpenAdDisplayFailed = "OnOpenAdDisplayFailedCallback";
    public const string CallbackTypeOpenAdClicked = "OnOpenAdClickedCallback";
    public const string CallbackTypeOpenAdOpened = "OnOpenAdOpenedCallback";
    public const string CallbackTypeOpenAdClosed = "OnOpenAdClosedCallback";

    public const string CallbackTypeRvLoaded = "OnRvLoadedCallback";
    public const string CallbackTypeRvLoadFailed = "OnRvLoadFailedCallback";
    public const string CallbackTypeRvDisplayed = "OnRvDisplayedCallback";
    public const string CallbackTypeRvDisplayFailed = "OnRvDisplayFailedCallback";
    public const string CallbackTypeRvClicked = "OnRvClickedCallback";
    public const string CallbackTypeRvOpened = "OnRvOpenedCallback";
    public const string CallbackTypeRvClosed = "OnRvClosedCallback";
    /// <summary>
    /// Only this type has a reward's label and amount read from its message.
    /// </summary>
    public const string CallbackTypeRvRewarded = "OnRvRewardedCallback";

    public const string CallbackTypeBannerLoaded = "OnBannerLoadedCallback";
    public const string CallbackTypeBannerLoadFailed = "OnBannerLoadFailedCallback";
    public const string CallbackTypeBannerClicked = "OnBannerClickedCallback";
    public const string CallbackTypeBannerOpened = "OnBannerOpenedCallback";
    public const string CallbackTypeBannerClosed = "OnBannerClosedCallback";
    public const string CallbackTypeBannerExpanded = "OnBannerExpandedCallback";
    public const string CallbackTypeBannerCollapsed = "OnBannerCollapsedCallback";

    public const string CallbackTypeMRecLoaded = "OnMRecLoadedCallback";
    public const string CallbackTypeMRecLoadFailed = "OnMRecLoadFailedCallback";
    public const string CallbackTypeMRecClicked = "OnMRecClickedCallback";
    public const string CallbackTypeMRecOpened = "OnMRecOpenedCallback";
    public const string CallbackTypeMRecClosed = "OnMRecClosedCallback";
    public const string CallbackTypeMRecExpanded = "OnMRecExpandedCallback";
    public const string CallbackTypeMRecCollapsed = "OnMRecCollapsedCallback";
}
