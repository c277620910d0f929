using Vumo;

// A run of a stage: its start, the player's wins, and its settlement as lost or won.
public sealed partial class UnicornManager
{
    private const int StageCount = 3;

    /// <summary>
    /// Starts a run of the current stage with new opponents. The first start of a window pays its gift in the frame
    /// that saves the start. False, with nothing changed, when the device is offline.
    /// </summary>
    public async Task<bool> StartEvent()
    {
        if (Managers.Network.IsOffline())
            return false;

        Managers.Analytics.LogEvent("unicorn_race_start", AnalyticsPlatform.All);
        var previous = Run;
        Data.StageData = new()
        {
            StartTime = Now,
            Rank = 1,
            StartLevelIndex = Managers.UserData.CurrentPuzzleIndex,
        };
        Data.State = UnicornState.Ongoing;
        try
        {
            Run.Opponents = await GenerateRandomRobots(CurrentStageConfig.OpponentCount);
        }
        catch
        {
            (Data.StageData, Data.State) = (previous, UnicornState.WaitingStart);
            throw;
        }

        UpdateRanking();
        if (IsStageFirstStart())
            PayAndSave(InitialRewards, UnicornManager.GAIN_WAY);
        OnStartEvent?.Invoke();
        return true;
    }

    /// <summary>Shows the gift that the first start of a window has paid, until the player claims it.</summary>
    public async Task ClaimInitRewardsIfNeed()
    {
        if (!IsStageFirstStart())
            return;
        var dialog = await HomeRewardDialog.Show(
            Utils.GetCurrentUiCanvas()!,
            InitialRewards,
            UnicornManager.GAIN_WAY,
            false
        );
        await Wait.Until(() => dialog.RewardDialogContent.ClickedClaim || !dialog.IsAlive());
        await Wait.Seconds(0.66f);
    }

    /// <summary>Counts a won level: a point in a run, or a step toward the join prompt while the race waits.</summary>
    public void OnGameWin()
    {
        if (!IsOngoing)
        {
            if (CanStartEvent())
                _promptPeriodWinCount++;
            return;
        }

        Run.Record++;
        RefreshRobotsState();
        Managers.Analytics.LogEvent(
            "unicorn_finish",
            new()
            {
                ["lv"] = Managers.UserData.CurrentPuzzleIndex,
                ["stage"] = Data.Stage + 1,
                ["rk"] = Run.Rank,
                ["fails"] = Data.StageFailCount,
                ["levels"] = Run.Record,
            },
            AnalyticsPlatform.All
        );

        // An opponent that finishes in the refresh in which the player reaches the goal wins the stage.
        if (AnyOpponentsComplete())
        {
            (Data.State, Run.Result) = (UnicornState.Ended, UnicornResult.Fail);
            if (IsNotEnoughTime)
                UpdateEndTime(false);
        }
        else if (IsCompletedCurStage())
        {
            (Data.State, Run.Result) = (UnicornState.Ended, UnicornResult.Win);
            if (Data.Stage + 1 >= StageCount)
                UpdateEndTime(true);
        }
        SaveState();
    }

    /// <summary>Settles a lost run once it has been shown: the same stage may be tried again while time allows.</summary>
    public void OnFailedSettle()
    {
        Managers.Analytics.LogEvent(
            "unicorn_failed",
            new()
            {
                ["fails"] = Data.StageFailCount,
                ["stage"] = Data.Stage + 1,
                ["rk"] = Run.Rank,
                ["levels"] = Run.Record,
            },
            AnalyticsPlatform.All
        );
        _promptPeriodWinCount = 1;
        (Run.ShowPromptCount, Run.IsSettlement) = (0, true);
        Data.StageFailCount++;
        if (IsNotEnoughTime)
            UpdateEventState();
        else
            Data.State = UnicornState.WaitingStart;
        SaveState();
    }

    /// <summary>
    /// Pays a won stage and settles it in one frame, so that a kill can neither lose the prize nor pay it twice.
    /// </summary>
    /// <returns>What was paid, for the reward dialog to show.</returns>
    public List<RewardItem> OnClaimedRewards()
    {
        var prize = CurrentStageConfig.Bonus;
        _promptPeriodWinCount = 1;
        (Run.ShowPromptCount, Run.IsSettlement) = (0, true);
        Data.StageFailCount = 0;
        Data.Stage++;
        if (Data.Stage < StageCount)
        {
            if (IsNotEnoughTime)
            {
                Data.State = UnicornState.Ended;
                UpdateEndTime(false);
            }
            else
                Data.State = UnicornState.WaitingStart;
        }
        UpdateEventState();
        PayAndSave(prize, UnicornManager.GAIN_WAY);
        return prize;
    }
}
