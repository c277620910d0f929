namespace Vumo;

/// <summary>
/// The seven-day check-in with its box track. Every local day on which it is consulted counts once; each day of the
/// week has its reward and every few days a box opens. The game supplies <see cref="Delegate"/> and
/// <see cref="DataProvider"/>.
/// </summary>
public sealed partial class DailyCheckInManager
{
    public const int LOGIN_DAY_COUNT = 7;
    public const int BOX_COUNT = 5;

    /// <summary>Days per box when the remote list has no entry for the stage.</summary>
    private const int FallbackInterval = 5;

    private static DailyCheckInManager? _instance;

    private DailyPrefData _data = new();
    private bool _isTodayDialogShow;
    private bool _isDialogShow;
    private bool _isBoxCanCollect = true;

    private DailyCheckInManager() => InitData();

    public static bool IsOpen { get; } = true;

    public static DailyCheckInManager Instance => _instance ??= new DailyCheckInManager();

    public IDailyDelegate Delegate { get; set; } = null!;

    public IDailyDataProvider DataProvider { get; set; } = null!;

    public event Action? OnDailyCheckInPanelOpen;
    public event Action? OnDailyCheckInPanelClose;
    public event Action? OnDailyEventDone;
    public event Action? OnClaimReward;

    public int LoginDays => _data.LoginDays;

    public IReadOnlyList<RewardState> EachDayClaimState => _data.EachDayClaimState;

    public IReadOnlyList<RewardState> EachBoxClaimState => _data.EachBoxClaimState;

    public int Stage => _data.Stage;

    public bool IsBoxCanCollect => _isBoxCanCollect;

    /// <summary>Reads the record again and counts the day if it is a new one.</summary>
    public void InitData()
    {
        ReadData();
        JudgeCrossDay();
    }

    public void ClearData()
    {
        Prefs.DeleteKey(DailyPrefKeys.DailyCheckInData);
        Prefs.Save();
        InitData();
    }

    /// <summary>Stores the whole record; the frame's save writes it together with whatever it paid.</summary>
    public void SaveData() => Prefs.SetString(DailyPrefKeys.DailyCheckInData, JsonUtils.Serialize(_data));

    public bool IsDialogNeedAutoShow() => IsOpen && !_isDialogShow && !_isTodayDialogShow;

    public bool CheckAnyRewardCanClaim()
    {
        if (!IsOpen)
            return false;
        JudgeCrossDay();
        return HasCollectReward();
    }

    public bool HasCollectReward() =>
        _data.EachDayClaimState.Contains(RewardState.CanClaim)
        || _data.EachBoxClaimState.Contains(RewardState.CanClaim);

    public void OnDailyCheckInPanelShow()
    {
        _isTodayDialogShow = _isDialogShow = true;
        Delegate.OnDailyCheckInPanelShow();
        OnDailyCheckInPanelOpen?.Invoke();
        _data.IsTodayDialogShow = 1;
        SaveData();
    }

    /// <summary>Tells the listeners that the screen has closed.</summary>
    public void OnDailyCheckInPanelClosed()
    {
        Delegate.OnDailyCheckInPanelClose();
        OnDailyCheckInPanelClose?.Invoke();
    }

    /// <summary>Asks the screens to claim, as their claim button does.</summary>
    public void RaiseClaimReward() => OnClaimReward?.Invoke();

    /// <summary>Tells the screens that the collection has ended, or that there is none to wait for.</summary>
    public void RaiseDailyEventDone() => OnDailyEventDone?.Invoke();

    /// <summary>The day of the week that today counts as, from 0.</summary>
    public int GetTodayIndex() => ((_data.LoginDays - 1) % LOGIN_DAY_COUNT + LOGIN_DAY_COUNT) % LOGIN_DAY_COUNT;

    /// <summary>The check-in day on which that box of the stage opens.</summary>
    public int GetBoxLevelCondition(int boxIndex) => _data.BoxStageStartDay + _data.Interval * (boxIndex + 1) - 1;

    public float GetBoxProgressPercent() =>
        (_data.LoginDays - _data.BoxStageStartDay + 1) / (float)(_data.Interval * BOX_COUNT);

    public void SetLastRecordDay(long day)
    {
        _data.LastRecordDay = day;
        SaveData();
    }

    private void ReadData()
    {
        var stored = JsonUtils.TryDeserialize<DailyPrefData>(Prefs.GetString(DailyPrefKeys.DailyCheckInData));
        if (stored is { } data && IsWhole(data))
            _data = data;
        else
            RebuildData();
        _isTodayDialogShow = _data.IsTodayDialogShow == 1;
    }

    private static bool IsWhole(DailyPrefData data) =>
        data.EachDayClaimState?.Count == LOGIN_DAY_COUNT
        && data.EachBoxClaimState?.Count == BOX_COUNT
        && data.Interval > 0
        && data.EachDayClaimState.Concat(data.EachBoxClaimState).All(Enum.IsDefined);

    /// <summary>A record that is missing or does not parse starts again in memory; the next save writes it.</summary>
    private void RebuildData()
    {
        _data.Interval = GetNewInterval(1);
        _data.EachDayClaimState = [.. Enumerable.Repeat(RewardState.NotMeetCondition, LOGIN_DAY_COUNT)];
        _data.EachBoxClaimState = [.. Enumerable.Repeat(RewardState.NotMeetCondition, BOX_COUNT)];
        _data.BoxStageStartDay = 1;
    }

    private void JudgeCrossDay()
    {
        if (!IsOpen || TimeUtils.IsToday(_data.LastRecordDay))
            return;

        _isTodayDialogShow = false;
        _data.IsTodayDialogShow = 0;
        SaveData();

        _data.LastRecordDay = TimeUtils.GetUnixTimestamp();
        // While day 7 waits to be claimed, the date is noted but no day is counted.
        if (_data.EachDayClaimState[LOGIN_DAY_COUNT - 1] != RewardState.CanClaim)
        {
            _data.LoginDays++;
            ApplyDayRule();
            ApplyBoxRule();
        }
        SaveData();
    }

    private void ApplyDayRule()
    {
        if (_data.EachDayClaimState[LOGIN_DAY_COUNT - 1] == RewardState.Claimed)
            Reset(_data.EachDayClaimState);
        _data.EachDayClaimState[GetTodayIndex()] = RewardState.CanClaim;
    }

    private void ApplyBoxRule()
    {
        // A box still waiting when its stage is over is dropped with it.
        if (!_data.EachBoxClaimState.Contains(RewardState.NotMeetCondition))
        {
            Reset(_data.EachBoxClaimState);
            _data.BoxStageStartDay = _data.LoginDays;
            _data.Interval = GetNewInterval(_data.LoginDays);
        }

        var dayOfStage = _data.LoginDays - _data.BoxStageStartDay + 1;
        if (dayOfStage >= _data.Interval && dayOfStage % _data.Interval == 0)
            _data.EachBoxClaimState[dayOfStage / _data.Interval - 1] = RewardState.CanClaim;
    }

    private static void Reset(List<RewardState> states)
    {
        for (var i = 0; i < states.Count; i++)
            states[i] = RewardState.NotMeetCondition;
    }

    /// <summary>Days per box for a stage that begins on that check-in day; sets <see cref="Stage"/>.</summary>
    private int GetNewInterval(int loginDays)
    {
        var remote = Managers.Firebase;
        var boundaries = remote.GetListIntRemoteConfig(RemoteConfigKeys.DAILY_REWARDS_BOUNDARY);
        var intervals = remote.GetListIntRemoteConfig(RemoteConfigKeys.DAILY_REWARDS_INTERVAL);
        var stage = boundaries.FindIndex(boundary => boundary > loginDays);
        _data.Stage = stage < 0 ? boundaries.Count : stage;
        return _data.Stage < intervals.Count && intervals[_data.Stage] > 0 ? intervals[_data.Stage] : FallbackInterval;
    }
}
