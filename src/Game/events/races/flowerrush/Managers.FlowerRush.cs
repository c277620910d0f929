/// <summary>The short way to the flower rush's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static FlowerRushManager FlowerRush => Get<FlowerRushManager>();
}
