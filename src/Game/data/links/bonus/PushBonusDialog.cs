/// <summary>Shows what a bonus link gives, and pays it when the player claims it.</summary>
public sealed partial class PushBonusDialog : Component
{
    private const string PATH = "Push/PushBonusDialog";

    private List<RewardItem> _rewards = [];
    private Node _bounsParentTf = null!;
    private Button _claimBtn = null!;

    /// <summary>Asked at the claim, since another dialog may have paid the same bonus meanwhile.</summary>
    public Func<bool> CanClaim { get; set; } = () => true;

    public Action? OnClickClaimCallback { get; set; }

    public SoundClip? Rewards { get; set; }

    public static async Task<PushBonusDialog> Show(List<RewardItem> rewards)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<PushBonusDialog>(PATH, Utils.GetCurrentUiCanvas());
        dialog.Init(rewards).Forget();
        return dialog;
    }

    protected override void OnStart() => _claimBtn.Clicked += OnCliamClicked;

    private async Task Init(List<RewardItem> rewards)
    {
        _rewards = rewards;
        _bounsParentTf.SetScale(ZoomFor(rewards.Count));
        List<GameRewardItem> views = [];
        foreach (var reward in rewards)
        {
            var view = await GameRewardItem.Show(reward, _bounsParentTf);
            Place(view.Node, views.Count);
            views.Add(view);
        }
        views.ForEach(view => view.FadeIn(0.2f));
    }

    private void OnCliamClicked()
    {
        _claimBtn.Interactable = false;
        if (CanClaim())
        {
            _rewards.ForEach(reward => reward.Claim(GainWay.PUSH_REWARD));
            Managers.Audio.PlayOneShot(Rewards);
            OnClickClaimCallback?.Invoke();
        }
        Panel.DestroyPanel(Node);
    }
}
