/// <summary>A stage's reward on the free track, in the left column.</summary>
public sealed class PassNormalItem : PassRewardItem
{
    /// <summary>Raised when a tap has been handled, for the tour that lifted the item.</summary>
    public event Action? OnClickedTutorailHandle;

    public Task Init(int row)
    {
        // Bind has to come before SetIcon, which picks box or icon by the bound rewards and
        // compares them again after loading.
        Bind(row, Pass.GetStageConfigByIndex(row).FreeRewards);
        var unlocked = Pass.IsStageUnlockedLastTime(row);
        var claimed = Pass.IsFreeRewardClaimed(row);
        // A stage not unlocked last time shows neither button nor mark, even if it is open by now;
        // ChangeToUnlockStyle pops the button in later.
        ShowClaimState(claimable: unlocked && !claimed, claimed: unlocked && claimed);
        return SetIcon(Pass.AssetCache?.BoxSprites[0]);
    }

    public override void OnClicked() => OnClickedAsync().Forget();

    public async Task OnClickedAsync()
    {
        if (!Pass.IsStageUnlocked(_stage))
            RaiseToast("PassDetail-ItemCantClaimToast", _rewardItems);
        else if (!Pass.IsFreeRewardClaimed(_stage))
            await CollectRewards();
        else
        {
            RaiseToast("PassDetail-ItemClaimedToast");
            // No claim runs here, so OnClaimed won't raise the event. The locked branch raises
            // nothing, which keeps a tour waiting.
            OnClickedTutorailHandle?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToastItemType = PassToastItemType.FreeItem;
    }

    /// <summary>
    /// Null means nothing was claimed, and CollectRewards then stops before paying out or
    /// animating.
    /// </summary>
    protected override List<RewardItem>? ClaimFromPass() => Pass.ClaimFreeRewards(_stage);

    protected override Tween ShrinkClaimButton() => ClaimNode.TweenScale(0, 0.1f).Eased(Ease.InQuad);

    protected override void OnClaimed() => OnClickedTutorailHandle?.Invoke();
}
