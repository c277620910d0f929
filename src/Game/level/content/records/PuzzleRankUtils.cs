using Vumo;

public static class PuzzleRankUtils
{
    /// <summary>The string key of the rank's label; the player sees the three normal ranks as one.</summary>
    public static string ToLocalKey(this PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Normal or PuzzleRank.Normal1 or PuzzleRank.Normal2 => "Difficult-Normal",
            PuzzleRank.Hard => "Difficult-Hard",
            PuzzleRank.ExtraHard => "Difficult-Expert",
            _ => throw new NotImplementedException($"The rank {rank} has no label."),
        };

    public static DialogColor ToDialogColor(this PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Hard => DialogColor.Red,
            PuzzleRank.ExtraHard => DialogColor.Purple,
            _ => DialogColor.Blue,
        };
}
