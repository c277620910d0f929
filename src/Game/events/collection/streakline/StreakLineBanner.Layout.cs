/*
 * Builds the banner's card and, through Into, fills the fields that the other half of the class
 * animates. The nodes must be in place before OnCreated, which reads the bar's width and copies
 * the level marks. The positions set here are partly starting values: Draw later slides the
 * balloon, cursor and highlight along the bar, while OnStart chooses which end pieces and labels
 * are seen.
 */
namespace Vumo.StreakLine;

public sealed partial class StreakLineBanner
{
    public const string PATH = "StreakLine/StreakLineBanner";

    /// <summary>
    /// The bar spans -220 to 220 and the two discs sit at -240 and 240, 20 beyond its ends, so
    /// their radii of 37 and 42 cover the bar's tips.
    /// </summary>
    private const float BarWidth = 440;

    /// <summary>
    /// Draw replaces only X on the balloon, cursor and highlight, so the heights given here, -4,
    /// -88 and -30, are the ones that last. The picture named "Line" is the template that
    /// StreakLineArt.LevelNodes looks up by that name and clones, so renaming it breaks the marks.
    /// StartProgress is built full and EndProgress empty, since they stand for the sections before
    /// and after this one.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(StreakLineBanner self) =>
        Ui.Group(
                "StreakLineBanner",
                Kit.Card(
                        "Frame",
                        Hue.Teal,
                        700,
                        250,
                        Ui.Group("Top", Kit.Title("Title", new Loc("StreakLine-Title"), 38).Sized(360, 56)).Top(14),
                        Kit.Bar("StartProgress", Hue.Green, 60, 26, share: 1)
                            .At(-300, -30)
                            .Into(out self._startProgress),
                        Kit.Bar("EndProgress", Hue.Grey, 60, 26).At(300, -30).Into(out self._endProgress),
                        Kit.Bar("MidProgress", Hue.Green, BarWidth, 34)
                            .At(0, -30)
                            .Holding(
                                Ui.Group("Lines", Ui.Picture("Line", Hue.Grey.Picture("badge"), 24))
                                    .NoTouch()
                                    .Into(out self._lines)
                            )
                            .Into(out self._midProgress),
                        Ui.Picture("Highlight", "Kit/circle.png", 70)
                            .At(0, -30)
                            .Tinted(Color.White.WithAlpha(0.35f))
                            .NoTouch()
                            .Into(out self._highlight),
                        Kit.Disc(
                                "StartNode",
                                Hue.Green,
                                74,
                                Ui.Picture("Star", Icons.Star, 54).Into(out self._star),
                                Kit.Title("Text", "0", 32).Sized(64, 44).Into(out self._startText)
                            )
                            .At(-BarWidth / 2 - 20, -30),
                        Kit.Disc(
                                "EndNode",
                                Hue.Gold,
                                84,
                                Effects.BackLight("Light", 170).Hidden().Into(out self._light),
                                Kit.Title("Text", "0", 34).Sized(70, 48).Into(out self._endText)
                            )
                            .At(BarWidth / 2 + 20, -30),
                        StreakLineArt.Balloon().Scaled(0.3f).At(0, -4).Into(out self._balloon),
                        Kit.DarkPlate(
                                "Cursor",
                                64,
                                40,
                                Kit.Title("Text", "0", 26).Sized(58, 36).Into(out self._cursorText)
                            )
                            .At(0, -88)
                            .Into(out self._cursor)
                    )
                    .Into(out self._frame)
            )
            .Sized(700, 250)
            .RunBy(self);
}
