/// <summary>
/// A live event's goods, which flies to the event's counter instead of the tray. An event's goods derive from this
/// and its counter from <see cref="EventCounter"/>; their models go in a class marked
/// <c>[GoodsTheme(GoodsTheme.Bonus)]</c>.
/// </summary>
public abstract class EventGoods : Goods
{
    public abstract Tween FlyToSpecialIcon();
}
