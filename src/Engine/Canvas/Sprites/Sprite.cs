using System.Xml;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A picture with a size in canvas units, which is known without drawing it.</summary>
public sealed partial class Sprite
{
    private readonly IPixelSource _pixels;

    private Sprite(Vector2 size, IPixelSource pixels) => (Size, _pixels) = (size, pixels);

    public Vector2 Size { get; }

    /// <summary>The edges that keep their thickness when the sprite is drawn sliced.</summary>
    public Insets Border { get; private init; }

    /// <summary>As fractions of the size, from the lower left corner.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    public bool HasBorder => Border != default;

    public static Sprite FromSvg(byte[] svg)
    {
        var header = SvgHeader.Read(svg);
        return new Sprite(header.Size, new SvgSource(svg, header.SoftPixels))
        {
            Border = header.Border,
            Pivot = header.Pivot,
        };
    }

    /// <summary>
    /// A sprite of one unit a pixel from a PNG or JPEG file's bytes; null when they are not a picture, or not a whole
    /// one: a file cut short would otherwise be drawn with its lower part blank.
    /// </summary>
    public static Sprite? FromBytes(byte[] encoded)
    {
        if (encoded.Length == 0 || DecodeWhole(encoded) is not { } decoded)
            return null;
        var first = decoded;
        return Generated(
            new Vector2(decoded.Width, decoded.Height),
            new SKSizeI(decoded.Width, decoded.Height),
            () => Interlocked.Exchange(ref first, null) ?? SKImage.FromEncodedData(encoded)
        );
    }

    private static SKImage? DecodeWhole(byte[] encoded)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        if (codec is null)
            return null;
        var info = codec.Info.WithColorType(SKImageInfo.PlatformColorType);
        if (info.AlphaType == SKAlphaType.Unpremul)
            info = info.WithAlphaType(SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        // An immutable bitmap's pixels are shared with the image, which keeps them when the bitmap goes.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// A sprite whose image, of the given pixels, is made when it is first drawn; null means "not yet". Each image made
    /// is the sprite's own, and it may be made again.
    /// </summary>
    internal static Sprite Generated(Vector2 size, SKSizeI pixels, Func<SKImage?> generate) =>
        new(size, new BitmapSource(pixels, generate));

    /// <summary>Called by a host that will draw, as early as it can.</summary>
    public static void WarmUp() => SvgSource.WarmUp();

    public Sprite WithPivot(Vector2 pivot) => new(Size, _pixels) { Border = Border, Pivot = pivot };

    /// <summary>The picture at one pixel a unit, as a PNG file.</summary>
    public byte[] ToPng()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y)));
        var bounds = SKRect.Create(Size.X, Size.Y);
        Draw(new DrawContext(surface.Canvas, bounds, Alpha: 1, PixelScale: 1, CanvasPixelScale: 1), bounds);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    [FileDecoder(".svg")]
    internal static Sprite DecodeSvg(AssetFile file)
    {
        try
        {
            return FromSvg(file.ReadBytes());
        }
        catch (Exception error) when (error is InvalidDataException or XmlException)
        {
            throw new InvalidDataException($"The picture '{file.Key}' is malformed: {error.Message}", error);
        }
    }

    [FileDecoder(".png", ".jpg")]
    internal static Sprite DecodeBitmap(AssetFile file) =>
        FromBytes(file.ReadBytes()) ?? throw new InvalidDataException($"'{file.Key}' is not a picture.");
}
