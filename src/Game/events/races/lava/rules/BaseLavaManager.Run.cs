namespace Vumo.Lava;

// A run: its start, the won and lost levels, the time-out, and the screens' word that they have shown each.
public abstract partial class BaseLavaManager
{
    private const double RareTailChance = 0.02;

    /// <summary>Whether a new run may start now.</summary>
    public bool CanStartEvent()
    {
        if (!IsUnlocked() || IsOngoing)
            return false;
        return Status.Result switch
        {
            LavaResult.None => true,
            LavaResult.Win or LavaResult.TimeOut => false,
            LavaResult.Fail => GetRemainRetryTime() < 0,
            LavaResult.WaitingNewSeason => IsNewSeason(),
            _ => throw new NotImplementedException($"a lava race result of {(int)Status.Result}"),
        };
    }

    /// <summary>Starts a run of the full crowd.</summary>
    public void StartEvent()
    {
        Managers.Analytics.LogEvent("lava_race_start", AnalyticsPlatform.All);
        if (IsNewSeason())
            ResetNewSeason();

        var now = Now;
        Status.Result = LavaResult.None;
        (Status.StartTime, Status.EndTime) = (now, now + Config.Duration);
        (Status.Record, Status.TempLosePlayers, Status.PromptPeriodWinCount) = (0, 0, 0);
        Status.RetryCount++;
        Status.RemainingPlayers = Config.PlayerCount;
        (Status.HasShownStartAnim, Status.HasClaimRewards) = (false, false);
        SaveStatus();
    }

    /// <summary>Counts a won level, after the level number has risen: a step of the run, or toward an invitation.</summary>
    public void OnGameWon()
    {
        if (!IsUnlocked())
            return;
        CheckEventStatus();
        if (IsOngoing)
        {
            Status.Record++;
            Status.TempLosePlayers = CalculateLosePlayer();
            if (Status.Record >= Config.LevelGoal)
            {
                Managers.Analytics.LogEvent("lava_race_win", AnalyticsPlatform.All);
                Status.Result = LavaResult.Win;
                Status.WinCount++;
            }
        }
        else if (Status.Result is LavaResult.None or LavaResult.Fail)
            Status.PromptPeriodWinCount++;
        SaveStatus();
    }

    /// <summary>Ends the run as lost; the player's fall is shown before the run's figures are cleared.</summary>
    public void OnGameFailed()
    {
        if (!IsUnlocked() || Status.Result != LavaResult.None)
            return;
        LogFailed();
        Status.Result = LavaResult.Fail;
        Status.LastFailTime = Now;
        (Status.PromptPeriodWinCount, Status.JoinPromptCount) = (0, 0);
        SaveStatus();
    }

    /// <summary>Settles a run whose time ran out.</summary>
    public void OnTimeOut()
    {
        if (!IsUnlocked() || Status.Result != LavaResult.None)
            return;
        LogFailed();
        Status.Result = LavaResult.TimeOut;
        SaveStatus();
    }

    /// <summary>
    /// The eliminations of the level just won: the crowd keeps a fixed share for each level still to win, and a small
    /// random tail drawn anew each time, so that it works from the crowd before any waiting eliminations are shown.
    /// </summary>
    public int CalculateLosePlayer()
    {
        var step = Config.LevelGoal > 0 ? Config.PlayerCount / Config.LevelGoal : 0;
        var (min, max) = RemainingPlayersConfig[Rng.Value <= RareTailChance ? 0 : 1];
        var tail = Rng.Range(min, max);
        return Status.RemainingPlayers - tail - (Config.LevelGoal - Status.Record) * step;
    }

    /// <summary>The race screen has begun showing the eliminations.</summary>
    public void SynchronizeTempPlayer()
    {
        Status.RemainingPlayers -= Status.TempLosePlayers;
        Status.TempLosePlayers = 0;
        SaveStatus();
    }

    /// <summary>The race screen has shown the player's fall; the retry wait still holds within the season.</summary>
    public void OnFailedShown()
    {
        if (Status.Result != LavaResult.Fail)
            return;
        (Status.Record, Status.TempLosePlayers) = (0, 0);
        if (IsNewSeason())
            ResetNewSeason();
        SaveStatus();
    }

    public void OnTimeOutShown()
    {
        if (Status.Result != LavaResult.TimeOut)
            return;
        (Status.Record, Status.Result, Status.TempLosePlayers) = (0, LavaResult.WaitingNewSeason, 0);
        if (IsNewSeason())
            ResetNewSeason();
        SaveStatus();
    }

    public void OnStartAnimShown()
    {
        Status.HasShownStartAnim = true;
        SaveStatus();
    }

    public void OnTutorialShown()
    {
        Status.HasShownTutorial = true;
        SaveStatus();
    }

    /// <summary>Whether to invite the player at home: at most three times a season, each after more won levels.</summary>
    public bool ShouldShowEventJoinPrompt()
    {
        if (!IsUnlocked() || IsOngoing || Status.Result == LavaResult.TimeOut)
            return false;
        if (Status.Result == LavaResult.Fail && GetRemainRetryTime() >= 0)
            return false;
        if (Status.HasShownTutorial && IsNearRefreshTime())
            return false;
        return Status.JoinPromptCount switch
        {
            0 => !Status.HasShownTutorial || Status.PromptPeriodWinCount >= 2,
            1 or 2 => GetRemainPromptTime() < 0 && Status.PromptPeriodWinCount >= 1,
            _ => false,
        };
    }

    public void OnShowPrompt()
    {
        Status.PromptPeriodWinCount = 0;
        Status.JoinPromptCount++;
        Status.LastPromptTime = Now;
        SaveStatus();
    }

    /// <summary>Marks the won run's prize claimed; the caller saves it in the frame that pays the prize.</summary>
    protected void MarkRewardsClaimed()
    {
        Status.Result = LavaResult.WaitingNewSeason;
        Status.HasClaimRewards = true;
        Status.Record = 0;
    }

    public void OnClaimedRewards()
    {
        MarkRewardsClaimed();
        SaveStatus();
    }

    private void LogFailed() =>
        Managers.Analytics.LogEvent("lava_race_failed", new() { ["levels"] = Status.Record }, AnalyticsPlatform.All);
}
