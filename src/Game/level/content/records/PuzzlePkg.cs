/// <summary>The index of a package.</summary>
public sealed class PuzzlePkg
{
    /// <summary>In level order; null until a package is loaded.</summary>
    public List<PuzzleInfo>? Puzzles;
}
