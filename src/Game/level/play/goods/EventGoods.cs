/// <summary>
/// A live event's goods, which flies to the event's counter instead of the tray. An event's goods derive from this
/// and its counter from <see cref="EventCounter"/>; their models go in a class marked
/// <c>[GoodsTheme(GoodsTheme.Bonus)]</c>.
/// </summary>
public abstract class EventGoods : Goods
{
    /// <summary>The depth in front of the camera at which a goods meets its counter.</summary>
    private const float TargetDepth = 26;

    public abstract Tween FlyToSpecialIcon();

    /// <summary>
    /// The curve from where the goods lies to its counter's icon: its two pulls, the first most of the way across and
    /// toward the camera, then the end.
    /// </summary>
    protected Vector3[] CurveTo(EventCounter counter)
    {
        var start = Node.Position;
        var target = GameScene.MainCamera.ScreenToWorld(counter.GetIconScreenPosition() with { Z = TargetDepth });
        var first = new Vector3(
            start.X + 0.6f * (target.X - start.X),
            start.Y + 0.4f * (target.Y - start.Y),
            target.Z - 10
        );
        var second = new Vector3((target.X + first.X) / 2, (target.Y + first.Y) / 2, target.Z - 5);
        return [first, second, target];
    }
}
