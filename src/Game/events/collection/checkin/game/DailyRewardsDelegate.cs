/*
 * Pays and shows the check-in's rewards in two separate steps. The Credit methods claim the items,
 * and the Show methods build the list again from the tables for the dialog. Both go through
 * BoxReward or DailyRewards, which keeps what is shown in line with what was paid. The panel hooks
 * move the HUD between layers and report events with the login days.
 */
using Vumo;

namespace Quillmoor;

/// <summary>The game's side of the check-in: its rewards through the home reward dialog, the counters and analytics.</summary>
public sealed class DailyRewardsDelegate : IDailyDelegate
{
    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    public void CreditDailyRewards(List<int> dayIndex) => DailyRewards(dayIndex).ClaimAheadOfCounter(GainWay.DAILY);

    public void CreditBoxReward(int boxIndex) => new[] { BoxReward(boxIndex) }.ClaimAheadOfCounter(GainWay.DAILY);

    public void ShowClaimBoxReward(int boxIndex, Action callback) =>
        ShowHomeReward([BoxReward(boxIndex)], callback).Forget();

    public void ShowClaimDailyRewards(List<int> dayIndex, Action callback) =>
        ShowHomeReward(DailyRewards(dayIndex), callback).Forget();

    public void OnDailyCheckInPanelShow()
    {
        HudController.Current?.SetToTopLayer();
        Report("Daily_rewards_show");
    }

    public void OnDailyCheckInPanelClose()
    {
        HudController.Current?.RestoreOriginalLayer();
        Report("Daily_rewards_close");
    }

    public void OnClaimBtnClicked() => Report("Daily_rewards_click");

    /// <summary>The rewards have been paid already; the dialog shows them and runs the callback as it finishes.</summary>
    public static async Task ShowHomeReward(List<RewardItem> rewards, Action callback)
    {
        var dialog = await HomeRewardDialog.Show(Utils.GetCurrentUiCanvas()!, rewards, GainWay.DAILY, false);
        await dialog.GetResult();
        callback();
        await Wait.Until(() => !dialog.IsAlive());
        callback();
    }

    /// <summary>
    /// Takes the box's own entry at stage 0 and the last entry at any other: box 1 gives 20 coins
    /// at stage 0 and 50 later. Each call reads the stage afresh, so it must not change between
    /// paying a box and showing it.
    /// </summary>
    private static RewardItem BoxReward(int boxIndex)
    {
        var boxes = DailyRewardsConfig.BoxRewardContents;
        var item = Daily.Stage == 0 ? boxes[boxIndex] : boxes[^1];
        return new RewardItem(item.Type, item.Count);
    }

    /// <summary>
    /// Joins the days' rewards in the order given: days 5 and 6 give one Magnet, then the 1800
    /// InfinityHeart and one Frozen.
    /// </summary>
    private static List<RewardItem> DailyRewards(List<int> dayIndex) =>
        [.. dayIndex.SelectMany(day => new DailyCheckInDataProvider().GetDayRewardContents(day))];

    private static void Report(string name) =>
        Managers.Analytics.LogEvent(name, new() { ["day_counts"] = Daily.LoginDays }, AnalyticsPlatform.All);
}
