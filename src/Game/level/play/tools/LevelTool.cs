/// <summary>One of the four tools of the bar.</summary>
/// <param name="FirstLevelIndex">The level at which its button takes the place of the lock.</param>
public sealed record LevelTool(ToolType Type, RewardType Reward, string Icon, int FirstLevelIndex)
{
    /// <summary>From left to right.</summary>
    public static IReadOnlyList<LevelTool> All { get; } =
    [
        new(ToolType.Glove, RewardType.Glove, Icons.Glove, 2),
        new(ToolType.Pinwheel, RewardType.Pinwheel, Icons.Pinwheel, 4),
        new(ToolType.Magnet, RewardType.Magnet, Icons.Magnet, 6),
        new(ToolType.Frozen, RewardType.Frozen, Icons.Frozen, 8),
    ];

    public string InventoryKey => Type.ToInventoryKey();

    public int Stock => Managers.Inventory.GetAmount(InventoryKey);
}
