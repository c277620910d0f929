namespace Vumo.Lava;

/// <summary>The lava race as saved: the current or last run, and the season's invitations.</summary>
public sealed class LavaStatus
{
    public LavaResult Result { get; set; }

    public long StartTime { get; set; }

    public long EndTime { get; set; }

    /// <summary>Levels won in the current run.</summary>
    public int Record { get; set; }

    /// <summary>Players still in the race, the player among them, with the eliminations already shown.</summary>
    public int RemainingPlayers { get; set; }

    /// <summary>Eliminations of the last won level that the race screen has not shown yet.</summary>
    public int TempLosePlayers { get; set; }

    public int RetryCount { get; set; }

    public long LastFailTime { get; set; }

    /// <summary>Levels won outside a run since the last invitation, loss, start or new season.</summary>
    public int PromptPeriodWinCount { get; set; }

    public int JoinPromptCount { get; set; }

    public long LastPromptTime { get; set; }

    public bool HasShownStartAnim { get; set; }

    public bool HasClaimRewards { get; set; }

    /// <summary>Lasts across runs and seasons, until a sign-out.</summary>
    public bool HasShownTutorial { get; set; }

    public int WinCount { get; set; }
}
