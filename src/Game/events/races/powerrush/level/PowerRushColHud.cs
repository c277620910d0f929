/// <summary>The level's counter of batteries, beside the other events' counters; shown only when a round runs as the level starts.</summary>
public sealed class PowerRushColHud : EventCounter
{
    public static PowerRushColHud? Current { get; private set; }

    public Node PowerRushRect => Node["PowerRush"];

    public static Node Layout() => new PowerRushColHud().Layout("PowerRush", PowerRushGoods.Icon);

    protected override void OnCreated()
    {
        Current = this;
        Node.SetActive(Managers.PowerRush.IsOngoing);
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
