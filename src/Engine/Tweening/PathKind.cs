namespace Zorbel.Engine;

/// <summary>How the points of a path are joined. A path starts wherever its node is.</summary>
public enum PathKind
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>Cubic curves, each given as three points: first control, second control, end.</summary>
    Bezier,
}
