namespace Vumo.Lava;

public sealed partial class LavaDetailDialog
{
    public const string TABLE = "EventLava";

    private const float Side = 170;

    // The path's ends on a screen of any height: the start island so far above the bottom, the chest's top under the
    // header's card by a gap, and the stones in between spaced evenly, closer together on a short screen.
    private const float StartAboveBottom = 207;
    private const float HeaderDepth = 110 + 236 + 10;
    private const float ChestAbovePlane = 70 + 30 + 60;
    private const float LeastSpacing = 0.6f;
    private const float MostSpacing = 1.3f;

    // The path from the start island up to the treasure, stone by stone, from side to side.
    private static readonly (float X, float Y)[] PlaneSpots =
    [
        (0, -460),
        (-Side, -345),
        (Side, -255),
        (-Side, -165),
        (Side, -75),
        (-Side, 15),
        (Side, 105),
        (0, 205),
    ];

    [Template(PATH)]
    internal static Node Layout(LavaDetailDialog self) =>
        Kit.Shell(
                Ui.Group("PlaneNode", [.. Planes()]).Stretch().Into(out self._planeNode),
                Ui.Group("PlayerNode").Stretch().NoTouch().Into(out self._playerNode),
                Ui.Group("HintNode", [.. HintSpots()]).Stretch().Into(out self._hintNode),
                FailNode(self),
                Top(self),
                Kit.RoundButton("TipButton", Hue.Blue, Icons.Info, 76).Top(28).Left(24).Into(out self._tipBtn),
                Kit.CloseButton().Top(28).Right(24).Into(out self._closeBtn),
                Kit.FullButton("ContinueButton", Hue.Green, new Loc("Button-Continue"), 380, 116)
                    .Bottom(28)
                    .Into(out self._continueBtn)
            )
            .Named("LavaDetailDialog")
            .Holding(
                Ui.Picture("Bg", "Lava/Sprites/bg_lava.png").Stretch().Holding(Flow()),
                Effects.Twinkle("Embers", 700, 1100, 4).AtY(-80)
            )
            .With<CanvasGroup>()
            .WithSound()
            .RunBy(self);

    // The lava's bright streaks drift to and fro and glow brighter and dimmer, as molten rock does.
    private static Node Flow() =>
        Ui.Rig(
                "Flow",
                [
                    new Clip("flow", 8)
                        .MoveX("Streaks", (0, -40, Ease.InOutSine), (4, 40, Ease.InOutSine), (8, -40, Ease.InOutSine))
                        .MoveY(
                            "Streaks",
                            (0, 0, Ease.InOutSine),
                            (2, 12, Ease.InOutSine),
                            (6, -12, Ease.InOutSine),
                            (8, 0, Ease.InOutSine)
                        )
                        .Fade("Streaks", (0, 0.7f, Ease.InOutSine), (4, 1, Ease.InOutSine), (8, 0.7f, Ease.InOutSine)),
                ],
                Ui.Picture("Streaks", "Lava/Sprites/img_lava_flow.png", 900, Screen.DesignHeight)
            )
            .Stretch()
            .NoTouch()
            .With<Rig>(rig => (rig.FirstClip, rig.LoopsFirstClip) = ("flow", true))
            .Ambient();

    private static IEnumerable<Node> Planes()
    {
        for (var i = 0; i < PlaneSpots.Length; i++)
        {
            var (x, y) = PlaneSpots[i];
            var name = $"Plane{i}";
            var extras = new List<Node?>();
            if (i is 0 or 1 or 7)
                extras.Add(Bubble(i));
            if (i == 1)
                extras.Add(Marker());
            if (i == 7)
                extras.Add(Prize());

            yield return (
                i == 0 || i == PlaneSpots.Length - 1
                    ? LavaPlaneLayouts.Island(name, [.. extras])
                    : LavaPlaneLayouts.Stone(name, [.. extras])
            ).At(x, y);
        }
    }

    // The spots that explain themselves, over the stones ahead, the treasure and the player's crowd, which stands
    // wherever the player does; their bubbles share this layer, over everything on the path.
    private static IEnumerable<Node> HintSpots()
    {
        for (var i = 1; i < PlaneSpots.Length - 1; i++)
            yield return LavaHintButton
                .Layout(LavaHintButton.LavaHintType.Plane, 200, 130, i)
                .At(PlaneSpots[i].X, PlaneSpots[i].Y + 10);
        // The treasure's spot takes in the coins' plate beside the chest.
        yield return LavaHintButton
            .Layout(LavaHintButton.LavaHintType.Reward, 420, 200)
            .At(PlaneSpots[^1].X - 90, PlaneSpots[^1].Y + 80);
        yield return LavaHintButton.Layout(LavaHintButton.LavaHintType.Player, 160, 160);
    }

    // The tutorial's bubble beside a plane; the mask lifts it above itself while it speaks.
    private static Node Bubble(int plane) =>
        Ui.Group(
                "Tutorial",
                Kit.Card("Dialog", Hue.Gold, 420, 150, Kit.Body("Text", BubbleText(plane), 30).Stretch(24, 18, 24, 18))
            )
            .At(plane == 1 ? 210 : 0, plane == 7 ? -200 : 190)
            .With<CanvasGroup>(group => group.Alpha = 0)
            .Hidden();

    // The mark over the first stone, which the tutorial points at while it explains the stones.
    private static Node Marker() =>
        Ui.Group("Top", Kit.Disc("Marker", Hue.Gold, 70, Ui.Picture("Icon", Icons.Arrow, 46).Rotated(-90).AtY(-2)))
            .AtY(100)
            .With<PulsateEffect>(pulse => (pulse.Delay, pulse.MaxScale) = (0.5f, 1.15f));

    // The first bubble counts the crowd, which it is told as it opens.
    private static Loc BubbleText(int plane) =>
        plane switch
        {
            1 => new Loc(TABLE, "Lava-TutorialDesc2"),
            0 => "",
            _ => new Loc(TABLE, "Lava-TutorialDesc3"),
        };

    /// <summary>Lays the path out between the header and the button, so that the chest never reaches the timer.</summary>
    private void FitPath()
    {
        var height = Node.Size.Y;
        var start = (-height / 2) + StartAboveBottom;
        var room = (height / 2) - HeaderDepth - ChestAbovePlane - start;
        var spacing = Math.Clamp(room / (PlaneSpots[^1].Y - PlaneSpots[0].Y), LeastSpacing, MostSpacing);
        float Fit(float y) => start + ((y - PlaneSpots[0].Y) * spacing);

        for (var i = 0; i < LavaPlanes.Count; i++)
            LavaPlanes[i].Node.SetAnchoredY(Fit(PlaneSpots[i].Y));
        // The hints over the stones ahead and the treasure, in the order that they were laid out.
        var hints = _hintNode.Children.ToList();
        for (var i = 1; i < PlaneSpots.Length - 1; i++)
            hints[i - 1].SetAnchoredY(Fit(PlaneSpots[i].Y) + 10);
        hints[PlaneSpots.Length - 2].SetAnchoredY(Fit(PlaneSpots[^1].Y) + 80);
    }

    // The coins' plate stands high beside the chest, on the island's far side from the last stone: the crowd on
    // either of the last two stones reaches neither.
    private static Node Prize() =>
        Ui.Group(
                "Rewards",
                Effects.BackLight("Light", 240),
                RaceChest.Layout("Chest", 120).At(-50, 30),
                Kit.LavaPlate("Coins", Icons.Coin, 150, "Count", Hue.Gold).At(-190, 40)
            )
            .AtY(70)
            .With<LavaPrize>();

    private static Node FailNode(LavaDetailDialog self) =>
        Ui.Fill("FailNode", new Color(0.18f, 0.02f, 0.02f, 0.72f))
            .Stretch()
            .Holding(
                Verdict("FailDesc", new Loc(TABLE, "Lava-FailDesc"), Icons.Oops).Into(out self._failDesc),
                Verdict("TimeOutDesc", new Loc(TABLE, "Lava-TimeOutDesc"), Icons.Clock).Into(out self._timeOutDesc)
            )
            .With<CanvasGroup>()
            .Hidden()
            .Into(out self._failNode);

    // The end of a run told with weight, as a dialog tells it: a raised card under a ribbon with the words, and in it
    // a red badge over a glow of the lava.
    private static Node Verdict(string name, Loc text, string icon) =>
        Ui.Group(
                name,
                Kit.Card("Card", Hue.Orange, 540, 330).AtY(-40),
                Effects.BackLight("Light", 520, new Color(1, 0.42f, 0.08f, 0.9f)).AtY(-50),
                Kit.Disc("Badge", Hue.Red, 190, Ui.Picture("Icon", icon, 124).AtY(4)).AtY(-50),
                Kit.Strip("Ribbon", Kit.RibbonPicture("red"), 700, 150)
                    .AtY(130)
                    .Holding(Kit.Title("Text", text, 52, Hue.Red).Sized(540, 100).AtY(12))
            )
            .Sized(700, 420);

    private static Node Top(LavaDetailDialog self) =>
        Ui.Group(
                "TopNode",
                Kit.Strip("TitleBg", Kit.RibbonPicture("red"), 520, 118)
                    .Top(0)
                    .Holding(Kit.Title("Title", new Loc(TABLE, "Lava-Title"), 54, Hue.Red).Sized(360, 80).AtY(14))
                    .Into(out self._titleBg),
                Kit.Card("InfoBg", Hue.Red, 680, 236)
                    .Top(110)
                    .Holding(
                        Kit.Title("Desc", "", 32, Hue.Red).Sized(620, 56).Top(22).Into(out self._desc),
                        Counter("Level", "Lava/Sprites/img_stone.png", out self._levelLabel, out self._levelSpark)
                            .At(-150, 8)
                            .Into(out self._infoLevelNode),
                        Counter(
                                "Players",
                                "Lava/Sprites/icon_players.png",
                                out self._playerLabel,
                                out self._playerSpark
                            )
                            .At(150, 8)
                            .Into(out self._infoPlayerNode)
                    )
                    .Into(out self._infoBg),
                Kit.LavaPlate("Timer", Icons.Clock, 230, "Text", Hue.Blue)
                    .With<CountdownHelper>()
                    .Into(out self._timer)
                    .Into(out self._countdown),
                Ui.Group("TimerPos1").At(0, -126),
                Ui.Group("TimerPos2").At(0, 40)
            )
            .StretchX()
            .High(360)
            .Top(0)
            .Into(out self._topNode);

    private static Node Counter(string name, string icon, out Text label, out Particles spark) =>
        Kit.DarkPlate(
            name,
            220,
            62,
            Ui.Picture("Highlight", "Kit/circle.png", 300, 110).Tinted(new Color(1, 0.9f, 0.4f, 0.6f)).Hidden(),
            Ui.Picture("Icon", icon, 60).Left(-8),
            Kit.Title("Text", "", 36, Hue.Blue).Sized(140, 50).AtX(26).Into(out label),
            Effects.Burst("LavaSpark", 90, new Color(1, 0.55f, 0.1f)).OnDemand().Into(out spark)
        );
}
