using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Where and how a graphic draws itself.</summary>
/// <param name="Canvas">Set up in the node's units, with the origin at its pivot and y downwards.</param>
/// <param name="Bounds">The node's rectangle in that space.</param>
/// <param name="Alpha">The alpha of the groups above; the graphic's own colour is not in it.</param>
/// <param name="PixelScale">Real pixels per unit of the node.</param>
/// <param name="CanvasPixelScale">Real pixels per unit of the canvas, which no animation changes.</param>
internal readonly record struct DrawContext(
    SKCanvas Canvas,
    SKRect Bounds,
    float Alpha,
    float PixelScale,
    float CanvasPixelScale
);
