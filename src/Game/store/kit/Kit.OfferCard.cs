public static partial class Kit
{
    public const float OfferCardWidth = 700;

    private const float OfferSheetWidth = 392;
    private const float OfferSheetHeight = 160;

    /// <summary>The card of a product with its real contents: the coins on its picture, the rest on the sheet.</summary>
    /// <param name="tag">The string key of a badge in place of the product's own.</param>
    public static Node BundleCard(string productId, string? tag = null)
    {
        var look = OfferLook.Of(productId);
        var coins = Ui.Row("Coins", 4, Ui.Picture("Icon", Icons.Coin, 46), Ui.Label("Count", "", CountStyle(44)));
        var contents = Contents(productId, OfferSheetWidth, OfferSheetHeight, coins["Count"]);
        return OfferCard(look with { Tag = tag ?? look.Tag }, ProductName(productId), contents)
            .Holding(coins.At(-210, -31).NoTouch());
    }

    /// <summary>A wide card: a picture beside a cream sheet, and under them a title and "BuyBtn".</summary>
    public static Node OfferCard(OfferLook look, Loc title, params Node?[] sheet) =>
        Ui.Picture("Offer", ShopArt.Card(look.Hue))
            .Holding(
                Ui.Picture("Picture", look.Picture, 244).High(214).At(-210, 58).NoTouch(),
                Effects.Twinkle("Twinkle", 220, 150, rate: 1.5f).At(-210, 60),
                Ui.Group("Sheet", sheet).Sized(OfferSheetWidth, OfferSheetHeight).At(130, 44),
                Label("Title", title, StyleOn(look.Hue, 42) with { Align = TextAlign.Left, Wrap = false })
                    .Sized(420, 66)
                    .At(-112, -90),
                BuyButton(216, 78).At(226, -92),
                look.Tag is null ? null : OfferTag(new Loc(look.Tag)).At(130, 145)
            );

    /// <summary>A badge as wide as its words.</summary>
    private static Node OfferTag(Loc text) =>
        Strip("Tag", Hue.Red.Picture("badge"), 0, 42)
            .AsRow(0)
            .Padded(new Insets(26, 0, 26, 2))
            .Fitted(height: false)
            .Holding(Label("Text", text, StyleOn(Hue.Red, 25)))
            .NoTouch();
}
