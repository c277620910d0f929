namespace Zorbel.Dev;

/// <summary>A goods that shows in the pile: where to tap it, and how much of it shows, from 0 to 1.</summary>
public sealed record Glimpse(Goods Goods, Vector2 Point, float Share)
{
    /// <summary>The lines of sight that a goods lying in the open catches, at the coarse pitch.</summary>
    private const float HitsOfWholeGoods = 7;

    private const float CoarsePitch = 28;
    private const float FinePitch = 14;
    private const float AimRadius = 70;

    /// <summary>Everything that can be tapped now, found by lines of sight on a grid over the screen.</summary>
    public static List<Glimpse> Survey(GameController level, Vector2 gridOffset) =>
        [
            .. Sightings(level, new Rect(gridOffset * CoarsePitch, Screen.Size), CoarsePitch)
                .GroupBy(sighting => sighting.Goods, sighting => sighting.Point)
                .Select(points => new Glimpse(
                    points.Key,
                    Middle([.. points]),
                    Math.Min(1, points.Count() / HitsOfWholeGoods)
                )),
        ];

    /// <summary>Where to tap the goods after the pile has had time to shift; null once it is covered.</summary>
    public Vector2? Aim(GameController level)
    {
        if (!Goods.CanBePicked)
            return null;
        if (level.GoodsAt(Point) == Goods)
            return Point;

        var centre = GameScene.MainCamera.WorldToScreen(Goods.Node.Position).XY();
        var around = new Rect(centre - new Vector2(AimRadius), new Vector2(2 * AimRadius));
        Vector2[] points = [.. Sightings(level, around, FinePitch).Where(s => s.Goods == Goods).Select(s => s.Point)];
        return points.Length > 0 ? Middle(points) : null;
    }

    private static IEnumerable<(Goods Goods, Vector2 Point)> Sightings(GameController level, Rect area, float pitch)
    {
        for (var y = area.Bottom; y < area.Top; y += pitch)
        {
            for (var x = Math.Max(area.Left, 0); x < Math.Min(area.Right, Screen.Width); x += pitch)
            {
                var point = new Vector2(x, y);
                if (level.GoodsSeenAt(point) is { CanBePicked: true } goods && Pointers.NodeAt(point) is null)
                    yield return (goods, point);
            }
        }
    }

    /// <summary>The point nearest to the average, which itself may lie in a hole.</summary>
    private static Vector2 Middle(Vector2[] points)
    {
        var average = points.Aggregate(Vector2.Add) / points.Length;
        return points.MinBy(point => Vector2.DistanceSquared(point, average));
    }
}
