/*
 * Lays out the kit's buttons, surfaces, dialogs and error panel in the theme's colours. The first
 * two pages return a Sheet, a column of rows on a backdrop, and run the shared Hues array through
 * the kit's builders, so a change to that array reaches both. The dialog and entrance pages are
 * tables with one variant for each colour or direction, and each variant puts up its own backdrop
 * before it opens the dialog.
 */
using Vumo;

namespace Zorbel.Dev;

[ArabicTwins]
internal static class ThemePages
{
    /// <summary>
    /// The order matters: the bars on the surfaces page take the first five, which leaves out Cream
    /// and Grey. Seven hues fill the three-column button grid as rows of three, three and one.
    /// </summary>
    private static readonly Hue[] Hues = [Hue.Green, Hue.Blue, Hue.Gold, Hue.Red, Hue.Purple, Hue.Cream, Hue.Grey];

    [GalleryPage("Kit/Buttons")]
    internal static Node Buttons() =>
        Sheet(
            Ui.Grid(
                "Hues",
                3,
                new(220, 90),
                new(14),
                [.. Hues.Select(hue => Kit.Button(hue.Name, hue, hue.Name, 220, 90))]
            ),
            Kit.Button("Play", Hue.Green, new Loc("Button-Play")),
            Kit.Button("Video", Hue.Blue, Icons.Video, new Loc("Button-Claim")),
            Kit.PriceButton("Price", Hue.Green, new Loc("Button-Continue"), "150"),
            Kit.FullButton("Full", Hue.Gold, new Loc("Button-TryAgain")),
            Ui.Row(
                "Square",
                16,
                [
                    .. new[] { Icons.Gear, Icons.Pause, Icons.Arrow }.Select(icon =>
                        Kit.IconButton("Square", Hue.Blue, icon)
                    ),
                ]
            ),
            Ui.Row(
                "Round",
                16,
                Kit.CloseButton(),
                Kit.RoundButton("Plus", Hue.Green, Icons.Plus),
                Kit.RoundButton("Minus", Hue.Gold, Icons.Minus),
                Kit.RoundButton("Info", Hue.Purple, Icons.Info)
            )
        );

    /// <summary>
    /// The bars' shares are (i + 0.1) / 4, which gives 0.025, 0.275, 0.525, 0.775 and 1.025, so
    /// they run from almost empty to just over full. In the badge row, Cream's place goes to a
    /// green badge with a check icon instead of a number.
    /// </summary>
    [GalleryPage("Kit/Surfaces")]
    internal static Node Surfaces() =>
        Sheet(
            EachHue(hue => Kit.Card("Card", hue, 92, 130)),
            EachHue(hue => Kit.Tile("Tile", hue, 92)),
            EachHue(hue => Kit.Disc("Disc", hue, 92)),
            EachHue(hue =>
                hue == Hue.Cream ? Kit.IconBadge("Badge", Hue.Green, Icons.Check) : Kit.Badge("Badge", hue, "12")
            ),
            Ui.Column(
                "Bars",
                10,
                [.. Hues.Take(5).Select((hue, i) => Kit.Bar("Bar", hue, 560, share: (i + 0.1f) / 4))]
            ),
            Ui.Row(
                "Plates",
                20,
                Kit.Plate("Plate", 220, 60, Kit.Body("Text", "1,250").Stretch()),
                Kit.DarkPlate("Dark", 220, 60, Kit.Title("Text", "02:45", 38).Stretch()),
                Kit.Well("Well", 160, 90)
            ),
            Ui.Grid(
                "Icons",
                6,
                new(104),
                new(10),
                [
                    .. new[]
                    {
                        Icons.Coin,
                        Icons.Heart,
                        Icons.InfiniteHeart,
                        Icons.Glove,
                        Icons.Pinwheel,
                        Icons.Magnet,
                        Icons.Frozen,
                        Icons.Rocket,
                        Icons.Clock,
                        Icons.Star,
                        Icons.Chest,
                        Icons.Gift,
                    }.Select(icon => Ui.Picture("Icon", icon, 104)),
                ]
            )
        );

    /// <summary>
    /// The variants come from the enum, so a new DialogColor gets its page, and its Arabic twin,
    /// without a change here.
    /// </summary>
    [GalleryPage("Kit/Dialog")]
    internal static IEnumerable<Page> Dialogs() =>
        Enum.GetValues<DialogColor>()
            .Select(color => new Page(
                $"{color}",
                async stage =>
                {
                    stage.Show(Backdrop());
                    // The inner await yields the dialog and the outer one waits for its colour, so
                    // the page isn't done until both are.
                    await (await ErrorDialogContent.ShowWithDefaultDialog(stage.Canvas)).SetDialogColor(color);
                }
            ));

    [GalleryPage("Kit/Entrance")]
    internal static IEnumerable<Page> Entrances() =>
        new[] { DialogContent.EnterAnimType.SlideFromTop, DialogContent.EnterAnimType.SlideFromBottom }.Select(
            kind => new Page(
                $"{kind}",
                async stage =>
                {
                    stage.Show(Backdrop());
                    var content = await Dialog.ShowContent<ErrorDialogContent>(stage.Canvas, ErrorDialogContent.PATH);
                    content.SetText(StringTables.Kelpo, "Network-Error");
                    // The entrance can only be chosen on the content that ShowContent returns. The
                    // early shot, at 0.1, is meant to catch the dialog while it still moves in.
                    content.EnterAnim = kind;
                    stage.ShotAfter = 0.1f;
                }
            )
        );

    [GalleryPage("Kit/ErrorPanel")]
    internal static void Error(Stage stage)
    {
        stage.Show(Backdrop());
        ErrorPanel.Show();
    }

    /// <summary>
    /// Seven pieces 92 wide with six gaps of 10 take 704; an eighth hue would need 806.
    /// </summary>
    private static Node EachHue(Func<Hue, Node> piece) => Ui.Row("Hues", 10, [.. Hues.Select(piece)]);

    /// <summary>
    /// Builds a new node on each call, as every sheet and dialog page needs a backdrop of its own.
    /// </summary>
    private static Node Backdrop() => Ui.Fill("Backdrop", Hue.Blue.Lip);

    private static Node Sheet(params Node[] rows) => Backdrop().Holding(Ui.Column("Rows", 22, rows));
}
