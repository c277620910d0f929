namespace Vumo;

/// <summary>One day of the check-in's week: its rewards, and whether it is locked, waiting or claimed.</summary>
public sealed partial class DailyRewardCell : Component
{
    public const string CURRENT_DAY_COLOR = "#ffffff";

    private Rig _rig = null!;
    private Image _board = null!;
    private Text _title = null!;
    private Node _rewards = null!;
    private Node _mask = null!;
    private Node _tick = null!;
    private Node _redDot = null!;
    private Node _lock = null!;
    private Node _todayFrame = null!;
    private float _rewardSize;
    private int _index = -1;

    private static DailyCheckInManager Daily => DailyCheckInManager.Instance;

    private RewardState State => Daily.EachDayClaimState[_index];

    public bool CanClaim => _index >= 0 && State == RewardState.CanClaim;

    public void Init(int index, List<RewardItem>? rewards)
    {
        if (rewards is not { Count: > 0 })
            return;

        _index = index;
        _title.SetLocalizedString(StringTables.Daily, "DailyCheckIn-Day1", index + 1);
        foreach (var reward in rewards)
            AddReward(reward).Forget();
        Refresh();
        if (index == Daily.GetTodayIndex())
        {
            _board.Color = ColorUtils.FromString(CURRENT_DAY_COLOR);
            _title.Style = Kit.StyleOn(Hue.Gold, _title.FontSize);
        }
    }

    /// <summary>Shows the day's state as the record has it now.</summary>
    public void Refresh()
    {
        if (_index < 0)
            return;
        var state = State;
        _mask.SetActive(state == RewardState.Claimed);
        _tick.SetActive(state == RewardState.Claimed);
        _redDot.SetActive(state == RewardState.CanClaim);
        _lock.SetActive(state == RewardState.NotMeetCondition);
        _todayFrame.SetActive(_index == Daily.GetTodayIndex());
    }

    /// <summary>The tick drops onto the card as its day is claimed.</summary>
    public void PlayClaimAnim() => _rig.Play(DoneClip);

    private async Task AddReward(RewardItem reward)
    {
        var item = await DailyRewardItem.Show(_rewards);
        // The card may have gone while the item was loading.
        if (!_rewards.IsAlive())
        {
            item.Node.Destroy();
            return;
        }
        item.Init(reward, _rewardSize);
    }

    private void OnClick()
    {
        if (CanClaim)
        {
            _rig.Play(DoneClip);
            Daily.RaiseClaimReward();
        }
        else
            _rig.Play(LockedClickClip);
    }
}
