/// <summary>
/// Offers vector arithmetic as calls that return a new vector.
/// </summary>
public static class Vector3Extension
{
    public static Vector3 Subtract(this Vector3 vector, Vector3 other) => vector - other;

    public static Vector3 Offset(this Vector3 vector, float x, float y, float z) => vector + new Vector3(x, y, z);
}
