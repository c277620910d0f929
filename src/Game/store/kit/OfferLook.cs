/// <summary>How a product looks on its card, in the shop and in the carousel.</summary>
/// <param name="Hue">One of the hues that have a card in <see cref="ShopArt"/>.</param>
/// <param name="Tag">The string key of a badge on the card's upper edge.</param>
public sealed record OfferLook(Hue Hue, string Picture, string? Tag = null)
{
    public static OfferLook Of(string productId) =>
        productId switch
        {
            ProductIds.GoldenPass => new(Hue.Purple, ShopArt.Key("pass")),
            ProductIds.RemoveAds => new(OfferTheme.NoAds.Hue, OfferTheme.NoAds.Hero),
            ProductIds.ReviveBundle => new(Hue.Teal, ShopArt.Key("bundle_revive"), "Shop-OneTime"),
            ProductIds.BeginnerBundle => new(Hue.Green, ShopArt.Key("bundle_beginner"), "Shop-OneTime"),
            ProductIds.MasterBundle => new(Hue.Blue, ShopArt.Key("bundle_master"), "Shop-Popular"),
            ProductIds.MegaBundle => new(Hue.Orange, ShopArt.Key("bundle_mega")),
            ProductIds.UltraBundle => new(Hue.Teal, ShopArt.Key("bundle_ultra")),
            ProductIds.GiantBundle => new(Hue.Red, ShopArt.Key("bundle_giant")),
            ProductIds.LegendaryBundle => new(Hue.Gold, ShopArt.Key("bundle_legendary"), "Shop-BestValue"),
            _ => throw new KeyNotFoundException($"{productId} has no card."),
        };
}
