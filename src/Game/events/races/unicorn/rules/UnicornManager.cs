/// <summary>
/// The unicorn race: within a window of nine hours the player races simulated opponents through three stages, one
/// point for each won level; the opponents' points come with the passing of time.
/// </summary>
[GameManager(550)]
[RemoteConfigDefault(UNICORN_OPEN_CONDITION, 50)]
[RemoteConfigDefault(UNICORN_ENABLE, 0)]
public sealed partial class UnicornManager : RaceManager<UnicornData>, IRankedRace
{
    /// <summary>What analytics names the gains that this event pays.</summary>
    public const string GAIN_WAY = "unicorn";

    public const string STATE_PATH = "unicorn_state";

    /// <summary>The remote-config names of the level at which the race opens and of its switch.</summary>
    public const string UNICORN_OPEN_CONDITION = "unicornRace_open_condition";
    public const string UNICORN_ENABLE = "unicorn_enable";
    public const int UNLOCK_LEVEL = 46;

    private const string OldTipKey = "hasShowUnicornTip";

    // Levels won since the last settlement while the race waited; drives the join prompt, and is never saved.
    private int _promptPeriodWinCount;

    public event Action? OnStartEvent;

    public UnicornConfig Config { get; } = new();

    public int CurrentStage => Data.Stage;

    public int CurrentRecord => Run.Record;

    public int LastRecord => Run.LastRecord;

    public int Rank => Run.Rank;

    void IRankedRace.RefreshRank() => RefreshRobotsState();

    IReadOnlyList<RaceOpponent> IRankedRace.Opponents =>
        [.. Opponents.Select(o => new RaceOpponent(o.Rank, o.Avatar, o.Name, o.IsVip, o.Record))];

    // Only a won stage not yet settled has a prize waiting.
    IReadOnlyList<RewardItem> IRace.Claim() =>
        State == UnicornState.Ended && Result == UnicornResult.Win && !IsSettlement ? OnClaimedRewards() : [];

    public long EndTime => Data.EndTime;

    public new UnicornState State => Data.State;

    public List<UnicornOpponentPlayer> Opponents => Run.Opponents ?? [];

    public int StageFailCount => Data.StageFailCount;

    public UnicornResult Result => Run.Result;

    /// <summary>When the current run of the stage started, in unix seconds.</summary>
    public long StageStartTime => Run.StartTime;

    /// <summary>Whether the run's end has been shown and settled.</summary>
    public bool IsSettlement => Run.IsSettlement;

    public List<UnicornStage> StageConfig => Config.Stage;

    public UnicornStage CurrentStageConfig => Config.Stage[Data.Stage];

    public List<RewardItem> InitialRewards => Config.InitialRewards;

    public bool IsUnlock => Managers.UserData.CurrentPuzzleIndex + 1 > UNLOCK_LEVEL - 1;

    public int RemainTime => (int)(Data.EndTime - Now);

    public bool IsNotEnoughTime => RemainTime < CurrentStageConfig.Duration;

    public bool IsOngoing => Data.State == UnicornState.Ongoing;

    public bool IsOver =>
        Data.State == UnicornState.WaitingStart || (RemainTime <= 0 || Data.Stage >= 3) && Run.IsSettlement;

    public bool HasShowUnicornTip
    {
        get => Data.HasShowUnicornTip;
        set
        {
            Data.HasShowUnicornTip = value;
            SaveState();
        }
    }

    protected override string StatePath => STATE_PATH;

    private UnicornData Data => base.State;

    private UnicornStageData Run => Data.StageData;

    public override void Startup()
    {
        base.Startup();
        MigrateData();
    }

    public override void ClearData()
    {
        _promptPeriodWinCount = 0;
        base.ClearData();
    }

    public bool CanStartEvent() => IsUnlock && Data.State == UnicornState.WaitingStart;

    public bool CanShowInHome() => !IsUnlock || IsOngoing || CanStartEvent() || !Run.IsSettlement;

    public bool CanShowBannerInWin() => IsOngoing || Data.State == UnicornState.Ended && !Run.IsSettlement;

    public bool CanShowStartBannerInBooster() => CanStartEvent();

    public bool IsExceedIconStandbyTime() =>
        Data.State == UnicornState.WaitingStart
        && Data.IconDisappearTime >= 1
        && IsStageFirstStart()
        && Data.IconDisappearTime < Now;

    public bool IsCompletedCurStage() => Run.Record >= CurrentStageConfig.Goal;

    public bool IsStageFirstStart() => Data.Stage == 0 && Data.StageFailCount == 0;

    public bool AnyOpponentsComplete() => Opponents.Exists(opponent => opponent.IsCompleted);

    /// <summary>Whether to invite the player at home: on reaching the race, and once after each settled run.</summary>
    public bool ShouldPromptJoin()
    {
        if (!CanStartEvent())
            return false;
        if (Managers.UserData.CurrentPuzzleIndex == UNLOCK_LEVEL - 1 && Data.IsFirstShowUnicornPrompt)
        {
            _promptPeriodWinCount = 1;
            return true;
        }
        return Run.ShowPromptCount < 1 && _promptPeriodWinCount == 1;
    }

    public void OnShowPrompt()
    {
        Run.ShowPromptCount++;
        Data.IsFirstShowUnicornPrompt = false;
        SaveState();
    }

    /// <summary>Closes the window now, when it was still open or when told to.</summary>
    public void UpdateEndTime(bool isForceUpdate)
    {
        if (RemainTime > 0 || isForceUpdate)
            Data.EndTime = Now;
    }

    protected override bool IsValid(UnicornData state) =>
        IsNearNow(state.EndTime)
        && IsNearNow(state.IconDisappearTime)
        && IsKnown(state.State)
        && state.Stage is >= 0 and <= 3
        && (state.Stage < 3 || state.State == UnicornState.Ended)
        && state.StageData is { } run
        && IsKnown(run.Result)
        && IsNearNow(run.StartTime)
        && (run.Opponents ?? []).TrueForAll(opponent => opponent is { Speed: >= 0 and <= 9, Name: not null });

    private void MigrateData()
    {
        if (!Prefs.HasKey(OldTipKey))
            return;
        Data.HasShowUnicornTip = Managers.UserData.GetBool(OldTipKey);
        Prefs.DeleteKey(OldTipKey);
        SaveState();
    }
}
