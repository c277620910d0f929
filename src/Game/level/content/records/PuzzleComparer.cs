/// <summary>Lists the differences between two puzzles field by field, for checking level content.</summary>
public static class PuzzleComparer
{
    /// <summary>One line for each difference, or null when there is none.</summary>
    public static string? ComparePuzzles(Puzzle? puzzle1, Puzzle? puzzle2) =>
        (puzzle1, puzzle2) switch
        {
            (null, null) => "Both Puzzles are null, no differences",
            (_, null) => "Puzzle1 is not null, Puzzle2 is null",
            (null, _) => "Puzzle1 is null, Puzzle2 is not null",
            _ => Puzzles(puzzle1, puzzle2) is [_, ..] lines ? string.Join('\n', lines) : null,
        };

    /// <summary>
    /// A nested Values, Integers or Pools call returns an empty array when its part is equal, so
    /// the spreads leave only real differences, in the order listed here.
    /// </summary>
    private static string[] Puzzles(Puzzle a, Puzzle b) =>
        [
            .. Values("'r (rank)'", a.rank, b.rank),
            .. Values("'t (Time)'", a.Time, b.Time),
            .. Integers("gl (GoodsLayer)", a.GoodsLayer, b.GoodsLayer),
            .. Pools("gg (GoalGoods)", a.GoalGoods, b.GoalGoods),
            .. Pools("d (DistractorGoods)", a.DistractorGoods, b.DistractorGoods),
        ];

    /// <summary>
    /// The index goes into the name, so a nested line shows its whole path, such as 'gg
    /// (GoalGoods)[0].gd[2].w (Weight)'.
    /// </summary>
    private static string[] Pools(string name, GoodsPool?[]? a, GoodsPool?[]? b) =>
        Arrays(name, a, b, (i, x, y) => Pool($"{name}[{i}]", x, y));

    /// <summary>
    /// Fields are compared only when both pools exist; a pool missing on one side gives a single
    /// line.
    /// </summary>
    private static string[] Pool(string name, GoodsPool? a, GoodsPool? b) =>
        a is null || b is null
            ? Presence(name, a, b)
            :
            [
                .. Arrays(
                    $"{name}.gd (GoodsDatas)",
                    a.GoodsDatas,
                    b.GoodsDatas,
                    (i, x, y) => Kind($"{name}.gd[{i}]", x, y)
                ),
                .. Integers($"{name}.gc (GoodsCount)", a.GoodsCount, b.GoodsCount),
            ];

    private static string[] Kind(string name, GoodsData? a, GoodsData? b) =>
        a is null || b is null
            ? Presence(name, a, b)
            : [.. Values($"'{name}.i (Id)'", a.Id, b.Id), .. Values($"'{name}.w (Weight)'", a.Weight, b.Weight)];

    /// <summary>
    /// Elements are matched by position, so the same numbers in another order count as differences.
    /// </summary>
    private static string[] Integers(string name, int[]? a, int[]? b) =>
        Arrays(name, a, b, (i, x, y) => Values($"'{name}' index {i}", x, y));

    /// <summary>
    /// Calls compare only for two arrays of equal length, which keeps b[i] in range. Lengths 3 and
    /// 4 give one line about the length and none about the elements.
    /// </summary>
    private static string[] Arrays<T>(string name, T[]? a, T[]? b, Func<int, T, T, string[]> compare)
    {
        if (a is null || b is null)
            return Presence(name, a, b);
        return a.Length != b.Length
            ? Values($"'{name}' array length", a.Length, b.Length)
            : [.. a.SelectMany((item, i) => compare(i, item, b[i]))];
    }

    /// <summary>
    /// Two nulls both become "null", compare equal and so give no line.
    /// </summary>
    private static string[] Presence(string name, object? a, object? b) =>
        Values($"'{name}'", a is null ? "null" : "non-null", b is null ? "null" : "non-null");

    /// <summary>
    /// Every difference line is built here. The static Equals accepts nulls, and the invariant
    /// format keeps the text the same under any culture.
    /// </summary>
    private static string[] Values<T>(string subject, T a, T b) =>
        Equals(a, b) ? [] : [FormattableString.Invariant($"Field {subject} differs: Puzzle1={a}, Puzzle2={b}")];
}
