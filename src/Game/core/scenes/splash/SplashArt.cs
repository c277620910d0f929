/// <summary>The pieces that the splash and the loading overlay share, so that one seems to turn into the other.</summary>
public static class SplashArt
{
    private const string LogoKey = "Splash/logo.png";

    private const string GoodsFolder = "Splash/Goods/";

    private const string HeapFolder = "Splash/Heap/";

    /// <summary>The pixels of a good's side when it is drawn large.</summary>
    public const int LargePixels = 256;

    /// <summary>The height in the meadow that stays in its place when a short screen makes the meadow grow.</summary>
    private const float Horizon = 640;

    /// <summary>Covers its parent, with slowly turning rays and a few drifting clouds.</summary>
    public static Node Sky(string name) =>
        Ui.Picture(name, "Splash/sky.png")
            .Stretch()
            .Holding(
                Ui.Rig(
                        "Weather",
                        [new Clip("idle", 40).Spin("Rays", -120).Move("Clouds", (0, 0, 0), (20, 70, 0), (40, 0, 0))],
                        Ui.Picture("Rays", "Splash/rays.png", 1500).AtY(-60),
                        Ui.Group(
                            "Clouds",
                            Cloud(-270, 570, 250),
                            Cloud(310, 190, 190),
                            Cloud(-350, 170, 160),
                            Cloud(230, 610, 150)
                        )
                    )
                    .Playing("idle")
            );

    /// <summary>The orchard along the bottom of the screen, grown on a short one until it reaches both sides.</summary>
    public static Node Meadow()
    {
        var cover = ScreenHelper.CoverScale;
        return Ui.Picture("Meadow", "Splash/meadow.png").Pivot(0.5f, 0).Bottom(-Horizon * (cover - 1)).Scaled(cover);
    }

    /// <summary>The logo, floating gently high in the sky.</summary>
    public static Node Logo() =>
        Ui.Rig(
                "Logo",
                [new Clip("idle", 3).Move("Word", (0, 0, 0), (1.5f, 0, 12), (3, 0, 0))],
                Ui.Picture("Word", LogoKey, 660),
                Effects.Twinkle("Twinkle", 600, 200, rate: 3)
            )
            .Anchor(0.5f, 0.775f)
            .At(0, 0)
            .Playing("idle");

    /// <summary>A good, drawn sharp enough to be shown large.</summary>
    public static Node Good(string id, float size) => Ui.Picture(id, GoodsFolder + id, size);

    /// <summary>
    /// A good of the splash's heap, as large, from a picture baked into the assets with <c>./dev bake</c>: the first
    /// frame of the game need not wait for the models to be built and drawn.
    /// </summary>
    public static Node HeapGood(string id, float size) => Ui.Picture(id, HeapPicture(id), size);

    /// <summary>The key of a heap good's baked picture.</summary>
    public static string HeapPicture(string id) => $"{HeapFolder}{id}.png";

    /// <summary>Three alike that hop in turn in a little tray.</summary>
    public static Node MatchingThree(string id)
    {
        var hop = new Clip("hop", 1.2f);
        var tray = Ui.Picture("Tray", "Splash/tray.png");
        var goods = new List<Node>();
        for (var i = 0; i < 3; i++)
        {
            var (name, start) = ($"Good{i}", 0.05f + i * 0.16f);
            goods.Add(Good(id, 124).Named(name).At((i - 1) * 150, 8));
            hop.Move(name, (start, 0, 0), (start + 0.22f, 0, 56), (start + 0.44f, 0, 0));
        }
        return Ui.Rig("Three", [hop], [tray, .. goods]).Playing("hop");
    }

    /// <summary>
    /// What a list shows while it waits for the server: the three goods hopping in their tray above "Loading" and its
    /// counted dots.
    /// </summary>
    public static Node ListLoading(float size) =>
        Ui.Group(
                "Loading",
                MatchingThree("duck").Scaled(size / 64).AtY(size * 1.6f),
                LoadingLabel(size).AtY(-size * 1.1f).With<LoadingDots>()
            )
            .Sized(420, size * 5)
            .NoTouch();

    /// <summary>"Loading", and after it the dots "Text1" that its owner counts; mirrored in a right-to-left language.</summary>
    public static Node LoadingLabel(float size)
    {
        var style = new TextStyle { Size = size }.Outlined(Hue.Blue.Outline);
        var dots = Ui.Label("Text1", "", style).Anchor(1, 0.5f).Pivot(0, 0.5f).At(0, 0);
        return Kit.Label("Text", new Loc("Loading-Text"), style)
            .Holding(dots)
            .With<RectHorizontalMirror>(mirror => mirror.MirrorNodeList = [mirror.Node, dots]);
    }

    private static Node Cloud(float x, float y, float width) =>
        Ui.Picture("Cloud", "Home/Scenery/cloud.png", width).At(x, y);

    [AssetTable]
    internal static IEnumerable<AssetEntry> LargeGoods() =>
        GoodsCatalog.All.Select(kind => AssetEntry.Of(GoodsFolder + kind.Id, () => kind.Icon(170, LargePixels)));
}
