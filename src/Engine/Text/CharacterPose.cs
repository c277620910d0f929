namespace Zorbel.Engine;

/// <summary>How one character is scaled about its centre and moved from its place in the text.</summary>
public readonly record struct CharacterPose(Vector2 Scale, Vector2 Offset = default)
{
    public static CharacterPose Rest => new(Vector2.One);

    public static CharacterPose Hidden => new(Vector2.Zero);
}
