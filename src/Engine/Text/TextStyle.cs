namespace Zorbel.Engine;

/// <summary>How a text is set and painted; widths and offsets are fractions of the font size.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 32;

    /// <summary>A text too large for its rectangle shrinks down to this size.</summary>
    public float MinSize { get; init; } = 22;

    public Color Color { get; init; } = Color.White;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;
    public bool Wrap { get; init; } = true;

    /// <summary>Cuts what does not fit even at the least size, for texts that players write.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>How much wider the strokes of the letters are than the font draws them.</summary>
    public float Thicken { get; init; } = 0.045f;

    public Color OutlineColor { get; init; } = Color.Black;
    public float OutlineWidth { get; init; }
    public bool HasShadow { get; init; }
    public TextShadow Shadow { get; init; }
    public TextGradient? Gradient { get; init; }
    public bool Underline { get; init; }

    /// <summary>This style with an outline and a small drop below it, for text on a coloured ground.</summary>
    public TextStyle Outlined(Color color) =>
        this with
        {
            OutlineColor = color,
            OutlineWidth = 0.11f - Thicken / 2,
            HasShadow = true,
            Shadow = new TextShadow(color, new Vector2(0, -0.055f)),
        };

    /// <summary>This style at one size, never shrinking.</summary>
    public TextStyle FixedAt(float size) => this with { Size = size, MinSize = size };
}
