namespace Zorbel.Engine;

/// <summary>A <see cref="Keyframe"/> of two values; written as <c>(0.3f, 40, -10)</c>.</summary>
public readonly record struct Keyframe2(Keyframe X, Keyframe Y)
{
    public static implicit operator Keyframe2((float Time, float X, float Y) key) =>
        new((key.Time, key.X), (key.Time, key.Y));

    public static implicit operator Keyframe2((float Time, float X, float Y, Ease Ease) key) =>
        new((key.Time, key.X, key.Ease), (key.Time, key.Y, key.Ease));
}
