namespace Zorbel.Engine;

/// <summary>Conversions between a UI node's own space and logical screen pixels.</summary>
public static class NodeScreenExtensions
{
    public static Vector2 LocalToScreen(this Node node, Vector2 point) => Vector2.Transform(point, node.FlatMatrix());

    /// <summary>The point in the node's space; NaN while the node is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint)
    {
        Matrix3x2.Invert(node.FlatMatrix(), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>Where the middle of the node's rectangle is on the screen.</summary>
    public static Vector2 ScreenCenter(this Node node) => node.LocalToScreen(node.Rect.Center);

    public static bool ContainsScreenPoint(this Node node, Vector2 screenPoint, float margin = 0)
    {
        var offCentre = Vector2.Abs(node.ScreenToLocal(screenPoint) - node.Rect.Center);
        var reach = node.Size / 2 + new Vector2(margin);
        return offCentre.X <= reach.X && offCentre.Y <= reach.Y;
    }

    /// <summary>The node's world matrix seen from the front: depth is dropped, so it can never hide a node.</summary>
    internal static Matrix3x2 FlatMatrix(this Node node)
    {
        var world = node.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }
}
