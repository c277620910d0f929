/*
 * Finds components near a node and changes its position, scale or rotation, mostly one axis at a
 * time. The axis setters read the whole vector, replace one component and write it back, so the
 * other two keep the values just read. SetX, SetY and SetZ work in world space, while their Local
 * counterparts work in the parent's space.
 */
using System.Diagnostics.CodeAnalysis;

public static class TransformExtensions
{
    /// <summary>
    /// False both when the path leads nowhere and when the node there lacks the component; the out
    /// value is then null.
    /// </summary>
    public static bool TryGetComponentSafe<T>(this Node node, string path, [NotNullWhen(true)] out T? component)
        where T : class => (component = node.Find(path)?.Get<T>()) is not null;

    /// <summary>The nearest such component above the node, not counting the node itself.</summary>
    public static T? GetComponentInParent<T>(this Node node)
        where T : class => node.Parent?.GetInParents<T>();

    /// <summary>
    /// Resets only the local position, scale and rotation; size, anchors and pivot are not written.
    /// </summary>
    public static void Reset(this Node node) =>
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static void SetScale(this Node node, float scale) => node.LocalScale = new Vector3(scale);

    public static void SetX(this Node node, float value) => node.Position = node.Position with { X = value };

    public static void SetY(this Node node, float value) => node.Position = node.Position with { Y = value };

    public static void SetZ(this Node node, float value) => node.Position = node.Position with { Z = value };

    public static void SetLocalX(this Node node, float value) =>
        node.LocalPosition = node.LocalPosition with { X = value };

    public static void SetLocalY(this Node node, float value) =>
        node.LocalPosition = node.LocalPosition with { Y = value };

    public static void SetLocalZ(this Node node, float value) =>
        node.LocalPosition = node.LocalPosition with { Z = value };

    public static void SetScaleX(this Node node, float value) => node.LocalScale = node.LocalScale with { X = value };

    public static void SetScaleY(this Node node, float value) => node.LocalScale = node.LocalScale with { Y = value };

    public static void SetScaleZ(this Node node, float value) => node.LocalScale = node.LocalScale with { Z = value };

    /// <summary>
    /// Writes Euler rather than LocalEuler, so the angle is not relative to the parent.
    /// </summary>
    public static void SetRotationX(this Node node, float value) => node.Euler = node.Euler with { X = value };

    public static void SetRotationY(this Node node, float value) => node.Euler = node.Euler with { Y = value };

    public static void SetRotationZ(this Node node, float value) => node.Euler = node.Euler with { Z = value };

    /// <summary>
    /// Adds to the current place, so calls accumulate: an offset of 5 applied twice moves the node
    /// by 10.
    /// </summary>
    public static void AddOffsetToLocalX(this Node node, float offset) => node.LocalPosition += Vector3.UnitX * offset;

    public static void AddOffsetToLocalY(this Node node, float offset) => node.LocalPosition += Vector3.UnitY * offset;

    public static void AddOffsetToLocalZ(this Node node, float offset) => node.LocalPosition += Vector3.UnitZ * offset;
}
