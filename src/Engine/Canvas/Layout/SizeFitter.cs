namespace Zorbel.Engine;

/// <summary>Sizes its node to the text, picture or layout group on it.</summary>
public class SizeFitter : LayoutDriver
{
    public FitMode Horizontal { get; set; }

    public FitMode Vertical { get; set; }

    public FitMode ModeOf(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    internal void Fit(Axis axis)
    {
        if (Wanted(axis) is { } length)
            Node.SetLength(axis, length);
    }

    /// <summary>Lets a subclass bound the preferred length.</summary>
    protected virtual float Limit(Axis axis, float preferred) => preferred;

    private protected override int Fingerprint() =>
        HashCode.Combine(Node.Size, Wanted(Axis.Horizontal) ?? -1, Wanted(Axis.Vertical) ?? -1);

    private float? Wanted(Axis axis) =>
        ModeOf(axis) switch
        {
            FitMode.MinSize => Layouts.Minimum(Node, axis),
            FitMode.PreferredSize => Limit(axis, Layouts.Preferred(Node, axis)),
            _ => null,
        };
}
