/*
 * Runs a rewarded video from the player's request to the single answer its callback gets.
 * ShowRewardVideo stores the callback and starts a routine that waits for a loaded video and shows
 * it. The outcome arrives later: a close answers true, while a timeout or a playback failure shows
 * a toast and answers false.
 */
using VexaSdk.Scripts.Data;

namespace Kelpo.Scripts.Ad;

public sealed partial class AdManager
{
    /// <summary>
    /// Checks for a loaded video, one second apart, so the player waits about eight seconds at
    /// most.
    /// </summary>
    private const int MAX_RETRY_COUNT = 8;
    private const string TotalRvViewKey = "Ad_TotalRvView";

    private Action<bool>? _rewardAdCallback;

    public event Action<int>? OnUpdateShowRvCount;

    public int TotalRvView
    {
        get => Prefs.GetInt(TotalRvViewKey);
        private set => Prefs.SetInt(TotalRvViewKey, value);
    }

    /// <summary>Obtains and shows a video; the callback gets true when it closes, false when none could be shown.</summary>
    /// <remarks>A newer request takes the place of an unanswered one, whose callback is then never called.</remarks>
    public void ShowRewardVideo(string unit, Action<bool>? callback)
    {
        _rewardAdCallback = callback;
        Managers.Analytics.LogEvent(
            "Ad_rewarded_video_click",
            new()
            {
                ["Palcement"] = unit,
                ["IsVexaInitialized"] = _isVexasdkInitSuccess,
                ["NetworkState"] = Device.Reachability == Reachability.None ? 0 : 1,
            }
        );
        StartRoutine(token => IEShowRewardVideo(unit, token));
    }

    private async Task IEShowRewardVideo(string unit, CancellationToken token)
    {
        var adType = AdType.RewardedVideo.MainRewarded;
        Node? overlay = null;
        // A video that is already loaded goes straight to the first check below, without an
        // overlay.
        if (!Handler.IsAdLoaded(adType))
        {
            overlay = adDelegate.ShowLoading();
            Handler.TriggerAd(adType);
        }

        for (var retryCount = 0; retryCount < MAX_RETRY_COUNT; retryCount++)
        {
            if (Handler.IsAdLoaded(adType))
            {
                adDelegate.DismissLoading(overlay);
                Handler.ShowAd(adType, unit);
                // The callback stays pending here; the close or failure callback answers it.
                return;
            }
            await Wait.Seconds(1, token);
        }

        ReportMissedAd(adType, unit);
        adDelegate.DismissLoading(overlay);
        FailRewardVideo();
    }

    private void RewardedVideoPlaySuccessCallBack(string id)
    {
        SuspendGame();
        Managers.Analytics.ReportCpeEvents("rv", ++TotalRvView);
        OnUpdateShowRvCount?.Invoke(TotalRvView);
    }

    // The close alone pays: some networks report the reward late or not at all.
    private void RewardedVideoCloseCallBack(string id)
    {
        // Resumes first, so the reward is handed out with game time running.
        ResumeGame();
        NotifyRewardAdCallback(true);
    }

    private void RewardVideoPlayFailCallBack(string id, string? error) => FailRewardVideo();

    private void FailRewardVideo()
    {
        adDelegate.ShowRewardFailToast();
        NotifyRewardAdCallback(false);
    }

    private void NotifyRewardAdCallback(bool ok)
    {
        try
        {
            _rewardAdCallback?.Invoke(ok);
        }
        finally
        {
            // Cleared even when the callback throws, so a second signal for the same video finds
            // nothing to call and cannot pay twice.
            _rewardAdCallback = null;
        }
    }
}
