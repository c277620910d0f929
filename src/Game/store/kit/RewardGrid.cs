/// <summary>Shows what an offer holds, in centred rows that are as large as its rectangle allows.</summary>
public sealed class RewardGrid : Component
{
    /// <summary>
    /// Upper bound on a cell's side, so a few rewards in a large rectangle do not swell to fill it.
    /// </summary>
    public float MaxCellSize { get; set; } = 150;

    public void Show(IReadOnlyList<RewardItem> rewards)
    {
        foreach (var old in Node.Children.ToArray())
            old.Hidden().Destroy();
        // An empty list only clears the grid; going on would make MaxBy throw on an empty range.
        if (rewards.Count == 0)
            return;

        int ColumnsIn(int rowCount) => (rewards.Count + rowCount - 1) / rowCount;
        float CellSizeIn(int rowCount) =>
            MathF.Min(MaxCellSize, MathF.Min(Node.Size.X / ColumnsIn(rowCount), Node.Size.Y / rowCount));

        // Tries each row count from one up and keeps the largest cell; a tie goes to fewer rows.
        // Five rewards in 600 by 300 give 120 in one row, 150 in two and 100 in three, so two rows
        // win, holding 3 and 2.
        var rowCount = Enumerable.Range(1, rewards.Count).MaxBy(CellSizeIn);
        var size = CellSizeIn(rowCount);
        var rows = rewards.Chunk(ColumnsIn(rowCount)).ToArray();
        var pitch = MathF.Min(size * 1.25f, Node.Size.X / rows[0].Length);
        foreach (var (y, row) in rows.Index())
        foreach (var (x, reward) in row.Index())
            Node.AddChild(
                Kit.Reward(reward, size).At((x - (row.Length - 1) / 2f) * pitch, ((rows.Length - 1) / 2f - y) * size)
            );
    }
}
