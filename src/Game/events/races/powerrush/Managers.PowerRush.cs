/// <summary>The short way to the power rush's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static PowerRushManager PowerRush => Get<PowerRushManager>();
}
