using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>What an SVG file's root element says about the picture, read without parsing the drawing.</summary>
/// <remarks>
/// <c>data-slice="left top right bottom"</c> gives the nine-slice border in the picture's units, and
/// <c>data-pivot="x y"</c> the pivot as fractions from the lower left corner, and <c>data-soft="pixels"</c> marks a
/// picture without edges, such as a glow, which while it grows or turns is drawn from one raster of that width.
/// </remarks>
internal readonly record struct SvgHeader(Vector2 Size, Insets Border, Vector2 Pivot, int SoftWidth = 0)
{
    /// <summary>The pixels of a soft picture's one raster, its height in the picture's proportion; none for the rest.</summary>
    public SKSizeI? SoftPixels =>
        SoftWidth > 0 ? new SKSizeI(SoftWidth, Math.Max(1, (int)MathF.Round(SoftWidth * Size.Y / Size.X))) : null;

    public static SvgHeader Read(byte[] svg)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var root = XmlReader.Create(new MemoryStream(svg), settings);
        root.MoveToContent();

        var size = (Numbers(root, "width", 1), Numbers(root, "height", 1), Numbers(root, "viewBox", 4)) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => Vector2.Zero,
        };
        if (size.X <= 0 || size.Y <= 0)
            throw new InvalidDataException("The picture needs a width and a height, or a viewBox.");

        var border = Numbers(root, "data-slice", 4) is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default;
        if (border.Total.X > size.X || border.Total.Y > size.Y)
            throw new InvalidDataException("The borders of data-slice overlap.");

        var pivot = Numbers(root, "data-pivot", 2) is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f);
        var soft = Numbers(root, "data-soft", 1) is [var pixels] ? (int)MathF.Round(pixels) : 0;
        if (soft < 0 || (soft == 0 && root.GetAttribute("data-soft") is not null))
            throw new InvalidDataException("data-soft must be a width of at least one pixel.");
        return new SvgHeader(size, border, pivot, soft);
    }

    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute) is not { } text || text.EndsWith('%'))
            return null;

        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = Array.ConvertAll(
            words,
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"{attribute}=\"{text}\" must be {count} plain number(s).");
    }
}
