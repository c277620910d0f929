using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>One glyph at <see cref="Face.Em"/>, with its ink box about the baseline's origin.</summary>
internal sealed record GlyphShape(SKTextBlob Blob, SKRect Ink, float ThickenFactor, bool IsColour);
