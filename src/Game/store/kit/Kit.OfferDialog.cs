using Vumo;

public static partial class Kit
{
    public const float OfferInnerWidth = 608;

    private const float OfferHeight = 1030;
    private const float OfferSceneTop = 84;

    /// <summary>The dialog of a single product: its picture and tagline over the card "Items", and its button.</summary>
    public static Node OfferDialog(OfferTheme theme, Node buyButton, params Node[] items) =>
        Dialog(
                theme.Title,
                OfferHeight,
                theme.Hue,
                OfferScene(theme, OfferHero(theme, 360).AtY(-12)),
                Title("Tagline", theme.Tagline, 34, theme.Hue).Sized(590, 64).Top(550),
                Card("Items", Hue.Cream, OfferInnerWidth, 216, items).Top(626),
                buyButton.Bottom(44)
            )
            .AtY(-24);

    /// <summary>
    /// The content of an offer that fills the dialog host with its scenery, its emblem under the ribbon with its name;
    /// its close button stands among the children, wherever they draw it.
    /// </summary>
    public static Node OfferPage(string name, OfferTheme theme, Node emblem, Node? close, params Node[] children)
    {
        var ribbon = Ribbon(theme.Title, theme.Hue, 640).Top(14);
        return Ui.Layer(name, [OfferScenery(theme), emblem.AtY(372), ribbon, .. children])
            .With<CanvasGroup>()
            .Framed(ribbon, close);
    }

    /// <summary>The scenery behind a full-screen offer, which its content spreads under the notch.</summary>
    public static Node OfferScenery(OfferTheme theme) => Ui.Picture("Scene", theme.Scene).Stretch();

    /// <summary>The window at the top of an offer's dialog, with what stands in its scenery.</summary>
    public static Node OfferScene(OfferTheme theme, params Node[] figures) =>
        Ui.Picture("Scene", theme.Scene).Top(OfferSceneTop).Holding(figures);

    /// <summary>An offer's emblem, breathing in front of turning rays.</summary>
    public static Node OfferHero(OfferTheme theme, float size) =>
        Ui.Rig(
                "Hero",
                [Breathing("Picture")],
                Effects.BackLight("Light", size * 1.15f, Color.Rgb(0xFFF3B0)),
                Ui.Picture("Picture", theme.Hero, size).Pivot(0.5f, 0.1f).AtY(size * -0.4f),
                Effects.Twinkle("Twinkle", size * 1.2f, size * 0.8f)
            )
            .Playing("idle")
            .Ambient();

    /// <summary>The clip "idle" of an emblem: one part slowly rises and settles.</summary>
    public static Clip Breathing(string part) =>
        new Clip("idle", 2.6f).Stretch(part, (0, 1, 1), (1.3f, 0.985f, 1.03f), (2.6f, 1, 1));

    /// <summary>An offer's widget on the home strip, whose emblem hops as its "idle".</summary>
    public static Node OfferWidget(HomeEventBase widget, OfferTheme theme, params Node[] plates) =>
        HomeWidget(
            widget,
            theme.Hue,
            [Ui.Rig("Skeleton", [WidgetWiggle("idle", "Icon")], Ui.Picture("Icon", theme.Hero, 102).AtY(10)), .. plates]
        );
}
