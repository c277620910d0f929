/// <summary>
/// Compares floats within about a millionth of the larger magnitude.
/// </summary>
public static class MathExtension
{
    public static bool Approximately(this float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
