/*
 * Builds the node tree of one lane: a name tag that waits off the left edge, and a track with the
 * finish, a rainbow and the unicorn. The player's and the opponents' templates share one layout
 * and differ in the tag's hue. OnCreated finds the parts by path, so names here and there must
 * agree, and the animations count on the anchors set here.
 */
using Vumo.Profile;

public sealed partial class UnicornDetailRoad
{
    public const string SELF_PATH = "UnicornRace/Prefabs/UnicornSelfRoad";
    public const string OPPONENT_PATH = "UnicornRace/Prefabs/UnicornOpponentRoad";

    /// <summary>
    /// FitLanes also computes the column's height from this, so the two stay in step.
    /// </summary>
    internal const float LaneHeight = 150;

    // Where the track starts, from the lane's left; the name tag stands left of it.
    private const float TrackStart = 206;
    /// <summary>
    /// The tag's right edge waits at 150 + 8 - 230 = -72, out of the lane. Moved in by NameTagIn,
    /// 230, it stands at 158, so the tag spans 8 to 158 and leaves 48 before the track at 206.
    /// </summary>
    private const float TagWidth = 150;
    private const float TagHeight = 136;

    // A long name takes a second line before it shrinks, and never below this.
    private const float NameFloor = 17;

    [Template(SELF_PATH)]
    internal static Node SelfLayout(UnicornDetailRoad self) => Layout(self, Hue.Gold);

    /// <summary>
    /// Blue is only the first look: InitOpponentRoad recolours the tag by lane.
    /// </summary>
    [Template(OPPONENT_PATH)]
    internal static Node OpponentLayout(UnicornDetailRoad self) => Layout(self, Hue.Blue);

    /// <summary>
    /// Road begins at TrackStart, so a unicorn's x of 0 means the start of the track. The runner
    /// comes last there, so it is drawn over the finish and the rainbow.
    /// </summary>
    private static Node Layout(UnicornDetailRoad self, Hue tag) =>
        Ui.Group(
                "UnicornDetailRoad",
                Ui.Picture("Bg", "UnicornRace/Sprites/img_lane.png").Stretch(6, 6, 6, 6),
                Ui.Group("Start", NameTag(tag)).Left(TagWidth + 8 - NameTagIn).Sized(0, LaneHeight),
                Ui.Group(
                        "Road",
                        Ui.Picture("Finish", "UnicornRace/Sprites/img_finish.png", 26, 110).Right(96),
                        Ui.Picture("Rainbow", "UnicornRace/Sprites/img_rainbow.png")
                            .StretchX(-60, 50)
                            .High(70)
                            .AtY(-12),
                        Runner()
                    )
                    .Stretch(TrackStart, 0, 0, 0)
            )
            .StretchX()
            .High(LaneHeight)
            .WithSound()
            .RunBy(self);

    /// <summary>
    /// The pivot on the right edge makes the tag's x the place of that edge, which is what the
    /// slide-in moves.
    /// </summary>
    private static Node NameTag(Hue hue) =>
        Kit.Card(
                "Player",
                hue,
                TagWidth,
                TagHeight,
                Avatar.Layout<Avatar>(72).Top(8).NoTouch(),
                Kit.Label("Name", "", NameStyle(hue)).AsOutsideText().Sized(TagWidth - 14, 48).Bottom(8)
            )
            .Anchor(0, 0.5f)
            .Pivot(1, 0.5f);

    private static TextStyle NameStyle(Hue hue) =>
        Kit.StyleOn(hue, 25) with
        {
            MinSize = NameFloor,
            LineSpacing = 0.95f,
        };

    // The player's own unicorn runs in a light of its own; each wears its racer's colour on a blanket.
    private static Node Runner() =>
        Ui.Group(
                "Unicorn",
                Effects.BackLight("Light", 190, Hue.Gold.Top).NoTouch(),
                Ui.Picture("Shade", "Kit/circle.png", 90, 18).AtY(-52).Tinted(new Color(0.2f, 0.05f, 0.3f, 0.22f)),
                Ui.Picture("Icon", "UnicornRace/Sprites/img_unicorn.png", 124)
                    .AtY(4)
                    .Holding(Ui.Picture("Coat", "UnicornRace/Sprites/img_unicorn_coat.png", 124)),
                Ui.Group(
                        "Record",
                        Ui.Picture("Plate", "Kit/badge_purple.png", 58, 46),
                        Kit.Title("Record", "", 28, Hue.Purple).Sized(50, 36).AtY(2)
                    )
                    .At(-6, 58)
                    .With<CanvasGroup>()
            )
            .Anchor(0, 0.5f)
            .Sized(124)
            .With<CanvasGroup>()
            .NoTouch();
}
