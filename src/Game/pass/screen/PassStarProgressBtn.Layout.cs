public sealed partial class PassStarProgressBtn
{
    /// <summary>
    /// Full width of the star; the coin is drawn at 0.9 of it, about 101. Centred at -130, the star
    /// covers -186 to -74, while the 300-wide bar centred at 50 covers -100 to 200, so the icon
    /// overlaps the bar's left end by 26. Spark and Trail sit at the same -130 and Frame at the
    /// bar's 50, so moving the icon or the bar means moving its effects too. The clip scales the
    /// Icon group, which makes star and coin bounce alike, whichever is showing. Coin and Finished
    /// start hidden, leaving the star and the value on view.
    /// </summary>
    private const float IconSize = 112;

    /// <summary>The button as the header holds it: the icon to the left of its bar.</summary>
    public static Node Layout() =>
        Ui.Group(
                "ProgressBtn",
                Kit.Bar("Progress", Hue.Purple, 300, 52)
                    .AtX(50)
                    .Holding(
                        Kit.Title("Value", "", 30).Stretch(),
                        Kit.Title("Finished", PassScreenArt.Text("PassDetail-Finished"), 30).Stretch().Hidden()
                    ),
                Ui.Group(
                        "Icon",
                        Ui.Group(
                            "Level",
                            Ui.Picture("Star", Icons.Star, IconSize),
                            Kit.Title("Stage", "", 40, Hue.Gold).Sized(70, 50).AtY(-4)
                        ),
                        Ui.Group(
                                "Coin",
                                Ui.Picture("Picture", Icons.Coin, IconSize * 0.9f),
                                Kit.Title("Count", "", 34, Hue.Gold).Sized(80, 46).AtY(-40)
                            )
                            .Hidden()
                    )
                    .AtX(-130),
                Effects.Burst("Spark", 90, Hue.Gold.Top).OnDemand().AtX(-130),
                Effects.Twinkle("Frame", 320, 60, 12).OnDemand().AtX(50),
                Effects.Trail("Trail", 40, Hue.Gold.Top).AtX(-130),
                Ui.Group("TutorialFingerTf").At(-110, -30),
                Kit.Bubble("TutorialDesc", 560, 110)
                    .At(160, -250)
                    .Holding(Kit.Body("Text", PassScreenArt.Text("PassDetail-StarDesc"), 28).Sized(520, 90))
                    .NoTouch()
            )
            .Sized(440, 120)
            .Touchable()
            .With<Button>()
            .With<Rig>(rig =>
                rig.SetClips(
                    new Clip("ProgressBtn", 0.3f)
                        .Scale("Icon", (0, 1), (0.1f, 1.22f, Ease.OutQuad), (0.3f, 1, Ease.InOutQuad))
                        .Event(0, "spark")
                        .Event(0.05f, "frame")
                )
            )
            .With<PassStarProgressBtn>();
}
