namespace Zorbel.Engine;

/// <summary>Something that a canvas draws in a node's rectangle, and that stops touches there.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A graphic takes touches even while it is fully transparent, unless this is false.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>How far beyond its rectangle it can be touched, for small pictures on buttons.</summary>
    public float TouchMargin { get; set; }

    /// <summary>The nearest canvas on its node or above.</summary>
    public Canvas? Canvas => Node.GetInParents<Canvas>();

    /// <summary>Draws it; changes to the Skia canvas's matrix and clip are undone afterwards.</summary>
    internal abstract void Draw(in DrawContext context);

    /// <summary>
    /// The part of the screen that it can draw on, given the bounds of its node's rectangle there; null where it can draw
    /// anywhere.
    /// </summary>
    internal virtual Rect? Reach(Rect bounds) => null;

    /// <summary>Writes down everything besides its node that <see cref="Draw"/> reads, to tell a changed frame.</summary>
    internal virtual void Describe(FrameRecord record) => record.Add(Color);
}
