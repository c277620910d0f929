/*
 * Opens a dialog with the given rewards and pays them on a click. Show builds it from the
 * template, and Init adds the reward views in the background. The opener sets CanClaim and
 * OnClickClaimCallback on the dialog that Show returns. A click asks CanClaim, then pays, then
 * runs the callback, which lets the opener record the claim.
 */
using Vumo;

/// <summary>Shows what a bonus link gives, and pays it when the player claims it.</summary>
public sealed partial class PushBonusDialog : DialogContent
{
    public const int RESULT_CLAIM = 1;

    private const string PATH = "Push/PushBonusDialog";

    private List<RewardItem> _rewards = [];
    private Node _bounsParentTf = null!;
    private Button _claimBtn = null!;

    /// <summary>Asked at the claim, since another dialog may have paid the same bonus meanwhile.</summary>
    public Func<bool> CanClaim { get; set; } = () => true;

    public Action? OnClickClaimCallback { get; set; }

    public SoundClip? Rewards { get; set; }

    public override bool ShrinksToFit => false;

    public static Task<PushBonusDialog> Show(List<RewardItem> rewards) =>
        Dialog.ShowContent<PushBonusDialog>(Utils.GetCurrentUiCanvas()!, PATH, dialog => dialog.Init(rewards).Forget());

    protected override void OnStart()
    {
        base.OnStart();
        _claimBtn.Clicked += OnCliamClicked;
    }

    private async Task Init(List<RewardItem> rewards)
    {
        // Must be set before the loop, since Place works out the rows from its count.
        _rewards = rewards;
        _bounsParentTf.SetScale(ZoomFor(rewards.Count));
        List<GameRewardItem> views = [];
        foreach (var reward in rewards)
        {
            var view = await GameRewardItem.Show(reward, _bounsParentTf);
            // The view is not in the list yet, so the count is its index.
            Place(view.Node, views.Count);
            views.Add(view);
        }
        // Fades in after the last view has loaded, so that they appear together.
        views.ForEach(view => view.FadeIn(0.2f));
    }

    private void OnCliamClicked()
    {
        // Disabled before anything is paid, so a second click cannot pay twice.
        _claimBtn.Interactable = false;
        if (!CanClaim())
        {
            Dismiss(RESULT_CLOSE);
            return;
        }
        _rewards.ForEach(reward => reward.Claim(GainWay.PUSH_REWARD));
        Managers.Audio.PlayOneShot(Rewards);
        OnClickClaimCallback?.Invoke();
        Dismiss(RESULT_CLAIM);
    }
}
