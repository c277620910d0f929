// PENDING: owner replaces this
public sealed partial class StreakGoods : Goods
{
    public enum Type
    {
        Rocket = 0,
        Clock = 1,
    }

    public Type GoodsType { get; set; }

    public void Dismiss() => Node.Destroy();
}
