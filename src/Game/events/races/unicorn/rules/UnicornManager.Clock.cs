// The race window: it opens at the unlock, closes when its time is out or its stages are done, and opens anew after
// the cool-down.
public sealed partial class UnicornManager
{
    /// <summary>Brings the window and the run up to the clock, and saves.</summary>
    public void UpdateEventState()
    {
        if (!IsUnlock)
            return;

        if (Data.EndTime < 1)
            Data.EndTime = Now + Config.ContinueDuration;
        if (Data.IconDisappearTime < 1)
            Data.IconDisappearTime = Now + Config.HomeIconEnableDuration;

        switch (Data.State)
        {
            case UnicornState.Ongoing:
                RefreshRobotsState();
                if (AnyOpponentsComplete() || RemainTime < 1)
                    (Data.State, Run.Result) = (UnicornState.Ended, UnicornResult.Fail);
                break;
            case UnicornState.Ended:
                if (Run.IsSettlement && Now >= Data.EndTime + Config.Cd)
                    ResetEvent();
                break;
            case UnicornState.WaitingStart:
                if (IsExceedIconStandbyTime() || IsNotEnoughTime)
                {
                    UpdateEndTime(false);
                    (Data.State, Run.IsSettlement) = (UnicornState.Ended, true);
                }
                break;
        }
        SaveState();
    }

    /// <summary>Opens a new window with a fresh race; the caller saves.</summary>
    public void ResetEvent()
    {
        _promptPeriodWinCount = 0;
        Data.EndTime = Now + Config.ContinueDuration;
        Data.IconDisappearTime = Now + Config.HomeIconEnableDuration;
        (Data.Stage, Data.State, Data.StageFailCount) = (0, UnicornState.WaitingStart, 0);
        Data.StageData = new();
    }
}
