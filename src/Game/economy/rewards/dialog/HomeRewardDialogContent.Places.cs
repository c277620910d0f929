// Where the rewards stand and how large they are, by their number.
public sealed partial class HomeRewardDialogContent
{
    /// <summary>
    /// The numbers after the pitch are rewards per row and must add up to the count the table
    /// serves: five stand as 2 and 3. A lone reward has no neighbour, so its pitch can be 0.
    /// </summary>
    private static readonly Vector2[] OneToolVec = Rows(pitch: 0, 1);
    private static readonly Vector2[] TwoToolsVecs = Rows(pitch: 290, 2);
    private static readonly Vector2[] ThreeToolsVecs = Rows(pitch: 228, 3);
    private static readonly Vector2[] FourToolsVecs = Rows(pitch: 232, 2, 2);
    private static readonly Vector2[] FiveToolsVecs = Rows(pitch: 210, 2, 3);
    private static readonly Vector2[] SixToolsVecs = Rows(pitch: 210, 3, 3);
    private static readonly Vector2[] SevenToolsVecs = Rows(pitch: 176, 3, 4);
    private static readonly Vector2[] EightToolsVecs = Rows(pitch: 176, 4, 4);
    private static readonly Vector2[] NineToolsVecs = Rows(pitch: 190, 3, 3, 3);
    private static readonly Vector2[] TenToolsVecs = Rows(pitch: 176, 3, 4, 3);
    private static readonly Vector2[] EleToolsVecs = Rows(pitch: 176, 4, 3, 4);
    private static readonly Vector2[] TweToolsVecs = Rows(pitch: 176, 4, 4, 4);

    /// <summary>
    /// Indexed by count less one: three rewards use entry 2, which is 0.92. Sizes don't shrink
    /// steadily, because they go with the rows: nine in rows of three get 0.72, while eight in rows
    /// of four get 0.66.
    /// </summary>
    private static readonly float[] ToolsScales =
    [
        1.5f,
        1.15f,
        0.92f,
        0.88f,
        0.8f,
        0.8f,
        0.66f,
        0.66f,
        0.72f,
        0.66f,
        0.66f,
        0.66f,
    ];

    /// <summary>
    /// Returns the shared table itself, so treat it as read-only. Counts outside 1 to 11, 0
    /// included, get the table of twelve.
    /// </summary>
    public static IReadOnlyList<Vector2> GetRewardArrayPos(int count) =>
        count switch
        {
            1 => OneToolVec,
            2 => TwoToolsVecs,
            3 => ThreeToolsVecs,
            4 => FourToolsVecs,
            5 => FiveToolsVecs,
            6 => SixToolsVecs,
            7 => SevenToolsVecs,
            8 => EightToolsVecs,
            9 => NineToolsVecs,
            10 => TenToolsVecs,
            11 => EleToolsVecs,
            _ => TweToolsVecs,
        };

    /// <summary>
    /// Outside 1 to 12 the scale is 1, so 0 doesn't index before the array.
    /// </summary>
    public static float GetRewardScale(int count) =>
        count >= 1 && count <= ToolsScales.Length ? ToolsScales[count - 1] : 1;

    private static Vector2[] Rows(float pitch, params int[] lengths) =>
        RewardLayoutHelper.CentredRows(new(pitch), lengths);
}
