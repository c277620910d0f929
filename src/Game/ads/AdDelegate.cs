/*
 * Answers the ad manager's questions from the player's progress, remote settings and open dialogs,
 * and supplies its loading overlay and failure toast. It keeps no state: the time of the last ad
 * is passed in by the manager.
 */
namespace Kelpo.Scripts.Ad;

/// <summary>This game's pacing of interstitials, and its screens for a video that is slow or does not come.</summary>
public sealed class AdDelegate : IAdManagerDelegate
{
    private const int AdFreeWinsPerDay = 1;

    public Node? CreateAttPanel() => null;

    public Node? CreateGdprPanel() => null;

    /// <summary>
    /// Inclusive: the puzzle whose index equals the remote value already passes. App-open ads are
    /// held back by this too.
    /// </summary>
    public bool PassFirstInterstitialConfig() =>
        Managers.UserData.CurrentPuzzleIndex >= Remote(RemoteConfigKeys.FIRST_INTERSTITIAL);

    public bool CanShowInterstitial(string unit, long lastTime)
    {
        if (Managers.UserData.FinishPuzzleCountToday <= AdFreeWinsPerDay)
            return false;

        // A negative interval switches the placement off.
        var interval = unit switch
        {
            AdUnit.GameEnter => Remote(RemoteConfigKeys.INTERSTITIAL_INTERVAL_ENTER),
            AdUnit.GameFinish => Remote(RemoteConfigKeys.INTERSTITIAL_INTERVAL_DONE),
            AdUnit.GameRetry => Remote(RemoteConfigKeys.INTERSTITIAL_INTERVAL_RETRY),
            _ => 0,
        };
        // Strictly greater: with an interval of 60 and a last ad at 1000, 1060 is refused and 1061
        // allowed. Other units get 0, so one second is enough.
        return interval >= 0 && TimeUtils.GetUnixTimestamp() - lastTime > interval;
    }

    public bool IsInSettingDialog() => SettingsDialog.IsShowing || Managers.Account.IsSigningIn;

    public Node ShowLoading() => NetworkLoading.Show();

    public void DismissLoading(Node? loading) => Panel.DestroyPanel(loading);

    public void ShowRewardFailToast()
    {
        if (Quillmoor.SceneHelper.GetCurrentUiCanvas() is { } canvas)
            Vumo_Toast.Show(canvas, "Toast-AdNotReady").Forget();
    }

    private static int Remote(string key) => Managers.Firebase.GetIntRemoteConfig(key);
}
