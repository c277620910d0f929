namespace Zorbel.Desktop;

/// <summary>The largest centred part of a window that has the shape of the logical screen.</summary>
public readonly record struct Viewport(PixelSize Window, Vector2 Logical)
{
    public float Scale => Math.Min(Window.Width / Logical.X, Window.Height / Logical.Y);

    public PixelSize Size =>
        new(Math.Max(1, (int)MathF.Round(Logical.X * Scale)), Math.Max(1, (int)MathF.Round(Logical.Y * Scale)));

    private Vector2 Margin => (new Vector2(Window.Width, Window.Height) - Logical * Scale) / 2;

    /// <summary>From the window's top left, y downwards, to the logical screen's bottom left, y upwards.</summary>
    public Vector2 ToLogical(Vector2 point) => Flip((point - Margin) / Scale);

    public Vector2 ToWindow(Vector2 point) => Flip(point) * Scale + Margin;

    private Vector2 Flip(Vector2 point) => point with { Y = Logical.Y - point.Y };
}
