/// <summary>Lets the rewards of a step pop up one by one, rise and fade.</summary>
public static class ClaimRewardsFadeout
{
    public const string SPARK_PATH = "Endless/Particle/Spark";

    // Both tables are indexed by the number of rewards less one.
    private static readonly float[] RewardsScales = [0.5f, 0.4f, 0.4f, 0.5f, 0.4f, 0.4f, 0.4f, 0.4f];
    /// <summary>
    /// Places are relative to the offset and are filled in the order of the rewards. Four rewards
    /// use row 3: two at height 100, then two at height 0.
    /// </summary>
    private static readonly Vector2[][] RewardsLayoutPosMap =
    [
        [new(0, 0)],
        Two(0),
        Three(0),
        [.. Two(100), .. Two(0)],
        [.. Two(100), .. Three(0)],
        [.. Three(100), .. Three(0)],
        [new(0, 200), .. Three(100), .. Three(0)],
        [.. Two(200), .. Three(100), .. Three(0)],
    ];

    /// <param name="offset">Where they appear, on the current UI canvas.</param>
    public static void Show(List<RewardItem> items, Vector2 offset) => PlayClaimAnim(items, offset).Forget();

    private static int GetMaxShowCount() => RewardsLayoutPosMap.Length;

    private static Vector2[] Two(float y) => [new(-65, y), new(65, y)];

    private static Vector2[] Three(float y) => [new(-95, y), new(0, y), new(95, y)];

    [Template(SPARK_PATH)]
    internal static Node Spark() => Effects.Burst("Spark", 90);

    private static async Task PlayClaimAnim(List<RewardItem> items, Vector2 offset)
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        // Five rewards give row 4. Ten are capped to row 7, and Zip then drops the last two, as
        // that row has eight places. The list must hold at least one reward.
        var row = Math.Min(items.Count, GetMaxShowCount()) - 1;
        foreach (var (item, position) in items.Zip(RewardsLayoutPosMap[row]))
        {
            // Not awaited, so the next reward starts 0.1 s later while this one is still growing.
            PlayRewardCellFadeout(item, canvas, new Vector3(position + offset, 0), RewardsScales[row]).Forget();
            // The wait is tied to the canvas that carries the rewards, not to the cell that was
            // tapped.
            await Wait.Seconds(0.1f, canvas.Lifetime);
        }
    }

    private static async Task PlayRewardCellFadeout(RewardItem item, Node canvas, Vector3 localPos, float scale)
    {
        var view = await PreviewRewardItem.Show(item, canvas);
        var icon = view.Node.Scaled(0);
        icon.LocalPosition = localPos;
        Assets.Build(SPARK_PATH).PlayAt(canvas, localPos);
        // The four scale steps take 3 * 0.17 + 0.07 = 0.58 s, then the icon rests until it rises
        // at 0.77 s. The fade runs from 0.97 to 1.34 s and the rise ends at 1.54 s, after which
        // the icon is destroyed.
        _ = new Sequence(icon)
            .Append(icon.TweenScale(scale * 1.05f, 0.17f))
            .Append(icon.TweenScale(scale * 0.97f, 0.17f))
            .Append(icon.TweenScale(scale * 1.02f, 0.17f))
            .Append(icon.TweenScale(scale, 0.07f))
            .Insert(0.77f, icon.TweenLocalMoveY(localPos.Y + 130, 0.77f))
            .Insert(0.97f, view.FadeOut(0.37f))
            .Then(icon.Destroy);
    }
}
