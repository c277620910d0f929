/*
 * Narrows a Skia canvas's clip to the filled fraction of an area, as a strip for the straight
 * directions and as a wedge for the circular ones; the clip stays until the canvas state is
 * restored.
 */
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Clips a Skia canvas to the shown part of a filled image.</summary>
internal static class FillClip
{
    public static void Apply(SKCanvas canvas, SKRect area, FillDirection direction, float amount)
    {
        var (width, height) = (area.Width * amount, area.Height * amount);
        switch (direction)
        {
            case FillDirection.Right:
                canvas.ClipRect(area with { Right = area.Left + width });
                break;
            case FillDirection.Left:
                canvas.ClipRect(area with { Left = area.Right - width });
                break;
            case FillDirection.Up:
                // With y downwards, filling up keeps the bottom edge: top -30, bottom 20 and
                // amount 0.4 move the top to 0.
                canvas.ClipRect(area with { Top = area.Bottom - height });
                break;
            case FillDirection.Down:
                canvas.ClipRect(area with { Bottom = area.Top + height });
                break;
            default:
                // The sign sets the turn: 0.25 sweeps 90 degrees clockwise or -90 the other way.
                ClipWedge(canvas, area, amount * (direction == FillDirection.Clockwise ? 360 : -360));
                break;
        }
    }

    private static void ClipWedge(SKCanvas canvas, SKRect area, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // The sweep starts at twelve o'clock. The oval is three times the area's size, so its arc
        // passes outside the corners and only the wedge's straight sides cut the picture.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, degrees, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
