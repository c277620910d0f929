/// <summary>
/// What the strip, the banners and the screens ask of any race, whatever its own rules: whether a run is under way,
/// when its time is out, and the claim of what it has won.
/// </summary>
public interface IRace
{
    /// <summary>Whether a run, a round or a stage is under way.</summary>
    bool IsOngoing { get; }

    /// <summary>When the time of the run, or of the race's window, is out, in unix seconds.</summary>
    long EndTime { get; }

    /// <summary>Pays what the race has won and marks it paid, in one frame; empty when nothing waits.</summary>
    /// <returns>What was paid, for the reward dialog to show.</returns>
    IReadOnlyList<RewardItem> Claim();
}

/// <summary>A race against simulated opponents, among whom the player has a place.</summary>
public interface IRankedRace : IRace
{
    /// <summary>The player's place among the opponents, 1 the first.</summary>
    int Rank { get; }

    /// <summary>The player's count in the run: wins, batteries or flowers.</summary>
    int CurrentRecord { get; }

    /// <summary>The opponents as they stand, with their places.</summary>
    IReadOnlyList<RaceOpponent> Opponents { get; }

    /// <summary>Moves the opponents on by the clock and places the player among them.</summary>
    void RefreshRank();
}

/// <summary>An opponent as the standings show it.</summary>
/// <param name="Name">Another player's words: shown letter for letter.</param>
/// <param name="Record">Its count in the run: wins, batteries or flowers.</param>
public readonly record struct RaceOpponent(int Rank, string Avatar, string Name, bool IsVip, int Record);
