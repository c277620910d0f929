/*
 * Connects the plug-in's events to the state table, the game's listener lists and the follow-up
 * loads. InitSDK calls AddEventListener before it initialises the plug-in, so the reactions are in
 * place when events begin. Rows set the state, tell the game and then start any next load; the
 * banner failure and the hand-written rewarded handlers use another order. Ad removal later runs
 * _removableReactions, which detaches everything except the rewarded reactions.
 */
using VexaSdk.Scripts.Utils;
using static VexaSdk.Scripts.Bridges.VexaSdkCallbacks.Banner;
using static VexaSdk.Scripts.Bridges.VexaSdkCallbacks.Interstitial;
using static VexaSdk.Scripts.Bridges.VexaSdkCallbacks.MRec;
using static VexaSdk.Scripts.Bridges.VexaSdkCallbacks.OpenAd;
using static VexaSdk.Scripts.Bridges.VexaSdkCallbacks.Rv;

namespace VexaSdk.Scripts;

// Each row: the plug-in's event, the state it leaves the unit in, the list raised for the game, and what follows.
public sealed partial class VexaAdHandler
{
    private void AddEventListener()
    {
        // With ads already removed at the start, only rewarded events are heard.
        if (_enableAd)
        {
            ListenToInterstitials();
            ListenToOpenAds();
            ListenToBanners();
            ListenToMRecs();
        }
        ListenToRewardedVideos();
    }

    private void RemoveAdDisabledAdListener()
    {
        // Clearing after the run drops the used removals, so a second call does nothing.
        _removableReactions.ForEach(remove => remove());
        _removableReactions.Clear();
    }

    private void ListenToInterstitials()
    {
        var ads = new Reactions("Interstitial", _removableReactions);
        ads.On("Loaded", OnInterstitialAdLoadedCallback, SetSuccessStatus, InterstitialLoadedSuccessCallBack);
        ads.On("LoadFailed", OnInterstitialAdLoadFailedCallback, SetFailedStatus, InterstitialLoadedFailedCallBack);
        ads.On("Displayed", OnInterstitialAdDisplayedCallback, SetShownStatus, InterstitialShownCallBack);
        // No reload follows. Failed is a state that TryBeginLoad accepts, so a later TriggerAd can
        // load again.
        ads.On(
            "DisplayFailed",
            OnInterstitialAdFailedToDisplayCallback,
            SetFailedStatus,
            InterstitialPlayFailedCallBack
        );
        ads.On("Clicked", OnInterstitialAdClickedCallback, null, InterstitialClickedCallBack);
        // This preloads the next ad only if Displayed has already set Shown. From Showing,
        // TryBeginLoad refuses, and the load waits for Hidden.
        ads.On("Opened", OnInterstitialAdOpenedCallback, null, InterstitialOpenedCallBack, LoadNext);
        // Idle must be set before LoadNext, because a unit still in Showing would be refused.
        ads.On("Hidden", OnInterstitialAdClosedCallback, SetIdleStatus, InterstitialClosedCallBack, LoadNext);

        void LoadNext(string id) => LoadInterstitial(id, null);
    }

    /// <summary>
    /// The cycle is that of the interstitials, but the loads after initialisation leave open ads
    /// out, so the first one has to come from TriggerAd.
    /// </summary>
    private void ListenToOpenAds()
    {
        var ads = new Reactions("OpenAd", _removableReactions);
        ads.On("Loaded", OnOpenAdLoadedCallback, SetSuccessStatus, OpenAdLoadedSuccessCallBack);
        ads.On("LoadFailed", OnOpenAdLoadFailedCallback, SetFailedStatus, OpenAdLoadedFailedCallBack);
        ads.On("Displayed", OnOpenAdDisplayedCallback, SetShownStatus, OpenAdShownCallBack);
        ads.On("DisplayFailed", OnOpenAdFailedToDisplayCallback, SetFailedStatus, OpenAdPlayFailedCallBack);
        ads.On("Clicked", OnOpenAdClickedCallback, null, OpenAdClickedCallBack);
        ads.On("Opened", OnOpenAdOpenedCallback, null, OpenAdOpenedCallBack, LoadNext);
        ads.On("Hidden", OnOpenAdClosedCallback, SetIdleStatus, OpenAdClosedCallBack, LoadNext);

        void LoadNext(string id) => LoadOpenAd(id, null);
    }

    private void ListenToBanners()
    {
        var ads = new Reactions("Banner", _removableReactions);
        // Only the first banner result after initialisation starts the other formats; the flag
        // behind LoadOthers is then cleared.
        ads.On("Loaded", OnBannerLoadedCallback, SetSuccessStatus, BannerLoadedSuccessCallBack, LoadOthers);
        // The state is left to FailAndLoadOthers, which runs after the game is told. A ShowAd made
        // inside that listener therefore finds the unit still Loading, and TryBeginLoad refuses an
        // immediate retry.
        ads.On("LoadFailed", OnBannerLoadFailedCallback, null, BannerLoadedFailedCallBack, FailAndLoadOthers);
        ads.On("Clicked", OnBannerClickedCallback, null, BannerAdClickedCallback);
        ads.On("Collapsed", OnBannerCollapsedCallback, null, BannerAdCollapsedCallback);
        ads.On("Expanded", OnBannerExpandedCallback, null, BannerAdExpandedCallback);

        void LoadOthers(string _) => TryToLoadOtherAdsAfterBannerResult();

        void FailAndLoadOthers(string id)
        {
            SetFailedStatus(id);
            TryToLoadOtherAdsAfterBannerResult();
        }
    }

    /// <summary>
    /// No row starts another load, so a failed MRec stays Failed until TriggerAd or ShowAd asks
    /// again.
    /// </summary>
    private void ListenToMRecs()
    {
        var ads = new Reactions("MRec", _removableReactions);
        ads.On("Loaded", OnMRecLoadedCallback, SetSuccessStatus, MrecLoadedSuccessCallBack);
        ads.On("LoadFailed", OnMRecLoadFailedCallback, SetFailedStatus, MrecLoadedFailedCallBack);
        ads.On("Clicked", OnMRecClickedCallback, null, MrecAdClickedCallback);
        ads.On("Collapsed", OnMRecCollapsedCallback, null, MrecAdCollapsedCallback);
        ads.On("Expanded", OnMRecExpandedCallback, null, MrecAdExpandedCallback);
    }

    private void ListenToRewardedVideos()
    {
        // Without a removal list these reactions outlive ad removal, as rewarded videos do.
        var ads = new Reactions("Rewarded");
        ads.On("Loaded", OnRvAdLoadedCallback, SetSuccessStatus, RewardedVideoLoadedSuccessCallBack);
        ads.On("LoadFailed", OnRvAdLoadFailedCallback, SetFailedStatus, RewardedVideoLoadedFailedCallBack);
        ads.On("Displayed", OnRvAdDisplayedCallback, SetShownStatus, RewardedVideoPlaySuccessCallBack);
        ads.On("Clicked", OnRvAdClickedCallback, null, RewardedVideoClickCallBack);
        // Unlike the other full-screen formats, a video is not preloaded here; its next load
        // starts at the close.
        ads.On("Opened", OnRvAdOpenedCallback, null, RewardedVideoOpenedCallBack);
        OnRvAdFailedToDisplayCallback.Add(Rewarded_OnAdDisplayFailedEvent);
        OnRvAdRewardedCallback.Add(Rewarded_OnAdReceivedRewardEvent);
        OnRvAdClosedCallback.Add(Rewarded_OnAdHiddenEvent);
    }

    private void Rewarded_OnAdDisplayFailedEvent(string id, string? error)
    {
        VexaLogger.D($"Rewarded_OnAdDisplayFailedEvent --- adUnitId:{id}; ErrorInfo:{error}; ");
        // The game hears first, while the unit is not yet Failed. Once Failed is set, the next
        // LoadRewardedVideo passes isRetry as true.
        RewardedVideoPlayFailedCallBack.All?.Invoke(id, error);
        SetFailedStatus(id);
    }

    private void Rewarded_OnAdReceivedRewardEvent(string id, string label, int amount)
    {
        VexaLogger.D($"Rewarded_OnAdReceivedRewardEvent --- adUnitId:{id}; Label:{label}; Amount:{amount};");
        // The reward is only noted here; the callback given to ShowAd waits for the close. Reward
        // then close gives true, close alone gives false.
        _tempRvRewardedGotten = true;
        RewardedVideoGetRewardCallBack.All?.Invoke(id, label, amount);
    }

    private void Rewarded_OnAdHiddenEvent(string id)
    {
        VexaLogger.D($"Rewarded_OnAdHiddenEvent --- adUnitId:{id};");
        _rvRewardedCallBack?.Invoke(_tempRvRewardedGotten);
        SetIdleStatus(id);
        RewardedVideoCloseCallBack.All?.Invoke(id);
        (_rvRewardedCallBack, _tempRvRewardedGotten) = (null, false);
        // Idle, set above, lets this load through. If a close listener has already triggered one,
        // the unit is Loading and this call does nothing.
        LoadRewardedVideo(id, null);
    }
}
