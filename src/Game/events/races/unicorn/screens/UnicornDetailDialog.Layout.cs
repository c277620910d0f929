/*
 * Builds the node tree of the race screen and fits the racecourse to the number of racers. Layout
 * places the racecourse, the continue button and the header, with texts left empty for InitUI to
 * fill. OnCreated and InitUI find the nodes by path, so a name changed here must change there too.
 * FitLanes runs later, once InitRoads has added the lanes.
 */
using Vumo;

public sealed partial class UnicornDetailDialog
{
    /// <summary>
    /// Five lanes of 150 with four gaps of 6 take 774, which fits the racecourse's 800; a taller
    /// lane or a wider gap has to keep within it.
    /// </summary>
    private const float LaneSpacing = 6;
    private const float RacecourseHeight = 800;

    // A race of fewer players than lanes: the gaps between them open a little wider.
    private const float FewLaneSpacing = 24;

    /// <summary>
    /// The racecourse starts at 372, 32 below the header's 340, and its Road column stays empty
    /// until InitRoads adds the lanes.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(UnicornDetailDialog self) =>
        Kit.Shell(
                Ui.Group("Racecourse", Ui.Column("Road", LaneSpacing).StretchX().Top())
                    .StretchX()
                    .Top(372)
                    .High(RacecourseHeight),
                Kit.FullButton("ContinueBtn", Hue.Green, new Loc("Button-Continue")).Bottom(36),
                // Last, so that the bubble of the chest's prizes hangs over the lanes.
                Top()
            )
            .Named("UnicornDetailDialog")
            .Holding(Kit.RaceBackdrop(Hue.Pink.Top))
            .With<CanvasGroup>()
            .With<GameParticleController>()
            .WithSound()
            .RunBy(self);

    /// <summary>
    /// ToastPos is an empty node that only marks a place: InitToastPos converts its position to put
    /// the bubble of prizes by the chest.
    /// </summary>
    private static Node Top() =>
        Ui.Group(
                "Top",
                Kit.Card("Info", Hue.Pink, 690, 220)
                    .Top(96)
                    .Holding(
                        Kit.DarkPlate("Timer", 230, 52)
                            .At(-150, 62)
                            .Holding(
                                Ui.Picture("Icon", Icons.Clock, 58).Left(-10),
                                Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 28) with { Wrap = false })
                                    .Stretch(48, 0, 12, 2)
                            )
                            .With<CountdownHelper>(),
                        Kit.Title("Desc", "", 34, Hue.Pink).Sized(440, 70).At(-110, -4),
                        Ui.Group(
                                "Rewards",
                                Prize("Heart", Icons.InfiniteHeart, "Time").AtX(-110),
                                Prize("Coin", Icons.Coin, "Count").AtX(40)
                            )
                            .At(-110, -68)
                    ),
                Kit.Strip("Bg", Kit.RibbonPicture("gold"), 520, 122)
                    .Top(0)
                    .Holding(Kit.Title("Stage", "", 56, Hue.Red).Sized(320, 86).AtY(14)),
                Kit.RoundButton("InfoButton", Hue.Blue, Icons.Info, 76).At(-320, 40).Top(22),
                Kit.CloseButton().Top(22).Right(20),
                Ui.Group(
                        "Box",
                        Effects.BackLight("Glow", 260, Hue.Gold.Top).NoTouch(),
                        RaceChest.Layout("Chest", 150),
                        Ui.Group("ToastPos").AtY(-86)
                    )
                    .Sized(190)
                    .At(230, -100)
                    .Top(110)
                    .Touchable()
                    .With<Button>(),
                CommonToast.Layout().Top(330)
            )
            .StretchX()
            .High(340)
            .Top(0);

    /// <summary>
    /// The label becomes the text node's name, giving the paths Heart/Time and Coin/Count that
    /// InitUI fills.
    /// </summary>
    private static Node Prize(string name, string icon, string label) =>
        Kit.DarkPlate(name, 140, 52)
            .Holding(
                Ui.Picture("Icon", icon, 62).Left(-16),
                Kit.Label(label, "", Kit.StyleOn(Hue.Blue, 28) with { Wrap = false }).Stretch(50, 0, 10, 2)
            );

    /// <summary>Shows a lane for each racer alone, the lanes standing in the middle of the racecourse.</summary>
    private void FitLanes(int racers)
    {
        // A full race keeps the column's own spacing and place.
        if (racers >= LaneCount)
            return;
        _roadParent.Require<LineLayout>().Spacing = FewLaneSpacing;
        // One gap fewer than racers: three racers take 3 * 150 + 2 * 24 = 498, so the column
        // starts (800 - 498) / 2 = 151 down.
        var height = (racers * UnicornDetailRoad.LaneHeight) + ((racers - 1) * FewLaneSpacing);
        _roadParent.Top((RacecourseHeight - height) / 2);
    }
}
