/// <summary>One of the four tools of the bar.</summary>
/// <param name="FirstLevelIndex">The level at which its button takes the place of the lock.</param>
public sealed record LevelTool(ToolType Type, RewardType Reward, string InventoryKey, string Icon, int FirstLevelIndex)
{
    /// <summary>From left to right.</summary>
    public static IReadOnlyList<LevelTool> All { get; } =
    [
        new(ToolType.Glove, RewardType.Glove, InventoryKeys.GLOVE, Icons.Glove, 2),
        new(ToolType.Pinwheel, RewardType.Pinwheel, InventoryKeys.PINWHEEL, Icons.Pinwheel, 4),
        new(ToolType.Magnet, RewardType.Magnet, InventoryKeys.MAGNET, Icons.Magnet, 6),
        new(ToolType.Frozen, RewardType.Frozen, InventoryKeys.FROZEN, Icons.Frozen, 8),
    ];

    public int Stock => Managers.Inventory.GetAmount(InventoryKey);
}
