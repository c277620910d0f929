/// <summary>One purchase attempt, as analytics sees it.</summary>
/// <param name="Revenue">The price in the store's local currency.</param>
/// <param name="Route">Where in the game the purchase was started.</param>
public readonly record struct IapLogInfo(
    double Revenue,
    string Currency,
    double UsdPrice,
    string ProductId,
    ProductType ProductType,
    string Route,
    string IapEnv
);
