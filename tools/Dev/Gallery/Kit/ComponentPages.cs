/*
 * Puts the kit's small behaviours side by side on one page, and the scaled splash sky on another.
 * Components asks the stage for captioned boxes and fills each with a sample, some set up after
 * they are placed because their components can only then be reached. Outlined, Shadowed and Fitted
 * build the samples that need more settings.
 */
using Vumo;

namespace Zorbel.Dev;

[ArabicTwins]
internal static class ComponentPages
{
    [GalleryPage("Kit/Components")]
    internal static void Components(Stage stage)
    {
        // The boxes are used by index in the order of these captions, so boxes[4] is "Link"; a
        // caption put in the middle shifts those after it.
        var boxes = stage.Boxes(
            2,
            "Notice",
            "Disabled button",
            "Plain button",
            "Images",
            "Link",
            "One font for a text",
            "Outline and shadow",
            "Limited fitter"
        );
        boxes[0]
            .Holding(
                Kit.IconButton("Gift", Hue.Blue, Icons.Gift, 130)
                    .Holding(Kit.Notice().At(56, 56).Into(out Notice notice))
            );
        notice.Show(3);

        var disabled = boxes[1]
            .AddChild(Kit.Button("Claim", Hue.Green, new Loc("Button-Claim"), 260, 110))
            .Require<Vumo_Button>();
        // Set ahead of DisableButton, so that the alpha is already in place when the button is
        // disabled.
        disabled.DisableAlpha = 0.5f;
        disabled.DisableButton();

        boxes[2]
            .AddChild(Ui.Picture("Chest", Icons.Chest, 160).With<Button>())
            .Add<ButtonHelper>()
            .PlayLoopBreathAnim(1.1f);
        boxes[3]
            .Holding(
                Ui.Picture("Loaded", Icons.Coin).Scaled(0.5f).AtX(-76).With<Vumo_Image>().Into(out Vumo_Image loaded),
                Ui.Picture("Raw", Icons.Heart, 128).AtX(76).With<Vumo_RawImage>()
            );
        // The picture starts as a coin and is replaced by a rocket, so a coin in the shot means
        // the load hasn't taken effect.
        loaded.SetSpriteAsync(Icons.Rocket);

        var terms = $"<link=\"{ProjectConstants.TERMS_URL}\"><color=#9BEA48>{new Loc("Splash-Terms")}</color></link>";
        boxes[4].Holding(Kit.Title("Link", terms, 36).Wide(330).Touchable().With<HyperlinkParser>());
        // Both labels hold the same Latin and Cyrillic text, but only the second has the
        // SmartFallbackHelper, which makes the two comparable.
        boxes[5]
            .Holding(
                Kit.Title("Mixed", "Level Уровень", 36).Wide(330).AtY(30),
                Ui.Label("Single", "Level Уровень", Kit.StyleOn(Hue.Blue, 36)).AtY(-40).With<SmartFallbackHelper>()
            );
        boxes[6].Holding(Outlined().AtY(36), Shadowed().AtY(-46));
        boxes[7]
            .Holding(
                Fitted(new Loc("Button-OK")).AtY(50),
                Fitted(new Loc(StringTables.Kelpo, "Network-Error")).AtY(-62)
            );
    }

    [GalleryPage("Kit/Background")]
    internal static Node Background() => SplashArt.Sky("Bg").Anchor(0.5f, 0.5f).Sized(750, 1624).With<BgScaler>();

    private static Node Outlined() =>
        Kit.Title("Outlined", new Loc("Button-Play"), 56)
            .Wide(330)
            .With<OutlineSet>(set => (set.outlineColor, set.OutlineWidth) = (Hue.Red.Lip, 0.16f));

    private static Node Shadowed() =>
        Kit.Title("Shadowed", new Loc("Button-Play"), 56)
            .Wide(330)
            .With<TextSetRealtime>(set =>
            {
                (set.outlineColor, set.OutlineWidth, set.FaceDilate) = (Hue.Purple.Lip, 0.1f, 0.045f);
                (set.underlayOffsetY, set.underlaySoftness) = (-0.12f, 0.06f);
            });

    /// <summary>
    /// The width stays fixed and the height follows the text, but not below 90: one line of size 26
    /// is held at that minimum, while a text of several lines can push the bubble past it.
    /// </summary>
    private static Node Fitted(Loc text) =>
        Kit.Bubble("Bubble")
            .Wide(320)
            .Holding(Kit.Body("Text", text, 26).Wide(280).Fitted(width: false))
            .AsColumn(0)
            .Padded(new Insets(0, 16))
            .With<CustomContentSizeFitter>(fitter => fitter.MinHeight = 90)
            .Fitted(width: false);
}
