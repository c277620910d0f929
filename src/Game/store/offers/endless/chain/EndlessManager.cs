/// <summary>This game's endless chain: rounds from Monday to Monday, from level 52 on.</summary>
[GameManager(640)]
public sealed partial class EndlessManager : BaseEndlessManager
{
    /// <summary>
    /// The widget appears from this level on, five levels before the chain itself unlocks at 52.
    /// </summary>
    public const int SHOW_ICON_LEVEL = 47;

    /// <summary>
    /// The result indexes ChestIconPaths, which holds four icons, so 3 is the highest valid value.
    /// The count is not folded back by the loop: progress 20 gives 2, and 21 and all later steps
    /// give 3.
    /// </summary>
    public override int GetChestIconIndex(int progressIndex) =>
        progressIndex switch
        {
            < 9 => 0,
            < 15 => 1,
            < 21 => 2,
            _ => 3,
        };

    public override bool IsShowWidget() => IsEnable() && Managers.UserData.LevelNumber >= SHOW_ICON_LEVEL;

    /// <summary>
    /// The value stays the same for a whole week, so CheckEventState, which wants a start later
    /// than LastStartTime, opens no second round in that week.
    /// </summary>
    public override long GetNextOpenTime() => TimeUtils.GetWeekStartTimestamp();

    public override async Task ShowRewardsAnim(List<RewardItem> rewardItems)
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        // The chain has credited these rewards before they are shown, so the dialog must not claim
        // them again.
        var dialog = await HomeRewardDialog.Show(canvas, rewardItems, GainWay.ENDLESS, isClaimRewardData: false);
        dialog.RewardDialogContent.SetTitle(StringTables.Default, "IAP_PurchaseSuccess");
        await dialog.GetResult();
    }

    public override Task ClaimRewardsData(List<RewardItem> rewardItems)
    {
        // Items are claimed before the method returns, so callers can forget the task and move on
        // at once.
        rewardItems.ForEach(item => item.Claim(GainWay.ENDLESS));
        return Task.CompletedTask;
    }

    public override bool ShouldShowEndlessDialog() => !TimeUtils.IsToday(LastShowEndlessDialogTime);

    /// <summary>
    /// Range(2, 4) yields 2, 3, 4 and 5, so the files run from icon_chest_02 to icon_chest_05.
    /// </summary>
    protected override void LoadConfig() =>
        _endlessConfig = new(
            UnlockLevel: 52,
            Duration: 7 * TimeUtils.SECONDS_PER_DAY,
            LoopStartIndex: 21,
            ChestIconPaths: [.. Enumerable.Range(2, 4).Select(n => $"Vumo/Events/Common/Sprite/icon_chest_0{n}.png")],
            Bundles: Ladder()
        );
}
