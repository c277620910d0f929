public static partial class Kit
{
    /// <summary>A product's name, as the store's purchase sheet gives it too.</summary>
    public static Loc ProductName(string productId) => new("Products", productId);

    /// <summary>A reward in a hollow of a cream sheet, over its count.</summary>
    public static Node RewardSlot(RewardItem reward, float width, float height)
    {
        var size = MathF.Min(width, height) * 0.92f;
        var style = CountStyle(MathF.Max(27, size * 0.29f));
        var countHeight = style.Size * 1.4f;
        var icon = Ui.Picture("Icon", reward.Type.GetIconPath(), size)
            .AtY(MathF.Min(countHeight / 2, (height - size) / 2));
        var count = Label("Count", RewardView.CountText(reward), style)
            .Sized(width, countHeight)
            .AtY(-MathF.Min(size / 2, (height - countHeight) / 2 + 2));

        // A low slot has no room under the icon, and a number of pieces is short enough to stand beside it.
        if (width > height * 1.2f && reward.Type != RewardType.Coin && !reward.Type.IsTimeLimited())
        {
            icon.AtX(size * -0.18f);
            count.AtX(size * 0.34f).Wide(size);
        }
        if (RewardView.IsUnlimitedBooster(reward))
            icon.Holding(RewardView.UnlimitedBadge(size * 0.36f).At(size * -0.34f, size * 0.28f));
        return Ui.Picture("Reward", ShopArt.Key("slot"), width, height).Holding(icon, count).NoTouch();
    }

    /// <summary>The rewards of a product, which a <see cref="ProductContents"/> fills in.</summary>
    /// <param name="coinCount">A label elsewhere in the layout that shows the coins in place of the grid.</param>
    public static Node Contents(string productId, float width, float height, Node? coinCount = null) =>
        Ui.Group("Contents")
            .Sized(width, height)
            .With<ProductContents>(contents =>
                (contents.ProductId, contents.CoinCount) = (productId, coinCount?.Require<Text>())
            );

    /// <summary>The green "BuyBtn" with an empty label in its "Content" for the price.</summary>
    public static Node BuyButton(float width = 360, float height = 120, string label = "Price") =>
        Button("BuyBtn", Hue.Green, width, height, ButtonLabel("", Hue.Green, height).Named(label).Stretch());

    /// <summary>An empty label for an amount of coins, in gold.</summary>
    public static Node CoinFigure(string name, float size) =>
        Label(name, "", CountStyle(size) with { Gradient = new(Color.Rgb(0xFFFBD0), Hue.Gold.Bottom) });

    /// <summary>A red rosette with two lines of text: a figure and a word that explains it.</summary>
    public static Node SaleTag(params Node[] lines) =>
        Ui.Picture("SaleTag", ShopArt.Key("seal"), 160).Holding(lines).NoTouch();

    public static Node SaleTagFigure(string name) => Title(name, "", 50, Hue.Red).Sized(118, 62);

    public static Node SaleTagWord(Loc word) => Title("Word", word, 32, Hue.Red).Sized(104, 42);

    /// <summary>The rosette whose "Count" says how many times its price an offer is worth.</summary>
    public static Node ValueTag() =>
        SaleTag(SaleTagFigure("Count").AtY(16), SaleTagWord(new Loc("Shop-Value")).AtY(-22));

    /// <summary>A red badge as wide as its words.</summary>
    public static Node OfferTag(Loc text) =>
        Strip("Tag", Hue.Red.Picture("badge"), 0, 42)
            .AsRow(0)
            .Padded(new Insets(26, 0, 26, 2))
            .Fitted(height: false)
            .Holding(Label("Text", text, StyleOn(Hue.Red, 25)))
            .NoTouch();

    /// <summary>White figures with a brown outline thick enough to stand on any picture.</summary>
    private static TextStyle CountStyle(float size) =>
        StyleOn(Hue.Blue, size).Outlined(Ink) with
        {
            OutlineWidth = 0.125f,
            Wrap = false,
        };
}
