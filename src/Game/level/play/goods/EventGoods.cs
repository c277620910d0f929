/// <summary>A live event's goods, which flies to the event's counter instead of the tray.</summary>
public abstract class EventGoods : Goods
{
    public abstract Tween FlyToSpecialIcon();
}
