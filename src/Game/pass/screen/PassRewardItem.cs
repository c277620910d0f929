/// <summary>
/// A stage's reward on one track: its icon and amount, and whether it is locked, ready to claim or claimed. A tap
/// claims it when it can, and otherwise explains why not.
/// </summary>
public abstract class PassRewardItem : PassToastItemBase
{
    private const float BoxScale = 0.6f;
    private const float IconScale = 0.53f;

    protected Image _rewardIcon = null!;
    protected Text _count = null!;
    protected Button _claimBtn = null!;
    protected CanvasGroup _claimGroup = null!;
    protected Node _getGo = null!;
    protected PassRewardParent _rewardsParent = null!;
    protected List<RewardItem> _rewardItems = [];
    protected int _stage;

    public int Stage => _stage;

    public IReadOnlyList<RewardItem> Rewards => _rewardItems;

    /// <summary>Whether the claim button stands ready, for the tests and the gallery.</summary>
    public bool IsClaimable => _claimBtn.Node.IsActive;

    public bool IsClaimed => _getGo.IsActive;

    protected Node ClaimNode => _claimBtn.Node;

    public abstract void OnClicked();

    public void OnClaimBtnClicked() => CollectRewards().Forget();

    public void UpdateAmountText() =>
        _count.Value = _rewardItems.Count == 1 ? RewardView.CountText(_rewardItems[0]) : "";

    /// <summary>The claim button pops in, as when the stage has just been unlocked.</summary>
    public virtual void ChangeToUnlockStyle()
    {
        var claim = ClaimNode;
        claim.KillTweens();
        claim.SetScale(0);
        claim.SetActive(true);
        var y0 = claim.LocalPosition.Y;
        claim.LocalPosition = new(0, y0 - 10, 0);
        new Sequence(claim)
            .Append(claim.TweenLocalMove(new(0, y0 + 3, 0), 0.2f))
            .Append(claim.TweenLocalMove(new(0, y0 - 1, 0), 0.13f))
            .Append(claim.TweenLocalMove(new(0, y0, 0), 0.13f));
        claim.SetScale(0.2f);
        new Sequence(claim).Append(claim.TweenScale(1.04f, 0.2f)).Append(claim.TweenScale(1, 0.13f));
        _claimGroup.Alpha = 0;
        _claimGroup.TweenFade(1, 0.2f);
    }

    public async Task CollectRewards()
    {
        // The pass records the claim first; a second tap while the button shrinks finds it claimed.
        if (ClaimFromPass() is not { } rewards)
            return;
        foreach (var reward in rewards)
            reward.Claim(GainWay.PASS);

        await ShrinkClaimButton().AsyncWaitForCompletion(Lifetime);
        ClaimNode.SetActive(false);
        ClaimNode.SetScale(1);
        PassScreenSounds.Play(PassScreenSounds.Claimed);
        _getGo.SetScale(0);
        _getGo.SetActive(true);
        _ = _getGo.TweenScale(1, 0.3f);
        _rewardsParent.PlayAnim(_rewardItems).Forget();
        OnClaimed();
    }

    protected abstract List<RewardItem>? ClaimFromPass();

    protected abstract Tween ShrinkClaimButton();

    protected virtual void OnClaimed() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        _rewardIcon = Node.Require<Image>("Rewards");
        _count = Node.Require<Text>("Count");
        _claimBtn = Node.Require<Button>("ClaimBtn");
        _claimGroup = _claimBtn.Node.GetOrAddComponent<CanvasGroup>();
        _getGo = Node["Get"];
        _rewardsParent = Node.Require<PassRewardParent>("RewardsParent");
    }

    protected override void OnStart()
    {
        _button.Clicked += OnClicked;
        _claimBtn.Clicked += OnClaimBtnClicked;
    }

    /// <summary>Binds the item to a stage's rewards on this track.</summary>
    protected void Bind(int stage, List<RewardItem> rewards)
    {
        _stage = stage;
        _rewardItems = rewards;
        UpdateAmountText();
    }

    protected void ShowClaimState(bool claimable, bool claimed)
    {
        ClaimNode.KillTweens();
        ClaimNode.SetScale(1);
        _claimGroup.Alpha = 1;
        ClaimNode.SetActive(claimable);
        _getGo.SetScale(1);
        _getGo.SetActive(claimed);
    }

    /// <summary>A box for several rewards, else the one reward's icon, which is the bound stage's even after a fast scroll.</summary>
    protected async Task SetIcon(Sprite? box)
    {
        if (_rewardItems.Count != 1)
        {
            ShowIcon(box, BoxScale);
            return;
        }

        _rewardIcon.Enabled = false;
        var stage = _stage;
        var rewards = _rewardItems;
        var sprite = await AddressableUtils.AsyncLoadAs<Sprite>(Node, rewards[0].Type.GetIconPath());
        // The list may have bound this row to another stage while the icon loaded.
        if (!this.IsAlive() || stage != _stage || rewards != _rewardItems)
            return;
        ShowIcon(sprite, IconScale);
    }

    private void ShowIcon(Sprite? sprite, float scale)
    {
        _rewardIcon.Sprite = sprite;
        if (sprite is not null)
            _rewardIcon.SetNativeSize();
        _rewardIcon.Node.SetScale(scale);
        _rewardIcon.Enabled = sprite is not null;
    }
}
