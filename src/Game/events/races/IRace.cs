/// <summary>
/// What the strip, the banners and the screens ask of any race, whatever its own rules: whether a run is under way and
/// when its time is out.
/// </summary>
public interface IRace
{
    /// <summary>Whether a run, a round or a stage is under way.</summary>
    bool IsOngoing { get; }

    /// <summary>When the time of the run, or of the race's window, is out, in unix seconds.</summary>
    long EndTime { get; }
}

/// <summary>A race against simulated opponents, among whom the player has a place.</summary>
public interface IRankedRace : IRace
{
    /// <summary>The player's place among the opponents, 1 the first.</summary>
    int Rank { get; }

    /// <summary>Moves the opponents on by the clock and places the player among them.</summary>
    void RefreshRank();
}
