namespace Zorbel.Engine;

/// <summary>Describes one kind of particle: when it is born, how it flies and how it looks.</summary>
/// <remarks>Lengths are canvas units; in the world, 100 of them make one unit and particles face the camera.</remarks>
/// <param name="Picture">The asset key of a sprite, usually white so that it can be tinted.</param>
public sealed record Emitter(string Picture)
{
    /// <summary>Particles born together at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    /// <summary>One particle is born each time the node has travelled this far; 0 for none.</summary>
    public float Spacing { get; init; }

    public float Delay { get; init; }

    /// <summary>How long <see cref="Rate"/> and <see cref="Spacing"/> go on; until stopped, by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds already played when it starts, so that snow or a glow is there at once.</summary>
    public float Prewarm { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative values lift.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether particles move with the node instead of staying where they were born.</summary>
    public bool Attached { get; init; }

    /// <summary>The picture's width; its height keeps the proportion.</summary>
    public Spread Size { get; init; } = 32;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Flips a second, as of falling paper.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Points the picture's right side along the flight.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>The size over a particle's life, from time 0 to 1.</summary>
    public Curve Grow { get; init; } = LifeCurves.Steady;

    /// <summary>The opacity over a particle's life, from time 0 to 1.</summary>
    public Curve Fade { get; init; } = LifeCurves.Late;

    /// <summary>Whether its particles are drawn at a size or an angle that changes from frame to frame.</summary>
    internal bool IsChanging =>
        Spin != 0 || Flutter != 0 || (FacesFlight && (Gravity != 0 || Drag != 0)) || !Grow.IsLevel;
}
