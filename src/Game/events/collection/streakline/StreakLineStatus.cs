namespace Vumo.StreakLine;

/// <summary>The player's place on the line in the current or the last period. Levels count wins on the line.</summary>
public sealed class StreakLineStatus
{
    public long StartTime;
    public long EndTime;

    /// <summary>The committed count of wins.</summary>
    public int CurrLevel;

    /// <summary>Wins since the last synchronisation, not yet in <see cref="CurrLevel"/>.</summary>
    public int TempLevel;

    /// <summary>Wins that the line's screen has not shown yet.</summary>
    public int TempViewLevel;

    /// <summary>Chests are claimed in order: chest i is claimed when i is below this.</summary>
    public int ClaimedRewardCount;

    public bool IsFinished;
    public bool IsPlayedEnterAnim;

    /// <summary>Losses since the period began or the last chest was claimed.</summary>
    public int StageFailCount;
}
