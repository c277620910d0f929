namespace Zorbel.Engine;

/// <summary>Reads and writes vectors and rectangles one axis at a time.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    /// <summary>Sets the node's real length along an axis, whatever its anchors.</summary>
    public static void SetLength(this Node node, Axis axis, float length) => node.Size = node.Size.With(axis, length);
}
