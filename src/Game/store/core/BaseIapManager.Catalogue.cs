public abstract partial class BaseIapManager
{
    public List<StoreProductInfo> Products { get; set; } = [];

    /// <summary>What was spent on this device, in thousandths of a US dollar.</summary>
    public int TotalPurchaseRevenue
    {
        get => Managers.UserData.GetInt(UserDataKeys.TotalPurchaseRevenue);
        set => Managers.UserData.SetInt(UserDataKeys.TotalPurchaseRevenue, value);
    }

    public StoreProductInfo GetProductById(string id) => Products.Find(product => product.Id == id);

    public ProductType GetProductType(string id) => GetProductById(id).Type;

    /// <summary>The catalogue's own list; null for the pass and for an unknown id.</summary>
    public List<RewardItem>? GetProductRewards(string id) => GetProductById(id).Rewards;

    public int GetProductCoins(string id) =>
        GetProductRewards(id)?.Where(reward => reward.Type == RewardType.Coin).Sum(reward => reward.Count) ?? 0;

    public List<string> GetProductIds() => Products.ConvertAll(product => product.Id);

    /// <summary>The store's price in the player's currency or, until the store has told it, the list price.</summary>
    public string GetProductPrice(string id) =>
        _billingClient.GetFormattedPrice(id) is { Length: > 0 } price ? price : $"${GetProductById(id).Price}";

    /// <summary>The price times a factor, such as the struck-through one beside a discount.</summary>
    public string GetProductPriceWithRate(string id, float rate) =>
        _billingClient.GetFormattedPriceWithRate(id, rate) is { Length: > 0 } price
            ? price
            : $"${GetProductById(id).Price * rate:f2}";

    public (string Currency, double Amount) GetProductPriceInfo(string id)
    {
        var amount = _billingClient.GetPriceAmount(id);
        return Math.Abs(amount) < 1e-10
            ? ("USD", GetProductById(id).Price)
            : (_billingClient.GetCurrencyCode(id), amount);
    }

    public string GetPurchaseCountKey(string id) => $"iap_{id}";

    /// <summary>Whether this account has ever bought the product, on any device.</summary>
    public bool IsPurchased(string id) => Managers.SyncData.GetInt(GetPurchaseCountKey(id)) > 0;

    /// <summary>Whether anything was ever bought on this device.</summary>
    public bool IsAnyPurchased() => TotalPurchaseRevenue > 0;
}
