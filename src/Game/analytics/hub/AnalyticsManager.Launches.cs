public sealed partial class AnalyticsManager
{
    private const int LastRetentionDayReported = 7;

    public IEnumerable<string> PrefKeys =>
        [
            UserDataKeys.FirstLaunchTime,
            UserDataKeys.LastLaunchTime,
            UserDataKeys.LastRetentionDay,
            UserDataKeys.LoginDays,
            UserDataKeys.StreakLoginDays,
            UserDataKeys.MaxStreakLoginDays,
        ];

    /// <summary>The new player's first launch is this one.</summary>
    public void ClearData() => TrackUserLaunchTime();

    /// <summary>Counts this launch towards retention, login days and the login streak.</summary>
    public void TrackUserLaunchTime()
    {
        var user = Managers.UserData;
        var now = TimeUtils.GetUnixTimestamp();
        // Zero stands for a launch never recorded. The time is then set once and is the base of
        // the day counts below.
        if (user.FirstLaunchTime == 0)
        {
            user.FirstLaunchTime = now;
            user.InstallVersion = AppInfo.Version;
            ThinkingData.UserSet(AnalyticsUserProperties.INSTALL_DATE, TimeUtils.FormatUnixTimeForDate(now));
        }

        var day = TimeUtils.GetDaysElapsed(user.FirstLaunchTime);
        // A second launch on day 3 finds LastRetentionDay at 3 and sends nothing. A player who
        // returns on day 5 after day 1 sends Day_5_retention alone; the days between are not made
        // up.
        if (day is >= 1 and <= LastRetentionDayReported && day != user.LastRetentionDay)
        {
            LogEvent($"Day_{day}_retention");
            user.LastRetentionDay = day;
        }

        // LastLaunchTime must still hold the previous launch here, because CountLoginDay compares
        // it with yesterday; it is therefore overwritten last.
        if (!TimeUtils.IsToday(user.LastLaunchTime))
            CountLoginDay(user, day);
        user.LastLaunchTime = now;
    }

    private void CountLoginDay(UserDataManager user, int daysSinceInstall)
    {
        user.LoginDays++;
        // With a streak and maximum of 4, a launch on the next day makes both 5. After a gap the
        // streak restarts at 1 and the maximum is left alone.
        if (TimeUtils.IsYesterday(user.LastLaunchTime))
            user.MaxStreakLoginDays = Math.Max(user.MaxStreakLoginDays, ++user.StreakLoginDays);
        else
            user.StreakLoginDays = 1;

        SetUserProperty(AnalyticsUserProperties.INSTALL_DAYS, daysSinceInstall);
        SetUserProperty(AnalyticsUserProperties.LOGIN_DAYS, user.LoginDays);
        SetUserProperty(AnalyticsUserProperties.STREAK_LOGIN_DAYS, user.StreakLoginDays);
        SetUserProperty(AnalyticsUserProperties.MAX_STREAK_LOGIN_DAYS, user.MaxStreakLoginDays);
    }
}
