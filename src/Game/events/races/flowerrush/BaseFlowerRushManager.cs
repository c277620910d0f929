/// <summary>
/// The daily flower rush: from level 30 on, every won level adds flowers, more with each win in a row, in a race against
/// 49 simulated opponents that ends at 16:00 of the local clock, when the player claims the prizes of the place.
/// </summary>
public abstract partial class BaseFlowerRushManager : BaseManager
{
    /// <summary>What analytics names the gains that this event pays.</summary>
    public const string GAIN_WAY = "flowerRush";

    // Its preferences, which it names as its own.
    public const string FirstFlowerRushKey = "firstFlowerRush";
    public const string LastFlowerCountKey = "lastFlowerCount";
    public const string IsShowDialogThisRoundKey = "isShowDialogThisRound";

    public const string SAVE_STATE = "_flower_rush_state";
    public const int MAX_ROBOTS_LEVEL = 10;

    protected FlowerRushConfigs _configs = new();
    protected FlowerRushStates _states = new();

    public override IEnumerable<string> PrefKeys => [FirstFlowerRushKey, LastFlowerCountKey, IsShowDialogThisRoundKey];

    /// <summary>The player has not yet seen the rules page.</summary>
    public bool FirstFlowerRush
    {
        get => Managers.UserData.GetBool(FirstFlowerRushKey, true);
        set => Managers.UserData.SetBool(FirstFlowerRushKey, value);
    }

    /// <summary>The count that the home widget last showed growing.</summary>
    public int LastFlowerCount
    {
        get => Managers.UserData.GetInt(LastFlowerCountKey);
        set => Managers.UserData.SetInt(LastFlowerCountKey, value);
    }

    /// <summary>The home widget still owes the player the ranking of this round.</summary>
    public bool IsShowDialogThisRound
    {
        get => Managers.UserData.GetBool(IsShowDialogThisRoundKey, true);
        set => Managers.UserData.SetBool(IsShowDialogThisRoundKey, value);
    }

    public long StartTime => _states.StartTime;

    public long EndTime => _states.EndTime;

    /// <summary>Seconds to the round's end; negative after it.</summary>
    public int RemainingTime => (int)(_states.EndTime - Now);

    public int PlayerCount => (_states.Robots?.Count ?? 0) + 1;

    public int WinStreak => _states.WinStreak;

    public bool IsWinStreak => _states.WinStreak > 0;

    public bool IsFirstRewardsToastShown => _states.IsFirstRewardsToastShown;

    public FlowerRushStage Stage => _states.Stage;

    public int RobotsLevel => _states.RobotsLevel;

    protected static long Now => TimeUtils.GetUnixTimestamp();

    public override void Startup()
    {
        _configs = GetFlowerRushConfigs();
        _states = LoadState();
        status = ManagerStatus.Started;
    }

    public override void ClearData() => DeleteState();

    public abstract bool CanStartEvent();

    public abstract RewardItem[] GetRewardItems(int rank);

    public abstract FlowerRushConfigs GetFlowerRushConfigs();

    public abstract FlowerRushPlayer GetSelfPlayer();

    public abstract void RefreshRobots();

    public abstract int CalculateRobotsLevel();

    public abstract Task StartEvent();

    /// <summary>Writes the round with the save at the end of this frame, with the store and the other preferences.</summary>
    public void SaveState() => Prefs.SetString(SAVE_STATE, JsonUtils.Serialize(_states));

    public void DeleteState()
    {
        Prefs.DeleteKey(SAVE_STATE);
        _states = LoadState();
    }

    /// <summary>Clears what a round holds at its start; the opponents' strength, the times and the stage stay.</summary>
    public void ResetStates()
    {
        (_states.Count, _states.WinStreak, _states.MaxStreak) = (0, 0, 0);
        _states.Robots = [];
        _states.IsFirstRewardsToastShown = false;
        LastFlowerCount = 0;
    }

    public void SetFirstRewardsToastShown() => _states.IsFirstRewardsToastShown = true;

    public int GetCurrentFlowerCount() => IsEventNotReady() ? 0 : _states.Count;

    public bool IsEventNotReady() => _states.Stage == FlowerRushStage.NotReady;

    /// <summary>Whether a round runs; it looks at the stage alone, so a level won after the end still counts.</summary>
    public bool IsEventStarted() => _states.Stage == FlowerRushStage.OnGoing;

    public bool IsEventExpired() => _states.Stage == FlowerRushStage.Expired;

    /// <summary>A stored round that does not read, or holds a stage the game never writes, is no round.</summary>
    private static FlowerRushStates LoadState() =>
        StoredState.Read<FlowerRushStates>(
            Prefs.GetString(SAVE_STATE) is { Length: > 0 } text ? text : null,
            SAVE_STATE,
            IsValid
        );

    private static bool IsValid(FlowerRushStates state) =>
        Enum.IsDefined(state.Stage)
        && state.RobotsLevel is >= 0 and <= MAX_ROBOTS_LEVEL
        && (state.Robots ?? []).TrueForAll(robot => robot is { Name: not null });
}
