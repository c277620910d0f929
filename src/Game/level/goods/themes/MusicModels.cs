/*
 * Shapes instruments and other sound gear from joined solids, with no helpers or stored data, so
 * that a model can be read and changed by itself. Details such as strings, keys and speakers are
 * made deeper than the body or set just in front of it, because at the same depth they would be
 * buried or share its surface. Where a colour must follow a curved inside, Paint takes a function
 * of the point and colours where the result is positive. Such a function works in the frame the
 * part has at that moment, so its place in the chain matters.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Music)]
public static class MusicModels
{
    /// <summary>
    /// The strings lie at depth 15.5 because the bridge reaches 15 and the neck 13. They are 104
    /// long around height 17, so they run from -35, the middle of the bridge, up to 69.
    /// </summary>
    [Good(turn: 14, tip: 5, lean: 38)]
    public static Solid Guitar =>
        Join(
            SymmetricSlab(Orange, "0,-58 28,-50 36,-28 23,-6 26,12 14,25 0,27", 24, 5)
                .Fade(Gold, -50, 40)
                .Spot(Cocoa, 0, -6, 11)
                .BothSides(),
            Box(Cocoa, 13, 62, 14, 3).At(0, 42, 6),
            Box(Orange, 21, 22, 14).At(0, 78, 6),
            Ball(White, 4.5f).At(13, 73, 6).Pair(),
            Ball(White, 4.5f).At(13, 83, 6).Pair(),
            Box(Cocoa, 26, 8, 30, 2).At(0, -35),
            Label(Cream, 2, 104).At(3, 17, 15.5f).Pair()
        );

    [Good(tip: 28)]
    public static Solid Drum =>
        Join(
            Puck(Red, 44, 52).Above(Cream, 25).Below(Cream, -25),
            Ring(Gold, 44, 5.5f).At(0, 24),
            Ring(Gold, 44, 5.5f).At(0, -24),
            Tube(White, "0,22,45 20,-22,40", 2.4f).Pair().Around(6),
            Join(Tube(Brown, "42,44,-8 -6,33,12", 3.5f), Ball(Sky, 8).At(-8, 33, 13)).Turn(-15)
        );

    /// <summary>
    /// Min acts as "and": brown needs a height above radius + 27 and a radius under 17. Inside the
    /// bell, at radius 8 and height 38, the result is 3, so it is painted; outside, at radius 15
    /// and height 40, it is -2 and stays gold. The formula expects an upright bell, so Paint must
    /// stay before Lean(-90).
    /// </summary>
    [Good(turn: 22, tip: 8, lean: 20)]
    public static Solid Trumpet =>
        Join(
            Lathe(Gold, "7,-44 8,14 15,40 33,58! 28,61! 8,38 0,34")
                .Fade(Yellow, 10, 60)
                .Paint(Brown, p => MathF.Min(p.Y - (p with { Y = 0 }).Length() - 27, 17 - (p with { Y = 0 }).Length()))
                .Lean(-90),
            Tube(Gold, "-12,-4 -19,-17 -8,-28 26,-28 37,-16 28,-2", 6),
            Repeat(3, i => Join(Puck(Gold, 5.5f, 42).At(0, -6), Puck(White, 7, 7).At(0, 19)).At(i * 14 - 4, 0)),
            Lathe(Silver, "5,0 11,14! 0,14").Lean(90).At(42, 0)
        );

    /// <summary>
    /// The brown area ends at radius 36 to keep the rim golden. The inner wall at radius 30, height
    /// -26 gives 6 and is painted; the outer wall at radius 34, height -12 gives -9.6 and is not.
    /// </summary>
    [Good(tip: -6, lean: 16)]
    public static Solid Bell =>
        Join(
            // Dark inside, so that its mouth is not taken for another golden or orange thing.
            Lathe(Gold, "0,-14 30,-26 40,-36! 47,-34! 34,-12 29,16 17,34 0,38")
                .Fade(Yellow, -20, 60)
                .Paint(
                    Brown,
                    p => MathF.Min(-8 - 0.4f * (p with { Y = 0 }).Length() - p.Y, 36 - (p with { Y = 0 }).Length())
                ),
            Ball(Brown, 12).At(0, -36),
            Ball(Red, 17, 11, 9).Lean(-22).At(17, 46).Pair(),
            Ball(Crimson, 9).At(0, 42)
        );

    [Good(tip: 5, lean: 32)]
    public static Solid Maraca =>
        Join(
            Ball(Red, 33, 39, 33)
                .Bands(Yellow, 22, 0)
                .Bands(Green, 6, -14, 14)
                .Speckle(Red, 8, 5, 0, 0)
                .Speckle(Yellow, 7, 6, 0.6f, 0.9f)
                .Dots(Green, 7, [Vector3.UnitY])
                .At(0, 28),
            Lathe(Dough, "0,-70 9,-66 9,-48 6,-24 12,-6").Bands(Green, 7, -54)
        );

    [Good(tip: 8, lean: -32)]
    public static Solid Microphone =>
        Join(
            Ball(Silver, 29).Speckle(Slate, 36, 2.6f, -0.2f, 1).At(0, 36),
            Ring(Gold, 25, 5).At(0, 22),
            Lathe(Pink, "0,-64 11,-64! 19,14").Dots(White, 5, [new(0, -10, 17), new(0, -10, -17)])
        );

    [Good(turn: -18, tip: 8)]
    public static Solid Headphones =>
        Join(
            Tube(Lime, "-44,-10 -40,24 -22,44 0,49 22,44 40,24 44,-10", 7).Detail(1.3f).Scale(1, 1, 1.5f),
            Join(
                    Lathe(Lime, "27,0 23,13 0,18").Dots(White, 11, [Vector3.UnitY]),
                    Ring(White, 18, 10).At(0, -3),
                    Puck(Slate, 16, 6)
                )
                .Lean(100)
                .At(35, -22)
                .Pair()
        );

    /// <summary>
    /// Six white keys at a step of 16.6 are centred by subtracting 2.5 steps, 41.5, so another
    /// count needs another offset. Black keys sit near the joints at 16.6 and 33.2 on either side,
    /// and the middle joint stays free. Depths of 22, 28 and 35 make white keys stand out from the
    /// case and black keys from the white.
    /// </summary>
    [Good(turn: 14, tip: -20, lean: -12)]
    public static Solid Keyboard =>
        Join(
            Box(Red, 112, 66, 22, 7),
            Repeat(6, i => Box(White, 16, 42, 28, 2).At(i * 16.6f - 41.5f, -9)),
            Join([.. new[] { -33, -17, 17, 33 }.Select(x => Box(Ink, 10, 24, 35, 2).At(x, 1))]),
            Disc(Yellow, 5.5f, 28).At(38, 22).Pair(),
            Label(Mint, 34, 10).At(0, 22, 11.6f).BothSides()
        );

    /// <summary>
    /// The second head and stem are the first moved by (58, 12), and the beam climbs at nearly the
    /// same slope, 15 over 74. Move one note and the beam has to follow, or it leaves the stem
    /// tops.
    /// </summary>
    [Good(turn: -15, tip: 5, lean: 6)]
    public static Solid Notes =>
        Join(
            // Deep enough that from the side, the top and below the heads and the beam still show.
            Ball(Teal, 23, 18, 22).Detail(1.5f).Lean(-20).Spot(White, -8, 6, 5).At(-33, -38),
            Ball(Teal, 23, 18, 22).Detail(1.5f).Lean(-20).Spot(White, -8, 6, 5).At(25, -26),
            Box(Teal, 13, 76, 16).At(-17, 0),
            Box(Teal, 13, 76, 16).At(41, 12),
            Slab(Mint, "-25,22! 49,37! 49,61! -25,46!", 30, 4).Bands(Teal, 4, 41)
        );

    [Good(turn: -20, tip: 12)]
    public static Solid Radio =>
        Join(
            Box(Coral, 104, 60, 36, 10),
            Disc(Cream, 20, 42).Spot(Slate, 0, 0, 15).Spot(Silver, 0, 0, 5).At(27, -5).Pair().BothSides(),
            Label(Yellow, 40, 8).At(0, 19, 18.6f).BothSides(),
            Tube(Silver, "-32,28 -28,45 28,45 32,28", 4.5f)
        );
}
