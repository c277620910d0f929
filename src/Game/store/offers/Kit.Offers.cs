using Vumo;

public static partial class Kit
{
    private const float OfferHeight = 1010;
    private const float OfferSceneTop = 66;

    /// <summary>The dialog of a single product: its picture and tagline over the card "Items", and its button.</summary>
    public static Node OfferDialog(OfferTheme theme, Node buyButton, params Node[] items) =>
        Dialog(
                theme.Title,
                OfferHeight,
                theme.Hue,
                Ui.Picture("Scene", theme.Scene).Top(OfferSceneTop).Holding(OfferHero(theme, 360).AtY(-12)),
                Title("Tagline", theme.Tagline, 34, theme.Hue).Sized(580, 64).Top(532),
                Card("Items", Hue.Cream, InsetWidth, 216, items).Top(610),
                buyButton.Bottom(44)
            )
            .AtY(-24);

    /// <summary>An offer's emblem, breathing in front of turning rays.</summary>
    public static Node OfferHero(OfferTheme theme, float size) =>
        Ui.Rig(
                "Hero",
                [new Clip("idle", 2.6f).Stretch("Picture", (0, 1, 1), (1.3f, 0.985f, 1.03f), (2.6f, 1, 1))],
                Effects.BackLight("Light", size * 1.15f, Color.Rgb(0xFFF3B0)),
                Ui.Picture("Picture", theme.Hero, size).Pivot(0.5f, 0.1f).AtY(size * -0.4f),
                Effects.Twinkle("Twinkle", size * 1.2f, size * 0.8f)
            )
            .Playing("idle");

    /// <summary>A red rosette with two lines of text: a figure and a word that explains it.</summary>
    public static Node SaleTag(params Node[] lines) =>
        Ui.Picture("SaleTag", ShopArt.Key("seal"), 160).Holding(lines).NoTouch();

    public static Node SaleTagFigure(string name) => Title(name, "", 50, Hue.Red).Sized(118, 62);

    public static Node SaleTagWord(Loc word) => Title("Word", word, 30, Hue.Red).Sized(104, 40);

    /// <summary>An offer's widget on the home strip, whose emblem hops as its "idle".</summary>
    public static Node OfferWidget(HomeEventBase widget, StripSlot slot, OfferTheme theme, params Node[] plates) =>
        HomeWidget(
            widget,
            slot,
            theme.Hue,
            [Ui.Rig("Skeleton", [WidgetWiggle("idle", "Icon")], Ui.Picture("Icon", theme.Hero, 102).AtY(10)), .. plates]
        );
}
