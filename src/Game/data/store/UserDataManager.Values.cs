public sealed partial class UserDataManager
{
    /// <summary>
    /// Goes by another name than its key, LastFirstEnterGameTime. Look for both names when tracing
    /// who uses the value.
    /// </summary>
    public long LastFirstSessionTime
    {
        get => GetLong(UserDataKeys.LastFirstEnterGameTime);
        set => SetLong(UserDataKeys.LastFirstEnterGameTime, value);
    }

    public long LastRecoverHeartTime
    {
        get => GetLong(UserDataKeys.LastRecoverHeartTime);
        set => SetLong(UserDataKeys.LastRecoverHeartTime, value);
    }

    /// <summary>
    /// Read and written as a long, like the recovery time above. Getter and setter of an entry have
    /// to agree on the type, so change both or neither.
    /// </summary>
    public long InfiniteHeartEndTime
    {
        get => GetLong(UserDataKeys.InfiniteHeartEndTime);
        set => SetLong(UserDataKeys.InfiniteHeartEndTime, value);
    }

    public int BoxGameGet
    {
        get => GetInt(UserDataKeys.BoxGameGet);
        set => SetInt(UserDataKeys.BoxGameGet, value);
    }

    public int CoinBoxGameGet
    {
        get => GetInt(UserDataKeys.CoinBoxGameGet);
        set => SetInt(UserDataKeys.CoinBoxGameGet, value);
    }

    /// <summary>
    /// An entry of its own beside CoinBoxGameGet. Writing one does not carry over to the other, so
    /// a caller that needs them in step has to set both.
    /// </summary>
    public int CoinBoxLastGet
    {
        get => GetInt(UserDataKeys.CoinBoxLastGet);
        set => SetInt(UserDataKeys.CoinBoxLastGet, value);
    }

    /// <summary>
    /// Only stores the number. Ending a streak does not copy it into LastStreakCount; the caller
    /// does that before it overwrites this one.
    /// </summary>
    public int StreakCount
    {
        get => GetInt(UserDataKeys.StreakCount);
        set => SetInt(UserDataKeys.StreakCount, value);
    }

    /// <summary>
    /// The fallback of -1 means that nothing has been recorded yet. A caller comparing it with
    /// StreakCount must allow for it, since a stored 0 is a real value and -1 is not a streak.
    /// </summary>
    public int LastStreakCount
    {
        get => GetInt(UserDataKeys.LastStreakCount, -1);
        set => SetInt(UserDataKeys.LastStreakCount, value);
    }

    /// <summary>
    /// True until false has been stored, so a new player starts with the free revive. Whoever
    /// grants it has to write false, as reading it uses nothing up.
    /// </summary>
    public bool IsNoSpaceReviveFree
    {
        get => GetBool(UserDataKeys.IsNoSpaceReviveFree, true);
        set => SetBool(UserDataKeys.IsNoSpaceReviveFree, value);
    }

    /// <summary>
    /// Follows the same rule as the revive for lack of space but under its own key, so using up one
    /// leaves the other free.
    /// </summary>
    public bool IsNoTimeReviveFree
    {
        get => GetBool(UserDataKeys.IsNoTimeReviveFree, true);
        set => SetBool(UserDataKeys.IsNoTimeReviveFree, value);
    }

    public bool IsStreakTutorialShow
    {
        get => GetBool(UserDataKeys.IsStreakTutorialShow);
        set => SetBool(UserDataKeys.IsStreakTutorialShow, value);
    }

    /// <summary>
    /// Starts as true without ever having been written. It stays true until the caller stores false
    /// after the first showing.
    /// </summary>
    public bool IsFirstShowTeamJoin
    {
        get => GetBool(UserDataKeys.IsFirstShowTeamJoin, true);
        set => SetBool(UserDataKeys.IsFirstShowTeamJoin, value);
    }

    public int LastFreeSpinUseTime
    {
        get => GetInt(UserDataKeys.LastFreeSpinUseTime);
        set => SetInt(UserDataKeys.LastFreeSpinUseTime, value);
    }

    /// <summary>
    /// No range is checked on either side, so the index must be fitted to the number of puzzles by
    /// whoever reads or advances it.
    /// </summary>
    public int NextRandomPuzzleIndex
    {
        get => GetInt(UserDataKeys.NextRandomPuzzleIndex);
        set => SetInt(UserDataKeys.NextRandomPuzzleIndex, value);
    }

    public int PuzzleReplays
    {
        get => GetInt(UserDataKeys.PuzzleReplays);
        set => SetInt(UserDataKeys.PuzzleReplays, value);
    }

    public int CurStars
    {
        get => GetInt(UserDataKeys.CurStars);
        set => SetInt(UserDataKeys.CurStars, value);
    }

    public int LastHomeStars
    {
        get => GetInt(UserDataKeys.LastHomeStars);
        set => SetInt(UserDataKeys.LastHomeStars, value);
    }

    /// <summary>
    /// Also the stamp that decides whether FinishPuzzleCountToday still counts. Writing a time from
    /// an earlier day makes that count read as 0, and writing one from today revives whatever
    /// number was stored last.
    /// </summary>
    public int LastFinishPuzzleTime
    {
        get => GetInt(UserDataKeys.LastFinishPuzzleTime);
        set => SetInt(UserDataKeys.LastFinishPuzzleTime, value);
    }

    /// <summary>
    /// Decides in the same way whether RvReviveCount still counts, so setting it by hand can reset
    /// or revive that count.
    /// </summary>
    public int LastUpdateReviveCountTime
    {
        get => GetInt(UserDataKeys.LastUpdateReviveCountTime);
        set => SetInt(UserDataKeys.LastUpdateReviveCountTime, value);
    }

    public int LastLvScore
    {
        get => GetInt(UserDataKeys.LastLvScore);
        set => SetInt(UserDataKeys.LastLvScore, value);
    }

    /// <summary>
    /// Independent of LastLvScore: a new score does not push the former one there.
    /// </summary>
    public int CurLvScore
    {
        get => GetInt(UserDataKeys.CurLvScore);
        set => SetInt(UserDataKeys.CurLvScore, value);
    }

    /// <summary>
    /// Nothing here resets it on a win or a new level; it keeps its number until a caller writes
    /// another.
    /// </summary>
    public int CurLevelFailCount
    {
        get => GetInt(UserDataKeys.CurLevelFailCount);
        set => SetInt(UserDataKeys.CurLevelFailCount, value);
    }

    public long LastShowDailyTime
    {
        get => GetLong(UserDataKeys.LastShowDailyTime);
        set => SetLong(UserDataKeys.LastShowDailyTime, value);
    }

    public int LastShowNoAdTime
    {
        get => GetInt(UserDataKeys.LastShowNoAdTime);
        set => SetInt(UserDataKeys.LastShowNoAdTime, value);
    }

    public int LastShowMasterTime
    {
        get => GetInt(UserDataKeys.LastShowMasterTime);
        set => SetInt(UserDataKeys.LastShowMasterTime, value);
    }

    public int LastShowMilestoneLevel
    {
        get => GetInt(UserDataKeys.LastShowMilestoneLevel);
        set => SetInt(UserDataKeys.LastShowMilestoneLevel, value);
    }

    public int LastBlackFridayShowTime
    {
        get => GetInt(UserDataKeys.LastBlackFridayShowTime);
        set => SetInt(UserDataKeys.LastBlackFridayShowTime, value);
    }

    public int LastChristmasShowTime
    {
        get => GetInt(UserDataKeys.LastChristmasShowTime);
        set => SetInt(UserDataKeys.LastChristmasShowTime, value);
    }

    public int UserDataVersion
    {
        get => GetInt(UserDataKeys.UserDataVersion);
        set => SetInt(UserDataKeys.UserDataVersion, value);
    }
}
