namespace Zorbel.Engine;

/// <summary>The usual shapes of a particle's size and opacity over its life.</summary>
public static class LifeCurves
{
    public static readonly Curve Steady = new((0, 1));

    /// <summary>Full for most of the life, then away.</summary>
    public static readonly Curve Late = new((0.6f, 1), (1, 0));

    public static readonly Curve Dwindle = new((0, 1), (1, 0, Ease.InSine));

    /// <summary>From nothing to full and back.</summary>
    public static readonly Curve Swell = new((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Quickly to full, slowly away.</summary>
    public static readonly Curve Pop = new((0, 0.2f), (0.15f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    public static readonly Curve Expand = new((0, 0.2f), (1, 1, Ease.OutCubic));
}
