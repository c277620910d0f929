/*
 * Connects each message type to the listener list that it raises. OnVexaCallback looks the type up
 * in Routes and runs the Route it finds, which reads the fields through Extensions and then
 * invokes the list's listeners. The Raising overloads build these routes, and the compiler picks
 * one by the list's type arguments. To add an event, declare its type constant and its list, then
 * add an entry here; a new set of arguments also needs a new overload.
 */
using VexaSdk.Scripts.Utils;
using static VexaSdk.Scripts.Utils.Messages;

namespace VexaSdk.Scripts.Bridges;

public sealed partial class VexaSdkCallbacks
{
    /// <summary>
    /// Gets the whole parsed message, so that routes reading different fields fit in one table.
    /// </summary>
    private delegate void Route(Dictionary<string, object?> message);

    /// <summary>
    /// Built on first use and then kept. The lists are static fields declared in another part of
    /// this class, and C# leaves the order of static initialisers across such parts open; an eager
    /// table could capture lists that are still null. The index syntax lets a repeated key replace
    /// the earlier entry without an error.
    /// </summary>
    private static Dictionary<string, Route> Routes =>
        field ??= new()
        {
            [CallbackTypeSDKInitialized] = Raising(OnSdkInitializedCallback),
            [CallbackTypeConsentCheckResult] = Raising(OnConsentCheckResultCallback),
            [CallbackTypeConsentDialogDismiss] = Raising(OnConsentDialogDismissCallback),
            [CallbackTypeInterstitialLoaded] = Raising(Interstitial.OnInterstitialAdLoadedCallback),
            [CallbackTypeInterstitialLoadFailed] = Raising(Interstitial.OnInterstitialAdLoadFailedCallback),
            [CallbackTypeInterstitialDisplayed] = Raising(Interstitial.OnInterstitialAdDisplayedCallback),
            [CallbackTypeInterstitialDisplayFailed] = Raising(Interstitial.OnInterstitialAdFailedToDisplayCallback),
            [CallbackTypeInterstitialClicked] = Raising(Interstitial.OnInterstitialAdClickedCallback),
            [CallbackTypeInterstitialOpened] = Raising(Interstitial.OnInterstitialAdOpenedCallback),
            [CallbackTypeInterstitialClosed] = Raising(Interstitial.OnInterstitialAdClosedCallback),
            [CallbackTypeOpenAdLoaded] = Raising(OpenAd.OnOpenAdLoadedCallback),
            [CallbackTypeOpenAdLoadFailed] = Raising(OpenAd.OnOpenAdLoadFailedCallback),
            [CallbackTypeOpenAdDisplayed] = Raising(OpenAd.OnOpenAdDisplayedCallback),
            [CallbackTypeOpenAdDisplayFailed] = Raising(OpenAd.OnOpenAdFailedToDisplayCallback),
            [CallbackTypeOpenAdClicked] = Raising(OpenAd.OnOpenAdClickedCallback),
            [CallbackTypeOpenAdOpened] = Raising(OpenAd.OnOpenAdOpenedCallback),
            [CallbackTypeOpenAdClosed] = Raising(OpenAd.OnOpenAdClosedCallback),
            [CallbackTypeRvLoaded] = Raising(Rv.OnRvAdLoadedCallback),
            [CallbackTypeRvLoadFailed] = Raising(Rv.OnRvAdLoadFailedCallback),
            [CallbackTypeRvDisplayed] = Raising(Rv.OnRvAdDisplayedCallback),
            [CallbackTypeRvDisplayFailed] = Raising(Rv.OnRvAdFailedToDisplayCallback),
            [CallbackTypeRvClicked] = Raising(Rv.OnRvAdClickedCallback),
            [CallbackTypeRvOpened] = Raising(Rv.OnRvAdOpenedCallback),
            [CallbackTypeRvClosed] = Raising(Rv.OnRvAdClosedCallback),
            [CallbackTypeRvRewarded] = Raising(Rv.OnRvAdRewardedCallback),
            [CallbackTypeBannerLoaded] = Raising(Banner.OnBannerLoadedCallback),
            [CallbackTypeBannerLoadFailed] = Raising(Banner.OnBannerLoadFailedCallback),
            [CallbackTypeBannerClicked] = Raising(Banner.OnBannerClickedCallback),
            [CallbackTypeBannerOpened] = Raising(Banner.OnBannerOpenedCallback),
            [CallbackTypeBannerClosed] = Raising(Banner.OnBannerClosedCallback),
            [CallbackTypeBannerExpanded] = Raising(Banner.OnBannerExpandedCallback),
            [CallbackTypeBannerCollapsed] = Raising(Banner.OnBannerCollapsedCallback),
            [CallbackTypeMRecLoaded] = Raising(MRec.OnMRecLoadedCallback),
            [CallbackTypeMRecLoadFailed] = Raising(MRec.OnMRecLoadFailedCallback),
            [CallbackTypeMRecClicked] = Raising(MRec.OnMRecClickedCallback),
            [CallbackTypeMRecOpened] = Raising(MRec.OnMRecOpenedCallback),
            [CallbackTypeMRecClosed] = Raising(MRec.OnMRecClosedCallback),
            [CallbackTypeMRecExpanded] = Raising(MRec.OnMRecExpandedCallback),
            [CallbackTypeMRecCollapsed] = Raising(MRec.OnMRecCollapsedCallback),
        };

    /// <summary>
    /// The listeners are looked up when a message comes, not when the route is built, so those
    /// added later are called too. With none, nothing happens.
    /// </summary>
    private static Route Raising(ListenerList<Action> listeners) => _ => listeners.All?.Invoke();

    /// <summary>
    /// With no listener the flag is not even read, which hides no faulty message, because
    /// ShouldShow gives false instead of throwing.
    /// </summary>
    private static Route Raising(ListenerList<Action<bool>> listeners) =>
        message => listeners.All?.Invoke(message.ShouldShow());

    // The fields are read first, so that a faulty message is reported also when nobody listens.
    private static Route Raising(ListenerList<Action<string>> listeners) =>
        message =>
        {
            var id = message.AdID();
            listeners.All?.Invoke(id);
        };

    private static Route Raising(ListenerList<Action<string, string?>> listeners) =>
        message =>
        {
            // Either key being absent throws before a listener runs; an error that is present but
            // null is passed on as null.
            var (id, error) = (message.AdID(), message.AdError());
            listeners.All?.Invoke(id, error);
        };

    private static Route Raising(ListenerList<Action<string, string, int>> listeners) =>
        message =>
        {
            // An id "a", a label "coin" and an amount 10 reach the listeners as ("a", "coin", 10).
            // With the amount missing they get ("a", "coin", -1), but with the label missing this
            // throws and no listener hears of the reward.
            var (id, label, amount) = (message.AdID(), message.RewardLabel(), message.RewardAmount());
            listeners.All?.Invoke(id, label, amount);
        };
}
