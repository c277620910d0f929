/// <summary>One row of the catalogue; the default value stands for a product that is not in it.</summary>
/// <param name="Price">The list price in US dollars.</param>
public readonly record struct StoreProductInfo(string Id, double Price, ProductType Type, List<RewardItem>? Rewards);
