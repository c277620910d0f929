/// <summary>A won level as the events hear of it, in the frame of the rise.</summary>
/// <param name="NextLevel">The level that the player has now reached.</param>
public sealed record LevelWin(GameData Level, PuzzleRank Rank, int NextLevel)
{
    /// <summary>
    /// False for the very first level, which leads straight into the second: what the level's goods gathered is banked
    /// from the second on.
    /// </summary>
    public bool Banks => NextLevel != 1;

    public LevelFinds? Finds<T>()
        where T : LevelEvent => Level.FindsOf<T>();
}
