using Vumo;

public static partial class Kit
{
    private const float SmallestTouchTarget = 72;

    /// <summary>A button with the label "Content/Text".</summary>
    public static Node Button(string name, Hue hue, Loc label, float width = 360, float height = 120) =>
        Button(name, hue, width, height, ButtonLabel(label, hue, height).Stretch());

    /// <summary>A button with any children in its "Content", which covers the button's face.</summary>
    public static Node Button(string name, Hue hue, float width, float height, params Node?[] content) =>
        Strip(name, hue.Picture("button"), width, height)
            .Holding(
                Ui.Group("Content", content)
                    .Stretch(height * 0.2f, height * 0.05f, height * 0.2f, height * 0.18f)
                    .NoTouch()
            )
            .Pressable();

    /// <summary>A button with "Content/Icon" at the left of its "Content/Text", such as one that plays a video.</summary>
    public static Node Button(string name, Hue hue, string icon, Loc label, float width = 400, float height = 120) =>
        Button(
            name,
            hue,
            width,
            height,
            Ui.Picture("Icon", icon, height * 0.6f).Left(),
            ButtonLabel(label, hue, height).Stretch(height * 0.66f, 0, 0, 0)
        );

    /// <summary>A button with "Content/Text" at the left and a coin "Content/Icon" and "Content/Price" at the right.</summary>
    public static Node PriceButton(string name, Hue hue, Loc label, Loc price, float width = 480, float height = 120) =>
        Button(
            name,
            hue,
            width,
            height,
            ButtonLabel(label, hue, height).Stretch(0, 0, height * 1.5f, 0),
            Ui.Picture("Icon", Icons.Coin, height * 0.5f).Right(height * 0.95f),
            ButtonLabel(price, hue, height).Named("Price").Sized(height * 0.95f, height * 0.7f).Right()
        );

    /// <summary>A square button with the picture "Content/Icon".</summary>
    public static Node IconButton(string name, Hue hue, string icon, float size = 88) =>
        Tile(name, hue, size, Ui.Group("Content", Ui.Picture("Icon", icon, size * 0.66f)).AtY(size * 0.05f).NoTouch())
            .Pressable();

    /// <summary>A round button with the picture "Content/Icon".</summary>
    public static Node RoundButton(string name, Hue hue, string icon, float size = 84) =>
        Disc(name, hue, size, Ui.Group("Content", Ui.Picture("Icon", icon, size * 0.6f)).AtY(size * 0.04f).NoTouch())
            .Pressable();

    public static Node CloseButton() => RoundButton("CloseButton", Hue.Red, Icons.Close);

    /// <summary>The single-use button, whose label is "Vumo_Text".</summary>
    public static Node FullButton(string name, Hue hue, Loc label, float width = 420, float height = 132) =>
        Strip(name, hue.Picture("button"), width, height)
            .Holding(ButtonLabel(label, hue, height).Named("Vumo_Text").Stretch(26, 6, 26, 24))
            .With<Button>()
            .With<CanvasGroup>()
            .With<Vumo_FullButton>();

    /// <summary>Makes any node a button with the kit's sound, press and repeat guard.</summary>
    public static Node Pressable(this Node node)
    {
        var shortSide = MathF.Min(node.Size.X, node.Size.Y);
        return node.Touchable(shortSide > 0 ? MathF.Max(0, SmallestTouchTarget - shortSide) / 2 : 0)
            .With<Button>()
            .With<CanvasGroup>()
            .With<Vumo_Button>(button => (button.ClickAlpha, button.DownOffset) = (0.85f, 3))
            .With<PressSquash>();
    }

    private static Node ButtonLabel(Loc label, Hue hue, float height) =>
        Label("Text", label, StyleOn(hue, height * 0.44f));
}
