using Vumo;

/// <summary>The pieces that the settings pages are made of.</summary>
public static class SettingsKit
{
    public const string Art = "SettingsPanel/Sprite/";
    public const string ArrowPicture = Art + "subicon_arrow.png";
    public const string SwitchOnPicture = Art + "subicon_switch_on.png";
    public const string SwitchOffPicture = Art + "subicon_switch_off.png";
    public const float CardWidth = 690;
    public const float RowWidth = 650;
    public const float RowHeight = 86;

    private const float HeaderHeight = 128;
    private const string BackdropPicture = "Settings/Sprite/bg_page.png";

    private static readonly List<AssetHandle> Held = [];

    public static Loc Entry(string key) => new(StringTables.Setting, key);

    /// <summary>Keeps the backdrop read, so that the first page to open does not wait for its drawing to be parsed.</summary>
    public static Task PreloadResources() => Held.Hold<Sprite>(BackdropPicture);

    /// <summary>The root of a <see cref="FullScreenPage"/> of the game.</summary>
    public static Node Page(Loc title, Node content) =>
        Backdrop(title, content).With<Dialog>(shell => shell.FadeInOutDuration = 0.12f);

    /// <summary>The root of a <see cref="FullScreenPage"/> of the framework.</summary>
    public static Node FrameworkPage(Loc title, Node content) =>
        Backdrop(title, content)
            .With<Panel>(panel =>
            {
                panel.IsAutoSetSafeArea = false;
                panel.DefaultEnterAnimTypes = [EnterAnimType.FadeIn];
                panel.DefaultExitAnimTypes = [ExitAnimType.FadeOut];
            });

    public static Node List(params Node?[] cards) => Ui.Column("Content", spacing: 16, cards).Padded(new Insets(0, 26));

    /// <summary>Rows on one card, with a line between each two.</summary>
    public static Node Section(string name, params Node[] rows) =>
        Kit.Card(name, Hue.Cream, CardWidth, 200, [.. rows.SelectMany(row => new[] { Line(), row }).Skip(1)])
            .AsColumn(spacing: 0)
            .Padded(new Insets(0, 12, 0, 24))
            .Fitted(width: false);

    public static Node Line() => Ui.Fill("Line", Hue.Cream.Lip.WithAlpha(0.55f)).Sized(RowWidth - 20, 2).NoTouch();

    /// <summary>Gives a node the "Icon", "Text" and "Arrow" of a row, which swap sides in right-to-left languages.</summary>
    public static Node AsSettingsRow(this Node row, string icon, Loc title, float margin = 8) =>
        row.Holding(
                Ui.Picture("Icon", $"{Art}{icon}.png", 66).Left(margin),
                RowText("Text", title, 34).Left(margin + 86),
                Ui.Picture("Arrow", ArrowPicture).Right(margin + 4)
            )
            .Mirrored();

    public static Node RowText(string name, Loc text, float size) =>
        Kit.Label(name, text, Kit.StyleOn(Hue.Cream, size) with { Align = TextAlign.Left, Wrap = false })
            .Sized(470, size * 1.3f);

    /// <summary>Swaps the sides of the children that the node has so far while the language reads from the right.</summary>
    public static Node Mirrored(this Node node) =>
        node.With<RectHorizontalMirror>(mirror =>
        {
            mirror.MirrorNodeList = [.. node.Children];
            mirror.RotateNodeList =
            [
                .. node.Children.Where(child => child.Name.EndsWith("Arrow", StringComparison.Ordinal)),
            ];
        });

    /// <summary>Gives a node the button and the press of a settings row.</summary>
    public static Node Tappable(this Node row, VumoSettingElements kind) =>
        row.Touchable().With<Button>().With<CanvasGroup>().With<Vumo_SettingsBtn>(feel => feel.m_element = kind);

    private static Node Backdrop(Loc title, Node content)
    {
        var back = Kit.IconButton("BackButton", Hue.Gold, Icons.Arrow).Left(26).Top(16);
        back["Content/Icon"].Scaled(-1, 1);
        return Ui.Picture("Page", BackdropPicture)
            .Stretch()
            .With<CanvasGroup>()
            .Holding(
                Ui.Layer(
                        "SafeArea",
                        Ui.Scroll("Scroll View", content).StretchY(HeaderHeight - 8, 0),
                        // Tall enough to run up under any notch.
                        Ui.Picture("Header", "Settings/Sprite/bg_header.png")
                            .StretchX()
                            .High(HeaderHeight + 300)
                            .Top(-300),
                        Kit.Title("Title", title, 58).Sized(480, 90).Top(14),
                        back
                    )
                    .With<SafeArea>()
                    .With<RectHorizontalMirror>(mirror =>
                        (mirror.MirrorNodeList, mirror.RotateNodeList) = ([back], [back])
                    )
            );
    }
}
