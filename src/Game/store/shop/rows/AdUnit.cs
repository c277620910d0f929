namespace ShopUI;

/// <summary>The shop's own advertisement placements.</summary>
public static class AdUnit
{
    public const string ShopFreeCoin = "ShopFreeCoin";
}
