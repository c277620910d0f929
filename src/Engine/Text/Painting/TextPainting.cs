/*
 * Paints a laid-out text back to front: shadow, outline, face and then underlines. Paint runs Coat
 * once for each coat, and Coat places, poses and stamps the glyphs one by one. PaintPosed wraps
 * Paint in a layer when the text is faded. Widths and offsets in the style are fractions of the
 * glyph's size, so Coat scales the canvas to Face.Em units before it stamps a shape. Bounds has to
 * allow for whatever Paint can draw at rest.
 */
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A layout with its colours, painted in three coats: shadow, outline and face.</summary>
internal readonly record struct TextPainting(TextLayout Layout, TextStyle Style, Color Tint, int VisibleCharacters)
{
    /// <summary>The box that holds all ink, outline and shadow included.</summary>
    public SKRect Bounds()
    {
        var bounds = SKRect.Empty;
        var reach = Style.Thicken + Style.OutlineWidth;
        // The softness is the blur's sigma, and beyond three sigmas next to nothing of it is left
        // to see.
        if (Style.HasShadow)
            reach += Style.Shadow.Offset.Length() + Style.Shadow.Dilate + (3 * Style.Shadow.Softness);
        foreach (var glyph in Layout.Glyphs)
        {
            // A reach of 0.1 widens the ink box of a glyph of size 40 by 4 on each side.
            var box = SKRect.Inflate(glyph.Ink, reach * glyph.Size, reach * glyph.Size);
            // A union with the empty start would stretch the box to the origin.
            bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
        }
        return Underlines().Aggregate(bounds, SKRect.Union);
    }

    public void PaintPosed(in DrawContext context, CharacterPose[] poses, float alpha)
    {
        // The coats overlap, so they fade as one layer.
        using var fade = alpha < 1 ? new SKPaint { ColorF = SKColorF.Empty.WithAlpha(alpha) } : null;
        if (fade is not null)
            context.Canvas.SaveLayer(fade);
        Paint(context, poses);
        if (fade is not null)
            context.Canvas.Restore();
    }

    /// <summary>
    /// Each coat covers all glyphs before the next begins, so the outline of one letter cannot lie
    /// over the face of its neighbour.
    /// </summary>
    public void Paint(in DrawContext context, ReadOnlySpan<CharacterPose> poses = default)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.HasShadow)
        {
            var shadow = Style.Shadow;
            using var blur =
                shadow.Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Softness * Face.Em) : null;
            paint.MaskFilter = blur;
            Coat(context, paint, poses, Style.OutlineWidth + shadow.Dilate, shadow.Color, shadow.Offset);
            // The paint is shared by the coats, so the blur has to be taken off before the
            // outline.
            paint.MaskFilter = null;
        }
        if (Style.OutlineWidth > 0)
            Coat(context, paint, poses, Style.OutlineWidth, Style.OutlineColor);

        using var gradient = Style.Gradient is { } colors ? GradientShader(colors) : null;
        // The null colour is what tells Coat that this is the face.
        Coat(context, paint, poses, 0, null, gradient: gradient);

        using var rule = new SKPaint { IsAntialias = true, Color = Tint.ToSkia() };
        foreach (var bar in Underlines())
            context.Canvas.DrawRoundRect(bar, bar.Height / 2, bar.Height / 2, rule);
    }

    /// <summary>
    /// Glyphs with the same baseline make one bar, measured by the size of the first: at size 50 it
    /// lies from 7 to 11 below the baseline.
    /// </summary>
    private IEnumerable<SKRect> Underlines() =>
        Style.Underline
            ? Layout
                .Glyphs.GroupBy(glyph => glyph.Origin.Y)
                .Select(line => new SKRect(
                    line.Min(glyph => glyph.Ink.Left),
                    line.Key + (0.14f * line.First().Size),
                    line.Max(glyph => glyph.Ink.Right),
                    line.Key + (0.22f * line.First().Size)
                ))
            : [];

    /// <summary>
    /// The points are in a glyph's own space, with the baseline at 0, so the gradient starts anew
    /// on each line. Clamp carries the end colours on above 0.7 em and below the baseline.
    /// </summary>
    private SKShader GradientShader(TextGradient gradient) =>
        SKShader.CreateLinearGradient(
            new SKPoint(0, -0.7f * Face.Em),
            SKPoint.Empty,
            [(gradient.Top * Tint).ToSkia(), (gradient.Bottom * Tint).ToSkia()],
            SKShaderTileMode.Clamp
        );

    /// <summary>Draws every glyph, widened by a spread; without a colour of its own it is the face.</summary>
    private void Coat(
        in DrawContext context,
        SKPaint paint,
        ReadOnlySpan<CharacterPose> poses,
        float spread,
        Color? color,
        Vector2 offset = default,
        SKShader? gradient = null
    )
    {
        var canvas = context.Canvas;
        foreach (var glyph in Layout.Glyphs)
        {
            // Characters beyond the end of the poses stand at rest, which with the default empty
            // span is all of them.
            var pose = glyph.Character < poses.Length ? poses[glyph.Character] : CharacterPose.Rest;
            if (glyph.Character >= VisibleCharacters || pose.Scale.X <= 0 || pose.Scale.Y <= 0)
                continue;

            canvas.Save();
            // A pose's offset counts upwards while the canvas counts downwards. Moving before
            // scaling keeps the offset itself unscaled.
            canvas.Translate(pose.Offset.X, -pose.Offset.Y);
            canvas.Scale(pose.Scale.X, pose.Scale.Y, glyph.Ink.MidX, glyph.Ink.MidY);
            if (glyph.Shape is { IsColour: true } emoji)
            {
                // Drawn in its own colours, once, over the coats of the letters around it.
                if (color is null)
                    StampInColour(canvas, glyph, emoji, paint);
            }
            else if (glyph.Shape is { } shape)
            {
                canvas.Translate(glyph.Origin.X + (offset.X * glyph.Size), glyph.Origin.Y - (offset.Y * glyph.Size));
                canvas.Scale(glyph.Size / Face.Em);
                paint.Color = (color ?? glyph.Color ?? Tint).ToSkia();
                // A shader would override the paint's colour, so a glyph with its own colour goes
                // without the gradient.
                paint.Shader = glyph.Color is null ? gradient : null;
                // A stroke is centred on the contour and only half of it shows outside, hence
                // twice the spread: 0.05 becomes a stroke of 0.1.
                Stamp(canvas, shape, paint, (Style.Thicken * shape.ThickenFactor) + (2 * spread));
            }
            else if (color is null)
            {
                glyph.Sprite?.Draw(context, glyph.Ink, null);
            }
            canvas.Restore();
        }
    }

    /// <summary>
    /// The paint may still carry the colour and gradient of an earlier glyph, so both are reset
    /// here.
    /// </summary>
    private static void StampInColour(SKCanvas canvas, PlacedGlyph glyph, GlyphShape shape, SKPaint paint)
    {
        canvas.Translate(glyph.Origin.X, glyph.Origin.Y);
        canvas.Scale(glyph.Size / Face.Em);
        (paint.Color, paint.Shader) = (SKColors.White, null);
        Stamp(canvas, shape, paint, 0);
    }

    private static void Stamp(SKCanvas canvas, GlyphShape shape, SKPaint paint, float widening)
    {
        paint.Style = widening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = Math.Max(0, widening) * Face.Em;
        canvas.DrawText(shape.Blob, 0, 0, paint);
    }
}
