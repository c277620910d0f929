/*
 * Builds models of vegetables, plants and a watering can by shaping simple coloured solids,
 * placing them with chained calls and merging them with Join. Calls in a chain run left to right,
 * so a turn before At spins a part about its own origin, while one after At swings it around the
 * model's centre. These are computed properties: a read repeats the whole build, and the class
 * stores nothing. The Good attribute gives a model its turn, tip and lean angles; Kernel has none,
 * because it is only a part that Corn repeats.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Garden)]
public static class GardenModels
{
    [Good(lean: 38)]
    public static Solid Carrot =>
        Join(
            Lathe(Orange, "0,-72 7,-64 21,-12 26,20 18,35 0,37").Bands(Crust, 3, -40, -16, 8),
            Tube(Green, "0,34 0,64", 4, 10),
            Tube(Forest, "0,34 17,58", 4, 9).Around(3)
        );

    [Good(tip: 10, lean: 12)]
    public static Solid Mushroom =>
        Join(
            Lathe(Red, "0,0 40,-2 51,5 42,30 20,45 0,48").Below(Cream, 0.5f).Speckle(White, 11, 8.5f, 0.3f, 1),
            Lathe(White, "0,-48 18,-45 22,-30 15,2")
        );

    /// <summary>
    /// The cosine peaks eight times a turn, once per 45 degrees, matching the 8 given to Ribbed, so
    /// change both together. It exceeds 0.75 within about 5 degrees of a peak: a facet facing
    /// straight along Z gives 1 and turns Crust, while one at 22.5 degrees gives -1 and gets null.
    /// </summary>
    [Good(tip: 22)]
    public static Solid Pumpkin =>
        Join(
            // Dark grooves run from the stem to the bottom, so that from any side it is not just an orange ball.
            Lathe(Orange, "0,-30 22,-38 44,-24 50,2 41,28 20,37 0,28", 32)
                .Ribbed(8, 0.11f)
                .PaintFacets(p => MathF.Cos(8 * MathF.Atan2(p.X, p.Z)) > 0.75f ? Crust : null)
                .Detail(0.85f),
            Tube(Forest, "0,28 2,46 11,55", 9, 6),
            Leaf(Green, 34, 26).Tip(-30).Lean(-72).At(0, 38),
            Ball(Forest, 8).At(0, -29)
        );

    /// <summary>
    /// Rows of kernels climb from height -24 (row 0) to 48 (row 6). The squared term draws them in
    /// as the cob narrows, from 22.5 to about 14.6 off the axis, and the growing tip tilts them
    /// along with the slope. Change the cob's profile and these numbers must follow.
    /// </summary>
    [Good(lean: 35)]
    public static Solid Corn =>
        Join(
            Lathe(Gold, "0,-46 19,-38 23,0 17,46 11,57 0,61").Fade(Yellow, 45, 58),
            Repeat(7, row => Kernel.Tip(row * -2).At(0, row * 12 - 24, 22.5f - row * row * 0.22f).Around(10)),
            Leaf(Green, 66, 36).Tip(27).At(0, -50, 12).Turn(60).Around(3),
            Tube(Forest, "0,-44 0,-58", 8)
        );

    /// <summary>
    /// Warp bends the fruit sideways by height: +7 at Y 40, but about -21 at the bottom, Y -56.
    /// That is why the leaves get a last At(7, 0) and the stalk starts at X 7. Dots comes after
    /// Warp and aims down and left, towards the shifted bottom end.
    /// </summary>
    [Good(lean: 25)]
    public static Solid Aubergine =>
        Join(
            Lathe(Purple, "0,-56 24,-47 33,-20 24,14 18,38 0,50")
                .Warp(p => p with { X = p.X + 7 - (p.Y - 40) * (p.Y - 40) / 330 })
                .Dots(Lime, 8, [new(-0.35f, -1, 0)], sides: 6),
            Leaf(Green, 36, 22).Tip(138).At(0, 57, 3).Around(5).At(7, 0),
            Tube(Green, "7,50 6,62 0,72", 8, 5)
        );

    [Good(turn: -10, tip: -8)]
    public static Solid Sunflower =>
        Join(
            Leaf(Yellow, 44, 30).Fade(Gold, 26, 0).Scale(1, 1, 1.9f).At(0, 12).Rosette(10),
            Ball(Brown, 25, 25, 19).Spot(Cocoa, 0, 0, 14).BothSides(),
            Tube(Green, "0,-30,-6 3,-72,-4", 6),
            Leaf(Green, 36, 24).Lean(70).At(3, -68, -4)
        );

    [Good(turn: -10, tip: 12)]
    public static Solid Cactus =>
        Join(
            Lathe(Crust, "0,-58 22,-58! 28,-28! 33,-28! 33,-16! 0,-16")
                .Fade(Coral, 60, -100)
                .Dots(Cocoa, 9, [-Vector3.UnitY]),
            Puck(Cocoa, 27, 4).At(0, -16),
            Tube(Green, "0,-12 0,38", 18).Speckle(Cream, 16, 2, 0, 1),
            Tube(Green, "10,4 31,9 36,28", 10),
            Tube(Green, "-10,12 -30,18 -34,36", 10),
            Ball(Pink, 9, 7, 9).At(0, 58)
        );

    [Good(turn: -10, tip: 16)]
    public static Solid WateringCan =>
        Join(
            Lathe(Teal, "0,-34 34,-34! 29,30! 22,30! 22,20! 0,20").Below(Yellow, -26),
            Puck(Blue, 22, 2).At(0, 23),
            Join(Ball(Pink, 6, 6, 3).Detail(0.8f).At(0, 9).Rosette(5), Ball(Yellow, 5, 5, 4)).At(0, 0, 31).BothSides(),
            Tube(Teal, "-26,-20 -58,18", 10, 7),
            Lathe(Yellow, "6,0 21,16! 0,22").Speckle(Brown, 7, 2.5f, 0.72f, 1).Lean(-42).At(-55, 15),
            Tube(Yellow, "-20,28 -8,54 26,54 48,20 32,-18", 6)
        );

    [Good(lean: 25)]
    public static Solid Acorn =>
        Join(
            Lathe(Dough, "0,-56 7,-48 28,-28 35,0 33,16").Fade(Crust, 10, -50),
            Lathe(Cocoa, "30,6 41,10 36,30 18,41 0,43").Dots(Brown, 7.5f, Directions(26, 0.35f, 0.97f), sides: 4),
            Tube(Cocoa, "0,40 6,58", 6)
        );

    [Good(tip: 12, lean: 10)]
    public static Solid Broccoli =>
        Join(
            Lathe(Lime, "0,-56 17,-56! 14,-30 24,0"),
            Tube(Lime, "0,-26 28,2", 9).Around(3),
            Ball(Forest, 23).Fade(Green, -10, 40).At(0, 13, 29).Around(5),
            Ball(Forest, 27).Fade(Green, -20, 36).At(0, 31)
        );

    /// <summary>
    /// Tip(90) has to come last: colour, turn and scale are set while the profile stands upright,
    /// and only then is it laid over to point along Z, the direction in which Corn pushes it out
    /// from the cob.
    /// </summary>
    private static Solid Kernel =>
        Lathe(Gold, "8,-1 6,4 0,6", 4).Detail(0.4f).Fade(Yellow, 0, 4).Turn(45).Scale(1.2f, 1, 1.1f).Tip(90);
}
