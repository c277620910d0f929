public static partial class Kit
{
    public const float OfferCardWidth = 700;

    private const float OfferSheetWidth = 392;
    private const float OfferSheetHeight = 160;

    /// <summary>The card of a product with its real contents: the coins on its picture, the rest on the sheet.</summary>
    public static Node BundleCard(string productId)
    {
        var look = OfferLook.Of(productId);
        var coins = Ui.Row("Coins", 4, Ui.Picture("Icon", Icons.Coin, 50), Ui.Label("Count", "", CountStyle(50)));
        var contents = Contents(productId, OfferSheetWidth, OfferSheetHeight, coins["Count"]);
        return OfferCard(look, ProductName(productId), contents).Holding(coins.At(-210, -20).NoTouch());
    }

    /// <summary>A wide card: a picture beside a cream sheet, and under them a title and "BuyBtn".</summary>
    public static Node OfferCard(OfferLook look, Loc title, params Node?[] sheet) =>
        Ui.Picture("Offer", ShopArt.Card(look.Hue))
            .Holding(
                Ui.Picture("Picture", look.Picture, 248).At(-210, 54).NoTouch(),
                Effects.Twinkle("Twinkle", 220, 150, rate: 1.5f).At(-210, 60),
                Ui.Group("Sheet", sheet).Sized(OfferSheetWidth, OfferSheetHeight).At(130, 45),
                Label("Title", title, StyleOn(look.Hue, 42) with { Align = TextAlign.Left, Wrap = false })
                    .Sized(420, 66)
                    .At(-112, -88),
                BuyButton(216, 84).At(226, -90),
                look.Tag is null ? null : OfferTag(new Loc(look.Tag)).At(-272, 130).Rotated(6)
            );

    private static Node OfferTag(Loc text) =>
        Ui.Picture("Tag", ShopArt.Key("tag"), 164, 52)
            .Holding(Title("Text", text, 25, Hue.Red).Sized(136, 38).At(-6, 3))
            .NoTouch();
}
