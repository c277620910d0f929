public static partial class Kit
{
    public const float OfferCardWidth = 700;

    private const float OfferSheetWidth = 400;
    private const float OfferSheetHeight = 152;

    /// <summary>The card of a product with its real contents: the coins on its picture, the rest on the sheet.</summary>
    /// <param name="tag">The string key of a badge in place of the product's own.</param>
    public static Node BundleCard(string productId, string? tag = null)
    {
        var look = OfferLook.Of(productId);
        var coins = Label("Count", "", StyleOn(Hue.Cream, 36) with { Wrap = false }).Stretch(44, -2, 12, 0);
        var plate = Plate("Coins", 164, 50, coins, Ui.Picture("Icon", Icons.Coin, 60).Left(-16));
        var contents = Contents(productId, OfferSheetWidth, OfferSheetHeight, coins);
        return OfferCard(look with { Tag = tag ?? look.Tag }, ProductName(productId), contents)
            .Holding(plate.At(-204, -34).NoTouch());
    }

    /// <summary>A wide card: a picture beside a cream sheet, and under them "Title" and "BuyBtn".</summary>
    public static Node OfferCard(OfferLook look, Loc title, params Node?[] sheet) =>
        Ui.Picture("Offer", ShopArt.Card(look.Hue))
            .Holding(
                Ui.Picture("Picture", look.Picture, 244).High(214).At(-212, 60).NoTouch(),
                Effects.Twinkle("Twinkle", 220, 150, rate: 1.5f).At(-212, 60),
                Ui.Group("Sheet", sheet).Sized(OfferSheetWidth, OfferSheetHeight).At(129, 47),
                Label("Title", title, StyleOn(look.Hue, 42) with { Align = TextAlign.Left, Wrap = false })
                    .Sized(420, 66)
                    .Left(28)
                    .AtY(-92),
                BuyButton(216, 76).At(228, -94),
                look.Tag is null ? null : OfferTag(new Loc(look.Tag)).At(129, 147).Scaled(0.92f)
            );
}
