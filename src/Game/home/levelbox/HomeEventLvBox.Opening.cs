public sealed partial class HomeEventLvBox
{
    public const int REWARDS_COUNT_LIMIT = 8;

    /// <summary>As much of a box as the dialog can show; what does not fit is credited here and now.</summary>
    public static List<RewardItem> GetBoxRewards(IReadOnlyList<RewardItem> contents)
    {
        // Merging happens only above the limit. If 10 rewards merge into 9, eight are shown and
        // the ninth is credited below. A shorter list is copied, as a fixed box's list is shared.
        var rewards = contents.Count > REWARDS_COUNT_LIMIT ? RewardManager.MergeRewards(contents) : [.. contents];
        foreach (var reward in rewards.Skip(REWARDS_COUNT_LIMIT))
            reward.Claim(GainWay.WIN_LEVEL_BOX);
        return [.. rewards.Take(REWARDS_COUNT_LIMIT)];
    }

    public override async Task ShowPopupDialog()
    {
        if (IsHandled)
            return;

        // Has to be read before the next line, as no level is claimable once it equals
        // LastHomeLevel.
        var isDue = HomeLvHelper.IsRewardCanClaim(Level);
        HomeLvHelper.LastHomeLevel = Level;
        if (!isDue)
            return;

        // Paid in the same step that marks it handled, so that closing the game during the show loses nothing.
        var rewards = GetBoxRewards(HomeLvHelper.GetLevelBoxRewards(Level));
        rewards.ClaimAheadOfCounter(GainWay.WIN_LEVEL_BOX);

        // Lets the strip's chest finish its clip before OpenBox clones it.
        await Wait.While(() => _skeleton.IsPlaying, Lifetime);
        await OpenBox(rewards);
        await Wait.Seconds(0.8f, Lifetime);
    }

    /// <summary>
    /// Plays the show only. The rewards are already paid, so the dialog is told not to claim them
    /// again.
    /// </summary>
    private async Task OpenBox(List<RewardItem> rewards)
    {
        var dialog = await HomeRewardDialog.Show(Utils.GetCurrentUiCanvas()!, null, GainWay.WIN_LEVEL_BOX);
        var content = dialog.RewardDialogContent;
        await content.CreateRewardItems(rewards, Lifetime, isClaimRewardData: false);

        // The dialog gets a clone, and the widget keeps its own chest on the strip.
        var chest = _skeleton.Node.Clone(Node);
        content.PutBehindRewards(chest);
        chest.SetScale(1);
        _ = chest.TweenAngle(0, 0.1f);
        // The level is handled by now, so the bar drops from full to empty: at level 9 it reads
        // 0/5, counting towards the box at 14.
        ShowProgress(Level);
        await PlayBoxAnimation(chest.Require<Rig>());

        var isClaimed = false;
        content.OnClaimBtnClicked += () =>
        {
            chest.TweenScale(0, 0.1f);
            isClaimed = true;
        };
        await content.PlayRewardShowAnimation(Lifetime);
        // Also ends when the dialog content goes away without a tap on claim.
        await Wait.Until(() => isClaimed || !content.IsAlive(), Lifetime);
        await Wait.Seconds(1, Lifetime);
    }

    private async Task PlayBoxAnimation(Rig chest)
    {
        Audio?.PlayBoxJumpOutAudio();
        UiUtils.LocalJumpByParabola(chest.Node, Vector3.Zero, 0.4f, jumpHeight: 120, jumpDuration: 0.2f);
        await Play("case_jump_down");
        await Play("case_jump_up_and_down");

        Audio?.PlayBoxOpenAudio();
        // Hooked up before case_open starts, as the event comes 0.22 into it.
        chest.EventFired += clipEvent =>
        {
            if (clipEvent.Name != "particle")
                return;
            var sparks = chest.Node["giftBoxSpark"];
            sparks.Require<Particles>().Play();
            sparks.TweenLocalMoveY(sparks.LocalPosition.Y + 60, 0.1f);
        };
        await Play("case_open");

        // Waits for the clip's own length, which keeps the three clips in sequence.
        Task Play(string clip) => Wait.Seconds(chest.Play(clip).Clip.Length, Lifetime);
    }
}
