public static partial class Kit
{
    /// <summary>A product's name, as the store's purchase sheet gives it too.</summary>
    public static Loc ProductName(string productId) => new("Products", productId);

    /// <summary>A reward's icon over its count, in a square; time-limited boosters wear the sign of infinity.</summary>
    public static Node Reward(RewardItem reward, float size) =>
        Ui.Group(
                "Reward",
                Ui.Picture("Icon", reward.Type.GetIconPath(), size * 0.8f).AtY(size * 0.08f),
                reward.Type == RewardType.InfinityRocket || reward.Type == RewardType.InfinityClock
                    ? IconBadge("Unlimited", Hue.Purple, Icons.Infinity, size * 0.36f).At(size * -0.28f, size * 0.3f)
                    : null,
                Label("Count", RewardView.CountText(reward), CountStyle(MathF.Max(24, size * 0.29f)))
                    .Sized(size * 1.2f, MathF.Max(36, size * 0.42f))
                    .AtY(size * -0.3f)
            )
            .Sized(size)
            .NoTouch();

    /// <summary>An empty <see cref="RewardGrid"/>.</summary>
    public static Node Rewards(string name, float width, float height, float maxCellSize = 150) =>
        Ui.Group(name).Sized(width, height).With<RewardGrid>(grid => grid.MaxCellSize = maxCellSize);

    /// <summary>The rewards of a product, by a <see cref="ProductContents"/>.</summary>
    /// <param name="coinCount">A label elsewhere in the layout that shows the coins in place of the grid.</param>
    public static Node Contents(string productId, float width, float height, Node? coinCount = null) =>
        Rewards("Contents", width, height)
            .With<ProductContents>(contents =>
                (contents.ProductId, contents.CoinCount) = (productId, coinCount?.Require<Text>())
            );

    /// <summary>The green "BuyBtn" with an empty label in its "Content" for the price.</summary>
    public static Node BuyButton(float width = 360, float height = 120, string label = "Price") =>
        Button("BuyBtn", Hue.Green, width, height, ButtonLabel("", Hue.Green, height).Named(label).Stretch());

    /// <summary>White figures with a brown outline thick enough to stand on any picture.</summary>
    public static TextStyle CountStyle(float size) =>
        StyleOn(Hue.Blue, size).Outlined(Ink) with
        {
            OutlineWidth = 0.14f,
            Wrap = false,
        };
}
