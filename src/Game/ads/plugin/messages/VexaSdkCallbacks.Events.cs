/*
 * Declares the lists through which other code listens to the ad plug-in. OnVexaCallback picks a
 * route by the message's type, and that route invokes the matching list here with the fields it
 * has read. The type arguments of a list decide which Raising overload serves it, and so which
 * fields its message must carry. The lists are static, so listening does not depend on Instance
 * being set.
 */
namespace VexaSdk.Scripts.Bridges;

// The events of a unit carry its id; a failure adds the error, and a reward its label and amount.
public sealed partial class VexaSdkCallbacks
{
    /// <summary>
    /// Takes no arguments, so its route reads nothing from the message beyond the type.
    /// </summary>
    public static readonly ListenerList<Action> OnSdkInitializedCallback = new();
    /// <summary>
    /// The argument comes from the isSubjectToGDPR field and is true only when that is a JSON true;
    /// a missing field gives false.
    /// </summary>
    public static readonly ListenerList<Action<bool>> OnConsentCheckResultCallback = new();
    public static readonly ListenerList<Action> OnConsentDialogDismissCallback = new();

    public static class Interstitial
    {
        public static readonly ListenerList<Action<string>> OnInterstitialAdLoadedCallback = new();
        /// <summary>
        /// The first argument is the unit's id and the second the error, which is null when the
        /// plug-in sends the field with a null value.
        /// </summary>
        public static readonly ListenerList<Action<string, string?>> OnInterstitialAdLoadFailedCallback = new();
        public static readonly ListenerList<Action<string>> OnInterstitialAdDisplayedCallback = new();
        /// <summary>
        /// The name turns the words of its message type around:
        /// CallbackTypeInterstitialDisplayFailed feeds this list. The app-open and rewarded lists
        /// do the same.
        /// </summary>
        public static readonly ListenerList<Action<string, string?>> OnInterstitialAdFailedToDisplayCallback = new();
        public static readonly ListenerList<Action<string>> OnInterstitialAdClickedCallback = new();
        public static readonly ListenerList<Action<string>> OnInterstitialAdOpenedCallback = new();
        public static readonly ListenerList<Action<string>> OnInterstitialAdClosedCallback = new();
    }

    public static class OpenAd
    {
        public static readonly ListenerList<Action<string>> OnOpenAdLoadedCallback = new();
        public static readonly ListenerList<Action<string, string?>> OnOpenAdLoadFailedCallback = new();
        public static readonly ListenerList<Action<string>> OnOpenAdDisplayedCallback = new();
        public static readonly ListenerList<Action<string, string?>> OnOpenAdFailedToDisplayCallback = new();
        public static readonly ListenerList<Action<string>> OnOpenAdClickedCallback = new();
        public static readonly ListenerList<Action<string>> OnOpenAdOpenedCallback = new();
        public static readonly ListenerList<Action<string>> OnOpenAdClosedCallback = new();
    }

    public static class Rv
    {
        public static readonly ListenerList<Action<string>> OnRvAdLoadedCallback = new();
        public static readonly ListenerList<Action<string, string?>> OnRvAdLoadFailedCallback = new();
        public static readonly ListenerList<Action<string>> OnRvAdDisplayedCallback = new();
        public static readonly ListenerList<Action<string, string?>> OnRvAdFailedToDisplayCallback = new();
        public static readonly ListenerList<Action<string>> OnRvAdClickedCallback = new();
        public static readonly ListenerList<Action<string>> OnRvAdOpenedCallback = new();
        public static readonly ListenerList<Action<string>> OnRvAdClosedCallback = new();
        /// <summary>
        /// The arguments are id, label and amount. The label is never null, since a message without
        /// one throws first, but the amount is -1 when it could not be read, so a listener has to
        /// expect that value.
        /// </summary>
        public static readonly ListenerList<Action<string, string, int>> OnRvAdRewardedCallback = new();
    }

    /// <summary>
    /// Banners have no display events; they have expanded and collapsed ones instead, and the same
    /// holds for MRec.
    /// </summary>
    public static class Banner
    {
        public static readonly ListenerList<Action<string>> OnBannerLoadedCallback = new();
        public static readonly ListenerList<Action<string, string?>> OnBannerLoadFailedCallback = new();
        public static readonly ListenerList<Action<string>> OnBannerClickedCallback = new();
        public static readonly ListenerList<Action<string>> OnBannerOpenedCallback = new();
        public static readonly ListenerList<Action<string>> OnBannerClosedCallback = new();
        public static readonly ListenerList<Action<string>> OnBannerExpandedCallback = new();
        public static readonly ListenerList<Action<string>> OnBannerCollapsedCallback = new();
    }

    public static class MRec
    {
        public static readonly ListenerList<Action<string>> OnMRecLoadedCallback = new();
        public static readonly ListenerList<Action<string, string?>> OnMRecLoadFailedCallback = new();
        public static readonly ListenerList<Action<string>> OnMRecClickedCallback = new();
        public static readonly ListenerList<Action<string>> OnMRecOpenedCallback = new();
        public static readonly ListenerList<Action<string>> OnMRecClosedCallback = new();
        public static readonly ListenerList<Action<string>> OnMRecExpandedCallback = new();
        public static readonly ListenerList<Action<string>> OnMRecCollapsedCallback = new();
    }
}
