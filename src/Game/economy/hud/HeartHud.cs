/*
 * Builds the lives counter with its hidden badge for banked lives, and publishes the newest
 * instance as Current for animations to reach.
 */
using Vumo;

/// <summary>The scene's lives counter.</summary>
public sealed class HeartHud : Vumo_HeartHud, IHeartHud
{
    public static HeartHud? Current { get; private set; }

    public static Node Layout()
    {
        var counter = Face().Pressable().With<HeartHud>();
        var badge = counter["Bg"].AddChild(Kit.Badge("FreeHeart", Hue.Green, "", 44, 50).Right(-8).AtY(28).Hidden());
        // Vumo_FreeHeart looks this node up as "Count" when it is created, so the name must match.
        badge["Text"].Named("Count");
        return counter.With<Vumo_FreeHeart>(bank => bank.FreeHeartGo = badge);
    }

    public static void TrySetAutoUpdate(bool autoUpdate) => Current?.SetAutoUpdate(autoUpdate);

    protected override void OnCreated()
    {
        base.OnCreated();
        Current = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A newer counter may already have taken Current, and must keep it.
        if (Current == this)
            Current = null;
    }
}
