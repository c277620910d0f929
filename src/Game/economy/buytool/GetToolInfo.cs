using static Consumption;
using Placement = Kelpo.Scripts.Ad.AdUnit;

/// <summary>What is offered for a tool or booster that has run out: a few for coins, or one for a video.</summary>
/// <param name="Route">The purchase route of the shop that opens when the coins are short.</param>
/// <param name="Way">What analytics says the coins were spent on.</param>
public sealed record GetToolInfo(
    RewardType Type,
    string NameKey,
    string DescKey,
    int Price,
    string AdUnit,
    string Route,
    string Way
)
{
    public static GetToolInfo Glove =>
        new(
            RewardType.Glove,
            "BuyTool-GloveName",
            "BuyTool-Glove",
            COIN_BUY_3GLOVE,
            Placement.AddGlove,
            PurchaseRoute.BUY_GLOVE,
            "buyGlove"
        );

    public static GetToolInfo Pinwheel =>
        new(
            RewardType.Pinwheel,
            "BuyTool-PinwheelName",
            "BuyTool-Pinwheel",
            COIN_BUY_3PINWHEEL,
            Placement.AddPinwheel,
            PurchaseRoute.BUY_PINWHEEL,
            "buyPinwheel"
        );

    public static GetToolInfo Magnet =>
        new(
            RewardType.Magnet,
            "BuyTool-MagnetName",
            "BuyTool-Magnet",
            COIN_BUY_3MAGNET,
            Placement.AddMagnet,
            PurchaseRoute.BUY_MAGNET,
            "buyMagnet"
        );

    public static GetToolInfo Frozen =>
        new(
            RewardType.Frozen,
            "BuyTool-FrozenName",
            "BuyTool-Frozen",
            COIN_BUY_3FROZEN,
            Placement.AddFrozen,
            PurchaseRoute.BUY_FROZEN,
            "buyFrozen"
        );

    public static GetToolInfo Rocket =>
        new(
            RewardType.Rocket,
            "BuyTool-RocketName",
            "BuyTool-Rocket",
            COIN_BUY_3ROCKET,
            Placement.AddBoosterRocket,
            PurchaseRoute.BUY_ROCKET,
            "buyRocket"
        );

    public static GetToolInfo Clock =>
        new(
            RewardType.Clock,
            "BuyTool-ClockName",
            "BuyTool-Clock",
            COIN_BUY_3CLOCK,
            Placement.AddBoosterClock,
            PurchaseRoute.BUY_CLOCK,
            "buyClock"
        );

    /// <summary>How many the price buys.</summary>
    public int Count => 3;

    /// <summary>How many a video earns.</summary>
    public int AdCount => 1;

    public string IconPath => Type.GetIconPath();
}
