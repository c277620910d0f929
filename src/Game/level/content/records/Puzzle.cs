/// <summary>The definition of one level.</summary>
/// <remarks>
/// The binary form lets any part be absent, so the formatters and copies keep nulls. The game never meets them:
/// <see cref="PuzzleValidator"/> admits only packages in which everything but the layers is present.
/// </remarks>
public sealed class Puzzle
{
    public PuzzleRank rank;

    /// <summary>The time limit in seconds.</summary>
    public int Time;

    public GoodsPool[] GoalGoods = null!;

    public GoodsPool[] DistractorGoods = null!;

    /// <summary>The chance of a goal good to start in each height layer, top first; null or empty for no layers.</summary>
    public int[]? GoodsLayer;

    public Puzzle Copy() =>
        new()
        {
            rank = rank,
            Time = Time,
            GoalGoods = Copy(GoalGoods)!,
            DistractorGoods = Copy(DistractorGoods)!,
            GoodsLayer = GoodsLayer?.ToArray(),
        };

    private static GoodsPool[]? Copy(GoodsPool[]? pools) => pools?.Select(pool => pool?.Copy()!).ToArray();
}
