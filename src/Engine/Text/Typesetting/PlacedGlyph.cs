using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A glyph or an inline sprite at its place in a layout.</summary>
internal readonly record struct PlacedGlyph(
    int Character,
    GlyphShape? Shape,
    Sprite? Sprite,
    SKPoint Origin,
    SKRect Ink,
    float Size,
    Color? Color
);
