namespace Vumo.Lava;

// Seasons: each begins at the refresh moment on the wall clock, 04:00, also on the days the clocks go forward or back.
public abstract partial class BaseLavaManager
{
    /// <summary>The start of the current season: the latest refresh moment that is not after now.</summary>
    public DateTime GetTodayRefreshTime()
    {
        var now = TimeUtils.UnixTimeToDateTime(Now);
        var refresh = now.Date.AddSeconds(Config.DailyRefreshTime);
        return now < refresh ? refresh.AddDays(-1) : refresh;
    }

    /// <summary>The start of the next season.</summary>
    public DateTime GetNextDayRefreshTime() => GetTodayRefreshTime().AddDays(1);

    /// <summary>Whether the next season begins within the retry wait.</summary>
    public bool IsNearRefreshTime() =>
        Now + GetRetryInterval() >= TimeUtils.DateTimeToUnixTime(GetNextDayRefreshTime());

    /// <summary>Whether the run, or the absence of one, began before the current season.</summary>
    public bool IsNewSeason() => IsBeforeThisSeason(Status.StartTime);

    /// <summary>Whether the last invitation, or the last reset of the invitations, came before the current season.</summary>
    public bool IsPromptNewSeason() => IsBeforeThisSeason(Status.LastPromptTime);

    /// <summary>Applies what is due: the season's new invitations, the season's reset, and the end of a run out of time.</summary>
    public void CheckEventStatus()
    {
        if (!IsUnlocked())
            return;
        if (IsPromptNewSeason())
            ResetPromptNewSeason();
        if (Status.Result == LavaResult.WaitingNewSeason && IsNewSeason())
        {
            ResetNewSeason();
            return;
        }
        if (IsExpired())
            OnTimeOut();
    }

    public void ResetPromptNewSeason()
    {
        (Status.PromptPeriodWinCount, Status.JoinPromptCount, Status.LastPromptTime) = (0, 0, Now);
        SaveStatus();
    }

    /// <summary>Clears the last season's run; what the race screen still has to show stays.</summary>
    public void ResetNewSeason()
    {
        Status.Result = LavaResult.None;
        (Status.LastFailTime, Status.StartTime, Status.EndTime) = (0, 0, 0);
        Status.RetryCount = -1;
        ResetPromptNewSeason();
    }

    private bool IsBeforeThisSeason(long time) => time < TimeUtils.DateTimeToUnixTime(GetTodayRefreshTime());
}
