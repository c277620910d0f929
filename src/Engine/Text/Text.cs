namespace Zorbel.Engine;

/// <summary>A label in any script that wraps and shrinks to fit its node's rectangle.</summary>
public sealed partial class Text : Graphic, ILayoutSize
{
    private TextStyle _style = TextStyle.Default;

    /// <summary>Raised after <see cref="Value"/> has changed.</summary>
    public event Action? Changed;

    /// <summary>The text with its tags: color=#RRGGBB, size=40 or size=80%, link="id", sprite="key" or sprite="folder" name="x".</summary>
    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    } = "";

    public TextStyle Style
    {
        get => _style.Color == Color ? _style : _style with { Color = Color };
        set
        {
            Color = value.Color;
            if (_style != value)
                _style = value;
        }
    }

    public float FontSize
    {
        get => _style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => _style.Align;
        set => Style = Style with { Align = value };
    }

    public Font Font
    {
        get => field ??= Font.Default;
        set;
    }

    /// <summary>Switch this off for anything a player wrote, so that tags in it are shown and not obeyed.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Reads from the right even when the text begins with a Latin word.</summary>
    public bool IsRightToLeft { get; set; }

    /// <summary>The culture code that picks regional letter forms; null follows the game's language.</summary>
    public string? Language { get; set; }

    /// <summary>The text as it is read, without tags. Character indices count its UTF-16 units.</summary>
    public string PlainText => Paragraph.Source.Plain;

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs => Paragraph.MissingGlyphs;

    /// <summary>Whether the text is too large for its rectangle even at its least size.</summary>
    public bool Overflows => Value != "" && Layout.Overflows;

    public int LineCount => Value == "" ? 0 : Layout.Lines.Length;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Layout.LinkAt(ToLayout(screenPoint));
}
