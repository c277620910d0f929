public static class ProductsHelper
{
    /// <summary>Whether a product is one of the coin packs that are sold outside the game.</summary>
    public static bool IsOutSideApp(string pid) =>
        pid is ProductIds.OutsideCoins200 or ProductIds.OutsideCoins750 or ProductIds.OutsideCoins1250;
}
