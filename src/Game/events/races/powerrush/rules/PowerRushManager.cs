/// <summary>
/// The power rush: rounds of thirty minutes in which every won level adds the batteries the player picked, against four
/// simulated opponents whose batteries come with the passing of time. No opponent ahead at the end wins the round.
/// </summary>
[GameManager(560)]
public sealed partial class PowerRushManager : RaceManager<PowerRushData>, IRankedRace
{
    /// <summary>What analytics names the gains that this event pays.</summary>
    public const string GAIN_WAY = "powerRush";

    public const string STATE_PATH = "powerrush_state";
    public const int UNLOCK_LEVEL = 50;

    // Levels won while a round could be started; drives the join prompt, and is never saved.
    private int _promptPeriodWinCount;

    /// <summary>Raised once a round has started and its opponents are stored.</summary>
    public event Action? OnStartEvent;

    public PowerRushConfig Config { get; } = new();

    public bool IsUnlock => Managers.UserData.CurrentPuzzleIndex + 1 > UNLOCK_LEVEL - 1;

    public long EndTime => Data.EndTime;

    public int LastRecord => Data.LastRecord;

    public int CurrentRecord => Data.Record;

    public List<PowerRushOpponentData> Opponents => Data.Opponents ?? [];

    public int Rank => Data.Rank;

    void IRankedRace.RefreshRank() => RefreshOpponentData();

    IReadOnlyList<RaceOpponent> IRankedRace.Opponents =>
        [.. Opponents.Select(o => new RaceOpponent(o.Rank, o.Avatar, o.Name, o.IsVip, o.Record))];

    IReadOnlyList<RewardItem> IRace.Claim() => ClaimRewards();

    public List<RewardItem> Rewards => Config.Rewards;

    public List<RewardItem> InitialRewards => Config.InitialRewards;

    public new PowerRushState State => Data.State;

    public PowerRushResult Result => Data.Result;

    /// <summary>The round's number of its day.</summary>
    public int Round => Data.StartCountPerDay;

    public bool IsExpired => Data.EndTime < Now;

    public bool IsWaitingStart => Data.State == PowerRushState.WaitingStart;

    public bool IsOngoing => Data.State == PowerRushState.Ongoing;

    public bool IsEnded => Data.State == PowerRushState.Ended;

    public bool IsSettlement => Data.IsSettlement;

    public int RemainTime => (int)Math.Clamp(Data.EndTime - Now, int.MinValue, int.MaxValue);

    public bool IsOver => IsWaitingStart || RemainTime < 1 && IsSettlement;

    public bool ShouldShowPowerRushTutorial
    {
        get => Data.ShouldShowPowerRushTutorial;
        set
        {
            Data.ShouldShowPowerRushTutorial = value;
            SaveState();
        }
    }

    protected override string StatePath => STATE_PATH;

    private PowerRushData Data => base.State;

    public override void ClearData()
    {
        _promptPeriodWinCount = 0;
        ReleaseGoodsRef();
        base.ClearData();
    }

    public bool CanStartEvent() => IsUnlock && IsWaitingStart;

    public bool CanShowInHome() =>
        !IsUnlock
        || Data.State switch
        {
            PowerRushState.Ongoing => true,
            PowerRushState.Ended => !IsSettlement,
            _ => Data.StartCountPerDay < Config.MaxCountPerDay,
        };

    public bool CanShowBannerInWin() => IsOngoing || IsEnded && !IsSettlement;

    public bool CanShowStartBannerInBooster() =>
        IsWaitingStart && Data.StartCountPerDay < Config.MaxCountPerDay && CanStartEvent();

    /// <summary>Whether to invite the player at home: when the race first can be started, and after a cool-down's first win.</summary>
    public bool ShouldShowPromptStart()
    {
        if (!CanStartEvent())
            return false;
        if (Data.IsFirstShowPowerRushPrompt)
        {
            _promptPeriodWinCount = 1;
            return true;
        }
        return _promptPeriodWinCount == 1;
    }

    public void OnShowPrompt()
    {
        Data.IsFirstShowPowerRushPrompt = false;
        SaveState();
    }

    /// <summary>Brings the round up to the clock: it ends, its cool-down passes, the day's count resets; and saves.</summary>
    public void UpdateEventState()
    {
        if (IsOngoing)
        {
            RefreshOpponentData();
            if (IsExpired)
                EndEvent();
        }
        if (IsEnded && IsSettlement && Now >= Data.EndTime + Config.Cd)
        {
            Data.State = PowerRushState.WaitingStart;
            _promptPeriodWinCount = 0;
        }
        if (IsWaitingStart && !TimeUtils.IsToday(Data.StartTime))
            Data.StartCountPerDay = 0;
        CheckRef();
        SaveState();
    }

    /// <summary>Remembers the batteries that the widget's burst has shown.</summary>
    public void UpdateLastRecord()
    {
        Data.LastRecord = Data.Record;
        SaveState();
    }

    protected override bool IsValid(PowerRushData state) =>
        IsNearNow(state.StartTime)
        && IsNearNow(state.EndTime)
        && IsKnown(state.State)
        && IsKnown(state.Result)
        && state is { StartCountPerDay: >= 0, Record: >= 0, LastRecord: >= 0 }
        && (state.State == PowerRushState.WaitingStart || IsValidRound(state));

    private bool IsValidRound(PowerRushData state) =>
        state is { Rank: >= 1 and <= 5, Opponents: { } opponents }
        && opponents.Count == Config.OpponentsCount
        && opponents.TrueForAll(opponent =>
            opponent is { Rank: >= 1 and <= 5, Record: >= 0, Name: not null, Avatar: not null }
            && float.IsFinite(opponent.Speed)
            && opponent.Speed >= 0
        );
}
