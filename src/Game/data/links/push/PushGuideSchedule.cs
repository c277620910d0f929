/// <summary>
/// When the guide to the notification switch asks: a first time some days after the first launch, then again every
/// few days, and at most a number of times in all. The remote setting gives the three as "first,between,most".
/// </summary>
public readonly record struct PushGuideSchedule(int FirstAfterDays, int DaysBetween, int Most)
{
    /// <summary>A schedule of the remote setting's numbers; none when they are too few, and then it never asks.</summary>
    public static PushGuideSchedule? Of(IReadOnlyList<int> numbers) =>
        numbers is [var firstAfterDays, var daysBetween, var most, ..]
            ? new PushGuideSchedule(firstAfterDays, daysBetween, most)
            : null;

    /// <summary>Whether the guide asks a player who has notifications off today.</summary>
    public static bool IsDueNow()
    {
        var user = Managers.UserData;
        return !Managers.Push.IsPushPermissionAllow()
            && Of(Managers.Firebase.GetListIntRemoteConfig(RemoteConfigKeys.PUSH_CONFIG)) is { } schedule
            && schedule.IsDue(
                user.PushGuideShowCount,
                TimeUtils.GetDaysElapsed(user.FirstLaunchTime),
                TimeUtils.GetDaysElapsed(user.LastPushShowTime)
            );
    }

    /// <summary>Counts a showing of the guide, from which the next is due.</summary>
    public static void CountShowing()
    {
        Managers.UserData.LastPushShowTime = TimeUtils.GetUnixTimestamp();
        Managers.UserData.PushGuideShowCount++;
    }

    public bool IsDue(int shownCount, int daysSinceFirstLaunch, int daysSinceLastShown) =>
        shownCount < Most
        && (shownCount == 0 ? daysSinceFirstLaunch >= FirstAfterDays : daysSinceLastShown >= DaysBetween);
}
