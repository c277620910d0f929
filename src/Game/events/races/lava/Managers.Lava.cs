using Vumo.Lava;

/// <summary>The short way to the lava race's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static BaseLavaManager Lava => Get<BaseLavaManager>();
}
