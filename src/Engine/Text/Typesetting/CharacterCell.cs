namespace Zorbel.Engine;

/// <summary>The line of a character and the caret positions before and after it.</summary>
internal readonly record struct CharacterCell(int Line, float Leading, float Trailing)
{
    public float Left => Math.Min(Leading, Trailing);
    public float Right => Math.Max(Leading, Trailing);
}
