/*
 * Paints an image with one brush shared by all images, so Draw sets its colour, blend mode and
 * filter afresh each time. Draw prefers StateSprite to Sprite, works out the area, clips a partly
 * filled image, then paints a plain rectangle, repeated tiles, or a whole or sliced sprite. Tint
 * and greyness go through a colour filter, opacity through the brush's alpha. Filter and tile
 * shader are kept per image until their inputs change.
 */
using SkiaSharp;

namespace Zorbel.Engine;

public partial class Image
{
    // Drawing happens on the main thread only, so all images share one paint.
    private static readonly SKPaint Brush = new();

    private (Vector3 Tint, bool Grey, SKColorFilter Filter)? _filter;
    private (SKImage Image, SKShader Shader)? _tiles;

    internal override void Draw(in DrawContext context)
    {
        var alpha = Math.Min(1, Color.A * context.Alpha);
        if (alpha <= 0 || context.Bounds.Width <= 0 || context.Bounds.Height <= 0)
            return;

        var sprite = StateSprite ?? Sprite;
        var area = PreserveAspect && sprite is not null ? Fit(context.Bounds, sprite.Size) : context.Bounds;
        if (Mode == ImageMode.Filled && FillAmount < 1)
            FillClip.Apply(context.Canvas, area, FillDirection, FillAmount);

        Brush.ColorF = new SKColorF(Color.R, Color.G, Color.B, alpha);
        Brush.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Skia takes only the alpha of a paint's colour when it draws a picture, so a sprite needs
        // a filter for its tint. A plain rectangle has the colour already and would be tinted
        // twice.
        Brush.ColorFilter = sprite is null ? null : Filter();
        if (sprite is null)
            context.Canvas.DrawRect(area, Brush);
        else if (Mode == ImageMode.Tiled)
            DrawTiles(context, sprite);
        else if (PreserveAspect)
            sprite.Draw(context, area, Brush);
        else if (BorderScale is { } scale)
            sprite.DrawSliced(context, area, Brush, scale);
        else
            sprite.DrawSliced(context, area, Brush);
    }

    internal override Rect? Reach(Rect bounds) => bounds;

    internal override void Describe(FrameRecord record)
    {
        base.Describe(record);
        record.Add(StateSprite ?? Sprite);
        record.Add((int)Mode);
        record.Add(PreserveAspect);
        record.Add(BorderScale);
        record.Add(FillAmount);
        record.Add((int)FillDirection);
        record.Add(Grey);
        record.Add(Additive);
    }

    private static SKRect Fit(SKRect bounds, Vector2 size)
    {
        // The smaller ratio wins: a 50 by 50 sprite in bounds of 200 by 100 is scaled by 2, not 4,
        // so half is 50 each way.
        var half = size * Math.Min(bounds.Width / size.X, bounds.Height / size.Y) / 2;
        return new SKRect(bounds.MidX - half.X, bounds.MidY - half.Y, bounds.MidX + half.X, bounds.MidY + half.Y);
    }

    private void DrawTiles(in DrawContext context, Sprite sprite)
    {
        var tile = sprite.Size * (BorderScale ?? 1);
        if (sprite.ImageFor(context, tile) is not { } image)
            return;
        if (_tiles?.Image != image)
        {
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            _tiles = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling));
        }

        // Units per picture pixel: a tile 64 units wide from a 128-pixel image gives 0.5, so
        // bounds 100 wide are drawn as 200 pixels on the scaled canvas.
        var unit = tile / new Vector2(image.Width, image.Height);
        context.Canvas.Translate(context.Bounds.Left, context.Bounds.Top);
        context.Canvas.Scale(unit.X, unit.Y);
        Brush.Shader = _tiles.Value.Shader;
        context.Canvas.DrawRect(0, 0, context.Bounds.Width / unit.X, context.Bounds.Height / unit.Y, Brush);
        // Left in the shared brush, the shader would also fill whatever is drawn with it next.
        Brush.Shader = null;
    }

    private SKColorFilter? Filter()
    {
        var tint = new Vector3(Color.R, Color.G, Color.B);
        if (tint == Vector3.One && !Grey)
            return null;
        // Alpha is not compared, so an image that fades keeps its filter.
        if (_filter is not { } cached || cached.Tint != tint || cached.Grey != Grey)
            _filter = cached = (tint, Grey, CreateFilter(tint, Grey));
        return cached.Filter;
    }

    private static SKColorFilter CreateFilter(Vector3 tint, bool grey)
    {
        const int RowLength = 5;
        var luminance = new Vector3(0.3f, 0.59f, 0.11f);
        Span<float> matrix = stackalloc float[4 * RowLength];
        // One row per output channel: with grey, a red tint of 0.5 gives the first row 0.15, 0.295
        // and 0.055; without, 0.5 on the diagonal alone.
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            matrix[row * RowLength + column] =
                tint[row]
                * (
                    grey ? luminance[column]
                    : row == column ? 1
                    : 0
                );
        matrix[3 * RowLength + 3] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
