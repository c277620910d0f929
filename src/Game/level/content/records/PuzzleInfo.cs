/// <summary>One entry of a package's index.</summary>
public sealed class PuzzleInfo
{
    public int Id;

    /// <summary>The puzzle's <see cref="PuzzleRank"/>, known without loading the puzzle.</summary>
    public int Rank;
}
