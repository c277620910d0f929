/// <summary>This game's device-local values that belong to no feature of their own.</summary>
[GameManager(210)]
public sealed partial class UserDataManager : BaseUserDataManager
{
    public const int PROFILE_TUTORIAL_LV_INDEX = 21;

    /// <summary>
    /// Can be raised with += 1 on any day. With 7 stored yesterday the getter gives 0, the setter
    /// gets 1 and stores 1 with a new stamp; the next raise reads 1 and stores 2, leaving the stamp
    /// alone.
    /// </summary>
    public int FinishPuzzleCountToday
    {
        get => GetDailyCount(UserDataKeys.FinishPuzzleCountToday, UserDataKeys.LastFinishPuzzleTime);
        set => SetDailyCount(UserDataKeys.FinishPuzzleCountToday, UserDataKeys.LastFinishPuzzleTime, value);
    }

    public int RvReviveCount
    {
        get => GetDailyCount(UserDataKeys.RvReviveCount, UserDataKeys.LastUpdateReviveCountTime);
        set => SetDailyCount(UserDataKeys.RvReviveCount, UserDataKeys.LastUpdateReviveCountTime, value);
    }

    /// <summary>
    /// Nothing has to be loaded or awaited, so the manager counts as started at once.
    /// </summary>
    public override void Startup() => status = ManagerStatus.Started;

    /// <summary>
    /// Each daily count is listed with its stamp, because a count parted from its stamp could be
    /// dropped as old or taken for today's.
    /// </summary>
    public override IEnumerable<string> PrefKeys =>
        [
            UserDataKeys.IsRemoveAds,
            UserDataKeys.FirstWin,
            UserDataKeys.UserDataVersion,
            UserDataKeys.LastFirstEnterGameTime,
            UserDataKeys.BoxGameGet,
            UserDataKeys.CoinBoxGameGet,
            UserDataKeys.CoinBoxLastGet,
            UserDataKeys.StreakCount,
            UserDataKeys.LastStreakCount,
            UserDataKeys.IsNoSpaceReviveFree,
            UserDataKeys.IsNoTimeReviveFree,
            UserDataKeys.LastFreeSpinUseTime,
            UserDataKeys.IsStreakTutorialShow,
            UserDataKeys.NextRandomPuzzleIndex,
            UserDataKeys.PuzzleReplays,
            UserDataKeys.CurStars,
            UserDataKeys.LastHomeStars,
            UserDataKeys.FinishPuzzleCountToday,
            UserDataKeys.LastFinishPuzzleTime,
            UserDataKeys.RvReviveCount,
            UserDataKeys.LastUpdateReviveCountTime,
        ];

    /// <summary>
    /// An old count is not erased, only read as 0 until the next write replaces it.
    /// </summary>
    private int GetDailyCount(string key, string stampKey) => TimeUtils.IsToday(GetLong(stampKey)) ? GetInt(key) : 0;

    // The first write of a day counts that day's first occurrence, whatever it says.
    private void SetDailyCount(string key, string stampKey, int value)
    {
        // Decided once, before either write, so that the count and the stamp follow the same
        // answer.
        var isNewDay = !TimeUtils.IsToday(GetLong(stampKey));
        SetInt(key, isNewDay ? 1 : value);
        // Only the first write of a day moves the stamp, so it keeps the time of that write and
        // not of later ones.
        if (isNewDay)
            SetLong(stampKey, TimeUtils.GetUnixTimestamp());
    }
}
