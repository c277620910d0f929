/// <summary>A platform's store. Purchases and restores are answered by messages to the purchase manager.</summary>
public interface IBillingClient
{
    void Initialize();

    void LoadSkuDetails(IEnumerable<StoreProductInfo> products);

    /// <summary>Empty until the store knows the product.</summary>
    string? GetFormattedPrice(string productId);

    string? GetFormattedPriceWithRate(string productId, float rate);

    /// <summary>In the store's currency; 0 until the store knows the product.</summary>
    double GetPriceAmount(string productId);

    string GetCurrencyCode(string productId);

    void Pay(string productId);

    /// <summary>Ends a delivered purchase; until it is on disk, the store delivers the purchase again.</summary>
    void Acknowledge(string productId);

    void Restore();
}
