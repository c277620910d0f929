namespace Zorbel.Engine.Tests;

/// <summary>A test of colour emoji, which needs the font that the game's package step installs.</summary>
public sealed class ColourEmojiFactAttribute : FactAttribute
{
    public const string Family = "Noto Color Emoji";

    public ColourEmojiFactAttribute() => Skip = Face.OfFamily(Family) is null ? $"{Family} is not installed." : null;
}
