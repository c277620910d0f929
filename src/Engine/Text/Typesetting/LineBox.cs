namespace Zorbel.Engine;

/// <summary>The characters of one line, the band it takes up, and where the caret stands when it is empty.</summary>
internal readonly record struct LineBox(int Start, int End, float Top, float Bottom, float EmptyX);
