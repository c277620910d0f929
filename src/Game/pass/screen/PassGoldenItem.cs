/// <summary>
/// A stage's reward on the VIP track, in the right column. It wears a padlock until the track is bought, shimmers, and
/// now and then catches a light that sweeps across its frame.
/// </summary>
public sealed class PassGoldenItem : PassRewardItem
{
    private PassFrameLight _frameLight = null!;
    private Rig _itemParticle = null!;
    private Rig _lock = null!;
    private Particles _lockParticle = null!;

    public bool IsLocked => _lock.Node.IsActive;

    public Task Init(int row)
    {
        Bind(row, Pass.GetStageConfigByIndex(row).VipRewards);
        _rewardIcon.Enabled = false;
        // A freshly bought track is drawn locked until the screen's unlock animation opens it.
        var locked = !Pass.IsVip() || PassDetailDialog.ShouldShowUnlockVipAnim;
        _lock.Node.SetActive(locked);
        var unlocked = !locked && Pass.IsStageUnlockedLastTime(row);
        var claimed = Pass.IsVipRewardClaimed(row);
        ShowClaimState(claimable: unlocked && !claimed, claimed: unlocked && claimed);
        return SetIcon(GetBoxSprite());
    }

    public Sprite? GetBoxSprite() => Pass.AssetCache?.BoxSprites[BoxIndex(_stage)];

    /// <summary>The VIP boxes go by tens of stages; below ten, and from forty on, the first one.</summary>
    public static int BoxIndex(int stage) =>
        (stage / 10) switch
        {
            1 => 2,
            2 => 3,
            3 => 4,
            _ => 1,
        };

    public override void OnClicked()
    {
        var unlocked = Pass.IsStageUnlocked(_stage);
        if (!Pass.IsVip())
        {
            RaiseToast(unlocked ? "PassDetail-CanClaimLockVipToast" : "PassDetail-CantClaimLockVipToast", _rewardItems);
            _lock.Play("lock");
        }
        else if (!unlocked)
            RaiseToast("PassDetail-ItemCantClaimToast", _rewardItems);
        else if (!Pass.IsVipRewardClaimed(_stage))
            CollectRewards().Forget();
        else
            RaiseToast("PassDetail-ItemClaimedToast");
    }

    public async Task PlayUnlockAnim()
    {
        PassScreenSounds.Play(PassScreenSounds.VipUnlock);
        await _lock.Play("unlock").AsyncWaitForCompletion(Lifetime);
        if (Pass.IsStageUnlockedLastTime(_stage) && !Pass.IsVipRewardClaimed(_stage))
            ChangeToUnlockStyle();
    }

    public override void ChangeToUnlockStyle()
    {
        base.ChangeToUnlockStyle();
        ClaimNode.TweenScale(1, 0.36f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToastItemType = PassToastItemType.GoldenItem;
        _frameLight = new PassFrameLight(Node);
        _itemParticle = Node.Require<Rig>("Particle");
        _lock = Node.Require<Rig>("Lock");
        _lockParticle = Node.Require<Particles>("Lock/PassSpecialSparks");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _itemParticle.EventFired += _ => PlayItemParticle().Forget();
        _lock.EventFired += _ => _lockParticle.Restart();
        PlayItemParticle().Forget();
        PlayFrameAnimLoop().Forget();
    }

    protected override List<RewardItem>? ClaimFromPass() => Pass.ClaimVipRewards(_stage);

    protected override Tween ShrinkClaimButton() => ClaimNode.TweenScale(0, 0.18f).Eased(Ease.Linear);

    /// <summary>The shimmer rests a while before each round.</summary>
    private async Task PlayItemParticle()
    {
        _itemParticle.IsFrozen = true;
        await Wait.Seconds(Rng.Decor.Range(0.5f, 8f), Lifetime);
        _itemParticle.IsFrozen = false;
    }

    private async Task PlayFrameAnimLoop()
    {
        await Wait.Seconds(Rng.Decor.Range(1f, 6f), Lifetime);
        while (this.IsAlive())
        {
            await PlayFrameAnim();
            await Wait.Seconds(Rng.Decor.Range(1f, 8f), Lifetime);
        }
    }

    private Task PlayFrameAnim()
    {
        var (top, bottom) = _frameLight.Sweep(-72, 93, 87, -76);
        return Task.WhenAll(top.Ended(), bottom.Ended());
    }
}
