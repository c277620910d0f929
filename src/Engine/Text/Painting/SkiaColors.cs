/*
 * Converts the engine's colours to Skia's, through its floating-point colour.
 */
using SkiaSharp;

namespace Zorbel.Engine;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
