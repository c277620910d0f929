/// <summary>Keys in the synced store. Time-limited items hold the unix time at which they run out.</summary>
public static class InventoryKeys
{
    public const string COIN = "coin";

    /// <summary>The life count of older versions, read once and never written.</summary>
    public const string HEART = "heart";

    public const string Glove = "glove";
    public const string Pinwheel = "pinwheel";
    public const string Magnet = "magnet";
    public const string Frozen = "frozen";
    public const string BoosterRocket = "boosterRocket";
    public const string BoosterClock = "boosterClock";
    public const string InfinityRocket = "infinityRocket";
    public const string InfinityClock = "infinityClock";
    public const string DoubleSpecial = "doubleSpecial";
}
