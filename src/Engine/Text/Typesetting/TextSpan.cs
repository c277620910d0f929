namespace Zorbel.Engine;

/// <summary>A stretch of plain text with what its tags say about it.</summary>
internal readonly record struct TextSpan(
    int Start,
    int Length,
    float Scale = 1,
    Color? Color = null,
    string? Link = null,
    string? SpriteKey = null
)
{
    public int End => Start + Length;
}
