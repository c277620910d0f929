namespace Vumo.StreakLine;

/// <summary>
/// A timed line of chests that won levels climb: each chest opens when the wins on the line reach its goal, and a
/// loss drops back to the last goal reached. The game's side supplies the configuration, the rewards and the art.
/// </summary>
public abstract partial class BaseStreakLineManager : StateFileManager<StreakLineStatus>
{
    public const string STATUS_PATH = "streak_line_status";

    protected StreakLineConfig _streakLineConfig = new();

    public event Action? OnEventFinished;

    public StreakLineAssetsCache? AssetsCache { get; protected set; }

    protected StreakLineStatus _streakLineStatus => State;

    protected override string StatePath => STATUS_PATH;

    public bool ShowTutorial
    {
        get => Managers.UserData.GetBool(UserDataKeys.StreakLineTutorial, true);
        set => Managers.UserData.SetBool(UserDataKeys.StreakLineTutorial, value);
    }

    private static long Now => TimeUtils.GetUnixTimestamp();

    public override void Startup()
    {
        LoadConfig();
        base.Startup();
        MigrateData();
        status = ManagerStatus.Started;
    }

    /// <summary>Forgets the line's status at a sign-out; the lesson, which is the device's, stays as it was.</summary>
    public override void ClearData()
    {
        // The file is deleted with the frame's save, so the fresh status is not read back from it.
        base.ClearData();
        LoadConfig();
        MigrateData();
        status = ManagerStatus.Started;
    }

    /// <summary>Fills <see cref="_streakLineConfig"/>; called first in every start.</summary>
    protected abstract void LoadConfig();

    /// <summary>Shows and credits a claimed chest's rewards over the line's screen.</summary>
    public abstract Task ShowRewards(List<RewardItem> rewardItems, Node parent);

    /// <summary>The level number from which the line is open.</summary>
    public abstract int GetUnlockLevel();

    public abstract bool IsShowWidget();

    /// <summary>The template that carries the <see cref="StreakLineAssetsCache"/>.</summary>
    public abstract string GetAssetsCachePath();

    /// <summary>Runs after the status is loaded.</summary>
    public virtual void MigrateData() { }

    public bool IsEnable() => true;

    public bool IsUnlocked() => Managers.UserData.CurrentPuzzleIndex + 1 >= GetUnlockLevel();

    public bool IsStarted() => Now >= State.StartTime;

    public bool IsExpired() => State.EndTime < Now;

    public bool IsFinished() => State.IsFinished;

    public bool IsOngoing() => IsStarted() && !IsExpired() && !IsFinished();

    public long GetEndTime() => State.EndTime;

    public long GetRemainTime() => State.EndTime - Now;

    public bool IsPlayedEnterAnim() => State.IsPlayedEnterAnim;

    /// <summary>Saves the status with this frame's save, which lands together with whatever a claim paid.</summary>
    protected void SaveStatus() => SaveState();

    public void CheckEventState()
    {
        if (!IsUnlocked())
            return;
        if (!State.IsFinished && IsExpired())
            FinishEvent();
        if (CanStartEvent())
            StartEvent();
    }

    public void StartEvent()
    {
        (State.StageFailCount, State.CurrLevel, State.TempLevel, State.TempViewLevel) = (0, 0, 0, 0);
        State.ClaimedRewardCount = 0;
        (State.IsFinished, State.IsPlayedEnterAnim) = (false, false);
        State.StartTime = Now;
        State.EndTime = State.StartTime + _streakLineConfig.Duration;
        SaveStatus();
        Managers.Analytics.LogEvent("streak_start", AnalyticsPlatform.All);
    }

    public void FinishEvent()
    {
        if (State.IsFinished)
            return;
        State.IsFinished = true;
        // Finished early, the pause before the next period counts from now.
        if (!IsExpired())
            State.EndTime = Now;
        SaveStatus();
        OnEventFinished?.Invoke();
    }

    private bool CanStartEvent()
    {
        if (Managers.UserData.CurrentPuzzleIndex + 1 == GetUnlockLevel() && State.StartTime == 0)
            return true;
        if (!State.IsFinished && State.StartTime > 0)
            return false;
        return Now >= State.EndTime + _streakLineConfig.Interval;
    }
}
