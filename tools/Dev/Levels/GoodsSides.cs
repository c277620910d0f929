namespace Zorbel.Dev;

/// <summary>The six sides a goods can show a player looking down on the pile.</summary>
public static class GoodsSides
{
    /// <summary>Front, back, left, right, top and bottom, as Euler angles of the world like a tray pose.</summary>
    public static IReadOnlyList<Vector3> Poses { get; } =
    [new(0, 0, 0), new(0, 0, 180), new(0, 0, 90), new(0, 0, -90), new(-90, 0, 0), new(90, 0, 0)];
}
