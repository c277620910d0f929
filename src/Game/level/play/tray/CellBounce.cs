/// <summary>How a cell flashes and springs under a goods; the goods follows the same steps.</summary>
public sealed record CellBounce(float LightAlpha, float LightDuration, (float Y, float Duration)[] Steps)
{
    public static CellBounce Heavy { get; } = new(1, 0.32f, [(-10, 0.1f), (8, 0.133f), (-4, 0.083f), (0, 0.066f)]);

    public static CellBounce Light { get; } = new(0.6f, 0.12f, [(-6, 0.083f), (4, 0.116f), (0, 0.066f)]);

    public Sequence Play(Node node, Func<float, float, Tween> moveTo) =>
        Steps.Aggregate(new Sequence(node), (sequence, step) => sequence.Append(moveTo(step.Y, step.Duration)));
}
