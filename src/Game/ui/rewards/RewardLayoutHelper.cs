/// <summary>Where the cells of up to twelve rewards stand: centred rows, the shortest on top.</summary>
public static class RewardLayoutHelper
{
    public const int MaxColumns = 4;
    private const int MaxRows = 3;

    private static readonly LayoutParam _layoutParamT1 = new(
        RewardsScaleList: [0.95f, 0.8f, 0.75f, 0.65f],
        RewardsSpaceListX: [200, 200, 180],
        RewardsSpaceListY: [230, 180],
        RewardsLayoutFourList: [new(-100, 100), new(100, 100), new(-100, -130), new(100, -130)]
    );

    private static readonly LayoutParam _layoutParamT2 = new(
        RewardsScaleList: [0.35f, 0.35f, 0.35f, 0.35f],
        RewardsSpaceListX: [90, 90, 90],
        RewardsSpaceListY: [90, 90],
        RewardsLayoutFourList: [new(-45, 45), new(45, 45), new(-45, -45), new(45, -45)]
    );

    /// <param name="RewardsScaleList">The cell scale for one to four columns.</param>
    /// <param name="RewardsSpaceListX">The distance between cells for two to four columns.</param>
    /// <param name="RewardsSpaceListY">The distance between rows for two and three rows.</param>
    /// <param name="RewardsLayoutFourList">The square in which exactly four rewards stand.</param>
    public sealed record LayoutParam(
        IReadOnlyList<float> RewardsScaleList,
        IReadOnlyList<float> RewardsSpaceListX,
        IReadOnlyList<float> RewardsSpaceListY,
        IReadOnlyList<Vector2> RewardsLayoutFourList
    );

    public static LayoutParam GetLayoutParam(RewardLayoutType type) =>
        type switch
        {
            RewardLayoutType.RewardDialog => _layoutParamT1,
            RewardLayoutType.RewardDetailToast => _layoutParamT2,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown reward layout."),
        };

    public static (float Scale, IReadOnlyList<Vector2> Positions) GetRewardsLayoutPos(int count, RewardLayoutType type)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var table = GetLayoutParam(type);
        count = Math.Min(count, MaxColumns * MaxRows);
        if (count == 4)
            return (table.RewardsScaleList[1], table.RewardsLayoutFourList);

        var rows = (count + MaxColumns - 1) / MaxColumns;
        var columns = (count + rows - 1) / rows;
        var dx = columns == 1 ? 0 : table.RewardsSpaceListX[columns - 2];
        var dy = rows == 1 ? 0 : table.RewardsSpaceListY[rows - 2];

        int[] lengths = [count - (rows - 1) * columns, .. Enumerable.Repeat(columns, rows - 1)];
        return (table.RewardsScaleList[columns - 1], CentredRows(new(dx, dy), lengths));
    }

    /// <summary>The places of cells in rows of the given lengths about the origin, in reading order.</summary>
    public static Vector2[] CentredRows(Vector2 pitch, params int[] lengths) =>
        [
            .. lengths.SelectMany(
                (length, row) =>
                    Enumerable
                        .Range(0, length)
                        .Select(cell => pitch * new Vector2(cell - (length - 1) / 2f, (lengths.Length - 1) / 2f - row))
            ),
        ];

    /// <summary>The same for rows that are filled in turn, so that only the last can be short.</summary>
    public static Vector2[] FilledRows(Vector2 pitch, int count, int columns) =>
        CentredRows(pitch, [.. Enumerable.Range(0, count).Chunk(columns).Select(row => row.Length)]);
}
