// The dialogs that take this one's place for a while.
public sealed partial class BoosterDialogContent
{
    /// <summary>
    /// Any type but the clock is offered as a rocket, so a third booster would need its own case
    /// here.
    /// </summary>
    private void NotEnoughBoosterItem(BoosterItem item) =>
        ShowGetToolDialog(item.Type == ToolType.BoosterClock ? GetToolInfo.Clock : GetToolInfo.Rocket).Forget();

    private async Task ShowGetToolDialog(GetToolInfo info)
    {
        // Locked before the first await, so that a second tap cannot open another offer while this
        // one loads.
        SetUsable(false);
        var offer = await GetToolDialogContent.Show(Node.Parent!, info);
        // Hides only once the offer has loaded, so the player is not left without a dialog in
        // between.
        Hide();
        var result = await offer.GetResult();
        if (result == GetToolDialogContent.RESULT_TOOL_BUY_COIN_SUCCESS)
            await ShowGameRewardItem(new(info.Type, info.Count));
        else if (result == GetToolDialogContent.RESULT_TOOL_BUY_AD_SUCCESS)
            await ShowGameRewardItem(new(info.Type, info.AdCount));
        ShowAfterHide();
        SetUsable(true);
    }

    private async Task ShowGameRewardItem(RewardItem rewardItem)
    {
        // Placed under the parent, because this dialog is still hidden while the reward is shown.
        var view = await GameRewardItem.Show(rewardItem, Node.Parent!);
        await view.PlayAppearAnimation(new(0, -30), scale: 1);
        await Wait.Frame(Lifetime);
        Managers.Audio.PlayAwardAudio();
        await Wait.Seconds(0.24f, Lifetime);
        // Not awaited; the fixed wait after it gives the animation time before the dialog returns.
        _ = view.PlayDismissAnimation();
        await Wait.Seconds(0.45f, Lifetime);
    }

    private async Task ShowStreakInfoDialog()
    {
        SetUsable(false);
        var info = await StreakInfoDialogContent.Show(Node.Parent!);
        Hide();
        await info.GetResult();
        ShowAfterHide();
        SetUsable(true);
    }

    private void SetUsable(bool usable)
    {
        _playBtn.Interactable = _closeBtn!.Interactable = Streak.TipsButton.Enabled = usable;
        // Unlocking the dialog must not enable a booster whose level has not been reached.
        foreach (var item in Items)
            item.Button.Enabled = usable && item.IsUnlock;
    }
}
