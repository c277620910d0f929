using ShopUI;

public sealed partial class BannerShop
{
    /// <summary>Under a lost level, what matters most about an offer is that buying it continues the level.</summary>
    public const string ReviveTag = "Banner-Revive";

    private const float Height = 290;

    /// <summary>Room in the viewport for the badges and pictures that stick out over a card's upper edge.</summary>
    private const float Overhang = 36;

    [Template(PATH)]
    internal static Node Layout(BannerShop self) =>
        Ui.Group(
                "BannerShop",
                Ui.Scroll("Scroll", Ui.Row("Content", 0, Ui.Group("Page").Sized(Screen.Width, Height)), Axis.Horizontal)
                    .StretchY(-Overhang)
                    .With<ScrollView>(scroll => (scroll.Inertia, scroll.TakesWheel) = (false, false))
                    .With<BannerShopPager>()
                    .Into(out self.ScrollRect),
                Ui.Group("Points", Ui.Picture("Point", Icons.Circle, 18).NoTouch()).AtY(-160).Into(out self.Points)
            )
            .Sized(Screen.Width, Height)
            .With<CanvasGroup>();

    [Template(FAVOR)]
    internal static Node FavorBanner() => ShopBundleItem.Layout("FavorBanner", ProductIds.ReviveBundle);

    [Template(BEGINNER)]
    internal static Node BeginnerBanner() =>
        ShopBundleItem.Layout("BeginnerBanner", ProductIds.BeginnerBundle, ReviveTag);

    [Template(MASTER)]
    internal static Node MasterBanner() => ShopBundleItem.Layout("MasterBanner", ProductIds.MasterBundle, ReviveTag);
}
