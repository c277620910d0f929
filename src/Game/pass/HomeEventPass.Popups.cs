public sealed partial class HomeEventPass
{
    /// <summary>
    /// The widget's turn among the home screen's pop-ups. An ended season pays out first and a new one begins, and only
    /// then is the pass introduced, so that the opening sequence always comes to its end.
    /// </summary>
    public override async Task ShowPopupDialog()
    {
        if (Pass.IsLocked())
            return;
        if (Pass.IsFinished())
            await Finished();
        if (!Pass.ShouldShowTutorial())
            return;

        _button.Enabled = true;
        await (await PassOpenDialogContent.ShowWithDialog(Canvas)).GetResult();
        await Tutorial.ShowFinger();
        _waitingDetailDialogClosed = true;
        await Wait.Until(() => !_waitingDetailDialogClosed, Lifetime);
    }

    /// <remarks>Won levels earn no points until the tour is over, so it never waits.</remarks>
    public override PopupDue DuePopup() =>
        !Pass.IsLocked() && !Pass.IsFinished() && Pass.ShouldShowTutorial() ? PopupDue.Tour : PopupDue.OwnRule;

    private async Task ShowDetailDialog()
    {
        var isTour = Pass.ShouldShowTutorial();
        if (isTour)
            _button.Enabled = false;
        var screen = await PassDetailDialog.Show(Canvas);
        await Wait.Until(() => !screen.IsAlive(), Lifetime);
        _waitingDetailDialogClosed = false;
        _button.Enabled = true;
        UpdateUI();
    }

    /// <summary>The month's end: a farewell, the final bundle of a VIP season, what was left unclaimed, a new season.</summary>
    private async Task Finished()
    {
        Managers.Analytics.LogEvent(
            "pass_end",
            new() { ["pass_lv"] = Pass.GetCurrentStage(), ["is_purchased"] = Pass.IsVip() }
        );
        await (await PassEndDialogContent.ShowWithDialog(Canvas, Pass.GetStartTime())).GetResult();

        if (Pass.IsVip() && Pass.GetCurrentFinalBundleCoin() > 0 && Pass.IsFinalRewardUnlocked())
        {
            var chest = await PassFinalBundleRewardDialog.Show(Canvas, Node.Position);
            await Wait.Until(() => !chest.IsAlive(), Lifetime);
        }

        if (Pass.GetUnclaimedRewardCount() > 0)
        {
            // Paid and marked in one frame; the dialog only shows them.
            var rewards = Pass.GetAllUnclaimedRewards();
            rewards.ClaimAheadOfCounter(GainWay.PASS);
            Pass.SetAllCurrentRewardsClaimed();
            var dialog = await HomeRewardDialog.Show(Canvas, rewards, GainWay.PASS, isClaimRewardData: false);
            var content = dialog.RewardDialogContent;
            content.SetTitle(PassSeason.TABLE, "Pass-DialogTitle");
            content.SetDescription(PassSeason.TABLE, "PassRewardDialog-Desc");
            await Wait.Until(() => !content.IsAlive(), Lifetime);
        }

        Pass.StartNewSession();
        SetExpireAt(Pass.GetEndTime());
        UpdateUI();
    }
}
