namespace ShopUI;

/// <summary>Tells a shop what to list.</summary>
public interface IShopDelegate
{
    /// <summary>Product ids and the ids of special rows, from top to bottom.</summary>
    List<string> GetShopProducts();

    /// <summary>Whether an entry is hidden from this player.</summary>
    bool IsLimitShowProduct(string id);

    void ClaimFreeCoins(int amount);

    /// <summary>The template of an entry's row.</summary>
    string GetProductResPath(string id);
}
