/*
 * Shows the manager's day count, box states and progress, then animates the boxes that were
 * claimable once their rewards are collected. InitBoxes must run first: it fills the texts and
 * pictures, notes the claimable boxes in _claimable and starts the delayed animations.
 * PlayCollectedAnim works from that list alone and does not read the states again.
 */
namespace Vumo;

/// <summary>The check-in's strip of five boxes under the days, with the count of days and the bar towards the boxes.</summary>
public sealed partial class DailyRewardsProgress : Component
{
    private const float LargeCount = 100;

    /// <summary>
    /// Indexes of the boxes found claimable by the last InitBoxes, kept because the manager's
    /// states may already say Claimed when PlayCollectedAnim runs.
    /// </summary>
    private readonly List<int> _claimable = [];
    private Text _count = null!;
    private ProgressBar _board = null!;
    private readonly Rig[] _gifts = new Rig[DailyCheckInManager.BOX_COUNT];

    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    public void InitBoxes()
    {
        _count.Value = $"{Daily.LoginDays}";
        // Three digits need the smaller font: 99 is set at 48, 100 at 38.
        _count.FontSize = Daily.LoginDays < LargeCount ? 48 : 38;
        _claimable.Clear();
        for (var i = 0; i < DailyCheckInManager.BOX_COUNT; i++)
            InitBox(i);

        var percent = Daily.GetBoxProgressPercent();
        if (_claimable.Count == 0)
        {
            _board.SetPercent(percent);
            return;
        }
        // Starts a fifth of the bar short, so that RiseTo has a stretch to fill: 0.6 starts at
        // 0.4, and 0.1 starts at 0 and not below.
        _board.SetPercent(Math.Max(0, percent - 0.2f));
        RiseTo(percent).Forget();
    }

    /// <summary>The boxes that were waiting open as the collection pays them.</summary>
    public void PlayCollectedAnim()
    {
        foreach (var box in _claimable)
        {
            _gifts[box].Play(GiftRewardClip);
            GiftPicture(box).Require<Image>().Sprite = Assets.Get<Sprite>(OpenedBoxSprite);
            GiftPicture(box)["RedDot"].SetActive(false);
        }
    }

    private Node GiftPicture(int box) => _gifts[box].Node["GiftImg"];

    private void InitBox(int box)
    {
        var gift = _gifts[box].Node;
        gift.Require<Text>("Plate/LevelText").Value = $"{Daily.GetBoxLevelCondition(box)}";
        var state = Daily.EachBoxClaimState[box];
        GiftPicture(box)["RedDot"].SetActive(state == RewardState.CanClaim);
        GiftPicture(box).Require<Image>().Sprite = Assets.Get<Sprite>(
            state == RewardState.Claimed ? OpenedBoxSprite : BaseBoxSprite
        );
        if (state != RewardState.CanClaim)
            return;
        _claimable.Add(box);
        AppearLater(_gifts[box]).Forget();
    }

    private async Task AppearLater(Rig gift)
    {
        await Wait.Seconds(0.6f, Lifetime);
        gift.Play(AppearClip);
    }

    private async Task RiseTo(float percent)
    {
        await Wait.Seconds(0.3f, Lifetime);
        await _board.IncreaseTo(percent, 0.8f).AsyncWaitForCompletion(Lifetime);
    }
}
