/// <summary>
/// Translates tool types and reward types into the string keys under which the inventory holds
/// their amounts. The two conversions answer an unmapped value differently: a tool gives an empty
/// string, a reward throws.
/// </summary>
public static class InventoryUtils
{
    /// <summary>
    /// A reward type without an entry here makes its ToInventoryKey throw, so a new reward that is
    /// held in the inventory must be added.
    /// </summary>
    private static readonly Dictionary<RewardType, string> RewardKeys = new()
    {
        [RewardType.Coin] = InventoryKeys.COIN,
        [RewardType.Glove] = InventoryKeys.Glove,
        [RewardType.Pinwheel] = InventoryKeys.Pinwheel,
        [RewardType.Magnet] = InventoryKeys.Magnet,
        [RewardType.Frozen] = InventoryKeys.Frozen,
        [RewardType.Rocket] = InventoryKeys.BoosterRocket,
        [RewardType.Clock] = InventoryKeys.BoosterClock,
        [RewardType.InfinityRocket] = InventoryKeys.InfinityRocket,
        [RewardType.InfinityClock] = InventoryKeys.InfinityClock,
        [RewardType.DoubleSpecial] = InventoryKeys.DoubleSpecial,
    };

    /// <summary>
    /// A value outside the listed tools reaches the last arm and raises no exception.
    /// </summary>
    public static string ToInventoryKey(this ToolType type) =>
        type switch
        {
            ToolType.Glove => InventoryKeys.Glove,
            ToolType.Pinwheel => InventoryKeys.Pinwheel,
            ToolType.Magnet => InventoryKeys.Magnet,
            ToolType.Frozen => InventoryKeys.Frozen,
            ToolType.BoosterRocket => InventoryKeys.BoosterRocket,
            ToolType.BoosterClock => InventoryKeys.BoosterClock,
            _ => "",
        };

    /// <summary>Fails for lives, which are not inventory.</summary>
    public static string ToInventoryKey(this RewardType type) =>
        RewardKeys.GetValueOrDefault(type) ?? throw new NotImplementedException();
}
