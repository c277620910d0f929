using SkiaSharp;

namespace Zorbel.Engine;

public sealed partial class Text
{
    private Setting _setting;
    private Paragraph? _paragraph;
    private (TextLayout Layout, Vector2 Box)? _arranged;
    private float? _preferredWidth;
    private (float Height, float Width)? _preferredHeight;

    /// <summary>The width that the text needs at full size without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var paragraph = Paragraph;
            return _preferredWidth ??= paragraph.NaturalWidth();
        }
    }

    /// <summary>The height that the text needs at full size and its rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var (paragraph, width) = (Paragraph, Node.Size.X);
            if (_preferredHeight?.Width != width)
                _preferredHeight = (paragraph.HeightAt(width), width);
            return _preferredHeight.Value.Height;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var (paragraph, box) = (Paragraph, Node.Size);
            if (_arranged?.Box != box)
                _arranged = (paragraph.Arrange(box), box);
            return _arranged.Value.Layout;
        }
    }

    /// <summary>How far an input field has pushed the text left and up; such a text is clipped to its rectangle.</summary>
    internal SKPoint? Scroll { get; set; }

    private Paragraph Paragraph
    {
        get
        {
            var setting = new Setting(Value, _style, Font, Language ?? Strings.Language, Markup, IsRightToLeft);
            if (_paragraph is null || _setting != setting)
            {
                (_setting, _paragraph) = (setting, setting.Typeset());
                (_arranged, _preferredWidth, _preferredHeight) = (null, null, null);
            }
            return _paragraph;
        }
    }

    /// <summary>The width that another string would need in this text's font and style.</summary>
    public float MeasureWidth(string value) =>
        new Setting(value, _style, Font, Language ?? Strings.Language, Markup, IsRightToLeft).Typeset().NaturalWidth();

    float ILayoutSize.Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal SKPoint ToLayout(Vector2 screenPoint)
    {
        var local = Node.ScreenToLocal(screenPoint);
        var rect = Node.Rect;
        return new SKPoint(local.X - rect.Min.X, rect.Max.Y - local.Y) + (Scroll ?? default);
    }

    /// <summary>Everything that shaping depends on; the work is redone only when one of these differs.</summary>
    private readonly record struct Setting(
        string Value,
        TextStyle Style,
        Font Font,
        string Language,
        bool Markup,
        bool RightToLeft
    )
    {
        public Paragraph Typeset() =>
            new(
                Markup ? MarkedText.Parse(Value, Style.Size) : MarkedText.Literal(Value),
                Style,
                Font,
                Language,
                RightToLeft
            );
    }
}
