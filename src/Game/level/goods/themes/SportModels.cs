/*
 * Makes sports gear from joined solids, or from a single painted one where the shape is plain
 * enough. Order within a chain does much of the work: markings are painted in one position, the
 * solid is turned, and further markings or bends then use the new axes. Weights is half of the
 * Dumbbell's load and is flipped for the other end, and IcosahedronCorners tells Football where
 * its patches go.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Sport)]
public static class SportModels
{
    private const float Phi = 1.618f;

    [Good(turn: 12, tip: 18)]
    public static Solid Football => Ball(White, 50).Detail(1.4f).Dots(Slate, 17, IcosahedronCorners, sides: 5);

    /// <summary>
    /// The first band is painted around the upright ball and then tilted by Lean(90), so that the
    /// next three cross it at right angles. Without the turn between them the bands at 0 would
    /// coincide.
    /// </summary>
    [Good(turn: 30, tip: 25, lean: 15)]
    public static Solid Basketball => Ball(Orange, 50).Bands(Ink, 5.5f, 0).Lean(90).Bands(Ink, 5.5f, -33, 0, 33);

    [Good(lean: 50)]
    public static Solid RugbyBall =>
        Join(
            Lathe(Brown, "0,-60 18,-49 36,0 18,49 0,60").Bands(White, 8, -38, 38),
            Join(
                    Tube(White, "0,-20,33 0,0,36 0,20,33", 2.5f),
                    Repeat(3, i => Tube(White, "-8,0 8,0", 2.5f).At(0, i * 13 - 13, 35))
                )
                .BothSides()
        );

    [Good(tip: 8, lean: 22)]
    public static Solid BowlingPin =>
        Lathe(White, "0,-64 16,-64! 28,-26 20,4 12,26 17,48 12,62 0,66", 22).Bands(Red, 7, 18, 32);

    [Good(turn: 18, tip: 10, lean: 55)]
    public static Solid Dumbbell => Join(Puck(Silver, 9, 116), Weights, Weights.Lean(180));

    [Good(tip: 14)]
    public static Solid Trophy =>
        Join(
            Lathe(Gold, "20,-36 7,-26 8,-12 28,6 36,46! 30,46! 22,18 0,10").Fade(Yellow, -20, 60),
            Tube(Gold, "32,36 52,34 48,12 24,4", 5).Pair(),
            Box(Crimson, 50, 20, 44).At(0, -44),
            Label(Yellow, 28, 9).At(0, -44, 22.6f).BothSides(),
            Star(White, 13, 5).Tip(12).At(0, 23, 33)
        );

    [Good(turn: 14, tip: 5, lean: 32)]
    public static Solid Paddle =>
        Join(
            Disc(Dough, 42, 10).Detail(1.5f).At(0, 18),
            Disc(Red, 39, 17).Detail(1.5f).At(0, 18),
            Box(Dough, 20, 52, 18, 7).Bands(Sky, 9, -8).At(0, -44),
            Ball(White, 13).At(-12, 26, 19)
        );

    /// <summary>
    /// Warp curls up both ends while the board's length still runs along Y: nothing moves within 38
    /// of the middle, and at 66 the lift is 28 squared over 70, about 11. Tip then turns Z into
    /// height and Turn lays the length along X, where the wheels are placed.
    /// </summary>
    [Good(turn: 32, tip: 32)]
    public static Solid Skateboard =>
        Join(
            SymmetricSlab(Lime, "0,-66 18,-59 24,-40 24,40 18,59 0,66", 9)
                .Bands(Purple, 11, -18, 0, 18)
                .Warp(p => p with { Z = p.Z + MathF.Pow(MathF.Max(MathF.Abs(p.Y) - 38, 0), 2) / 70 })
                .Tip(-90)
                .Turn(90),
            Disc(Silver, 5, 44).At(34, -12).Pair(),
            Disc(Orange, 12, 13).Spot(White, 0, 0, 5).At(34, -15, 22).Pair().BothSides()
        );

    [Good(tip: 65, lean: 20)]
    public static Solid Lifebuoy => Join(Ring(White, 37, 17, 24).Panels(8, White, Red), Ring(Gold, 55, 3, 24));

    /// <summary>
    /// The feather is flipped end for end and raised by its own length, 84, so that Tip(20) swings
    /// it about its lower end before it moves out to the cork.
    /// </summary>
    [Good(tip: 10, lean: -35)]
    public static Solid Shuttlecock =>
        Join(
            Lathe(White, "0,-56 14,-50 19,-30! 0,-30").Bands(Red, 9, -34),
            Leaf(White, 84, 26).Lean(180).At(0, 84).Tip(20).At(0, -36, 13).Around(9),
            Ring(Teal, 26, 4.5f).At(0, -6)
        );

    private static Solid Weights => Join(Puck(Pink, 32, 16).At(0, 30), Puck(Rose, 24, 13).At(0, 45));

    /// <summary>
    /// Two signs for a, two for b and three axis orders give the 12 corners. They are about 1.9
    /// long, not unit vectors, so they serve as directions only.
    /// </summary>
    private static IEnumerable<Vector3> IcosahedronCorners =>
        from a in new[] { -1f, 1f }
        from b in new[] { -Phi, Phi }
        from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
        select corner;
}
