public partial class SplashController
{
    /// <summary>The heap from back to front, each row from left to right.</summary>
    private static readonly string[][] Heap =
    [
        ["teddy", "pineapple", "robot"],
        ["watermelon", "gift", "ice_cream", "car"],
        ["mushroom", "burger", "duck", "strawberry", "frog"],
        ["football", "cupcake", "apple", "mug", "donut", "pumpkin"],
    ];

    /// <summary>The goods in the splash's heap, whose pictures are baked into the assets.</summary>
    public static IEnumerable<string> HeapGoods => Heap.SelectMany(row => row);

    /// <summary>
    /// Sky, meadow and logo lie directly on the canvas so that they can fill the screen, while the
    /// box and links stay within the safe area. Siblings are listed from back to front.
    /// </summary>
    [Template(Quillmoor.SceneHelper.SPLASH_SCENE_NAME)]
    internal static Node Layout(SplashController self) =>
        new(
            "Splash",
            new Node("GameAnalytics").With<GameAnalytics>(),
            new Node("Managers").With<Managers>(),
            new Node("MainThreadDispatcher").With<MainThreadDispatcher>(),
            new Node("BgmController").With<BgmController>(),
            BannerCanvas.Layout(),
            Ui.Canvas(
                "Canvas",
                camera: null,
                order: 0,
                SplashArt.Sky("Bg"),
                SplashArt.Meadow(),
                SplashArt.Logo(),
                Ui.Layer(
                        "SafeArea",
                        ToyBox().Bottom(150),
                        Ui.Row(
                                "Links",
                                24,
                                Link("TermButton", new Loc("Splash-Terms"), self.OnClickTermButton),
                                Link("PrivacyButton", new Loc("Splash-Privacy"), self.OnClickPrivacyButton)
                            )
                            .Bottom(48)
                    )
                    .With<SafeArea>()
            )
        );

    /// <summary>
    /// The order makes the goods seem to sit in the box: its back, then the heap, then its front
    /// over the lowest row.
    /// </summary>
    private static Node ToyBox() =>
        Ui.Group(
                "ToyBox",
                Ui.Picture("Shadow", "Kit/circle.png", 640, 64).Tinted(Hue.Green.Outline.WithAlpha(0.35f)).AtY(-336),
                Ui.Picture("Back", "Splash/box_back.png").AtY(-110)
            )
            .Sized(750, 700)
            .Holding(Heap.SelectMany(HeapRow))
            .Holding(
                Ui.Picture("Front", "Splash/box_front.png").AtY(-215),
                Effects.Twinkle("Twinkle", 560, 380).AtY(110)
            );

    /// <summary>
    /// The row index comes from SelectMany, 0 being the backmost row; the sizes and distances below
    /// shrink as it grows.
    /// </summary>
    private static IEnumerable<Node> HeapRow(string[] ids, int row) =>
        ids.Select(
            (id, column) =>
            {
                // Centres the row on zero: three goods get -1, 0, 1 and four get -1.5, -0.5, 0.5,
                // 1.5.
                var fromMiddle = column - (ids.Length - 1) / 2f;
                // Each row sits 84 lower and arches, its ends below its middle. Row 0 has 205 in
                // the middle and 205 - 22 = 183 at the ends; row 3 starts from -47 and its ends,
                // at 2.5, drop by 6.25 * 4 = 25 to -72. The arch flattens by 6 a row, so a fifth
                // row would bend the other way.
                var height = 205 - row * 84 - fromMiddle * fromMiddle * (22 - row * 6);
                var size = 180 - row * 12;
                // The same picture, 10 larger, dark and 2 lower, goes behind the good as a rim
                // that parts it from its neighbours: about 3 shows above and 7 below.
                var shade = SplashArt.HeapGood(id, size + 10).Tinted(Color.Rgb(0x2A1650, 0.5f)).AtY(-2);
                // Steps narrow from 150 in row 0 to 99 in row 3, whose six goods thus reach 247.5
                // to either side. The turn grows with the distance from the middle, so the two
                // ends tilt opposite ways.
                return Ui.Group(id, shade, SplashArt.HeapGood(id, size))
                    .At(fromMiddle * (150 - row * 17), height)
                    .Rotated(-fromMiddle * 11);
            }
        );

    /// <summary>
    /// The text box leaves 20 free on either side of the button, so a longer translation has to fit
    /// in 260.
    /// </summary>
    private static Node Link(string name, Loc label, Action open) =>
        Kit.Button(name, Hue.Cream, 300, 76, Kit.Body("Text", label, 26).Sized(260, 50).AtY(4)).OnClick(open);
}
