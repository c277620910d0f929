/*
 * Puts together vehicles from joined solids, with two helpers for those that roll: Wheel makes one
 * wheel and Chassis the axles with a shaft between them. The caller must keep the two in line: the
 * first number given to Chassis is the distance of an axle from the middle, and the second should
 * reach the wheels, as with Car, where 48 is twice the wheel's depth of 24. Most models lie along
 * X, with the front towards -X, but Aeroplane points along Z. Windows lie a little outside the
 * walls so that they stay visible.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Vehicles)]
public static class VehiclesModels
{
    /// <summary>
    /// The end windows follow the cabin's slope: it goes in by 12 over a height of 36, which is
    /// 18.4 degrees. At their height the wall is about 28.7 from the cabin's middle, so 29.4 puts
    /// them just outside. Pair mirrors about X 0, so the shift by 6 to the cabin's place has to
    /// come after it.
    /// </summary>
    [Good(turn: 28, tip: 18)]
    public static Solid Car =>
        Join(
            Box(Red, 108, 32, 54, 13),
            SymmetricSlab(Red, "0,0 36,0! 24,36! 0,36", 46, 7).At(6, 4),
            Sticker(Ice, "-20,18 3,18 3,34 -14,34").At(0, 0, 23.6f).BothSides(),
            Sticker(Ice, "8,18 32,18 26,34 8,34").At(0, 0, 23.6f).BothSides(),
            Label(Ice, 34, 18).Tip(-18.4f).At(0, 26, 29.4f).Turn(90).Pair().At(6, 0),
            Ball(Yellow, 4, 7, 7).At(-52, 3, 14).BothSides(),
            Chassis(31, 48).At(0, -15),
            Wheel(16).At(31, -15, 24).Pair().BothSides()
        );

    [Good(turn: 28, tip: 18)]
    public static Solid Bus =>
        Join(
            Box(Yellow, 116, 56, 50, 10).Bands(Orange, 6, -8),
            Repeat(4, i => Label(Sky, 19, 18).At(i * 24 - 36, 9, 25.6f)).BothSides(),
            Label(Sky, 32, 20).At(0, 8, 58.6f).Turn(90).Pair(),
            Box(White, 84, 8, 32, 3).At(0, 28),
            Ball(White, 3, 5, 5).At(-58, -15, 13).BothSides(),
            Chassis(33, 44).At(0, -27),
            Wheel(14).At(33, -27, 22).Pair().BothSides()
        );

    /// <summary>
    /// Above(Red, 32) is applied while the body still stands upright, so it colours the nose end.
    /// After Tip(90) the same 32 would be a height, and the body, only 22 in radius, would have no
    /// red at all.
    /// </summary>
    [Good(turn: -42, tip: 32)]
    public static Solid Aeroplane =>
        Join(
            Lathe(White, "0,-62 9,-56 22,0 22,26 14,44 0,48").Above(Red, 32).Tip(90),
            Box(Red, 126, 9, 32, 5).At(0, -4, 8),
            Box(Red, 54, 7, 18).At(0, 2, -50),
            Slab(Red, "-10,0! 16,0! 18,32! 6,32!", 7).Turn(90).At(0, 2, -44),
            Ball(Sky, 13, 14, 19).At(0, 18, 10),
            Ball(Yellow, 28, 7, 3).Lean(35).At(0, 0, 50),
            Ball(Gold, 7).At(0, 0, 52)
        );

    /// <summary>
    /// The hull's colours overlap from the bottom up: white above -8, then deck colour above -0.5.
    /// Swapping the two would paint the deck white. Both heights are the hull's own, before it is
    /// lowered by 18.
    /// </summary>
    [Good(turn: 15, tip: 12)]
    public static Solid Sailboat =>
        Join(
            Lathe(Red, "0,-30 18,-25 30,0! 0,0").Above(White, -8).Above(Dough, -0.5f).Scale(1.85f, 1, 0.85f).At(0, -18),
            Tube(Brown, "0,-18 0,68", 3.5f),
            Slab(White, "5,-10! 50,-10! 34,28 5,60!", 11).Bands(Sky, 12, 14),
            Slab(Yellow, "-5,-10! -5,48! -44,-10!", 11),
            Slab(Red, "0,60! 22,68! 0,76!", 5),
            // A yellow keel marks the hull from below, where the sails do not show.
            Slab(Yellow, "-34,0 34,0 16,-9! -16,-9!", 9).At(0, -43)
        );

    /// <summary>
    /// Large and small wheels touch the same ground: -20 - 19 and -26 - 13 are both -39. A new
    /// radius needs a new height.
    /// </summary>
    [Good(turn: 25, tip: 14)]
    public static Solid Train =>
        Join(
            Puck(Green, 22, 66).Bands(Gold, 5, 18).Lean(-90).At(-18, 4),
            Box(Green, 40, 60, 48).At(30, 14),
            Label(Ice, 24, 20).At(30, 27, 24.6f).BothSides(),
            Box(Red, 52, 10, 56).At(30, 47),
            Box(Forest, 112, 12, 44).At(-3, -20),
            Chassis(34, 44).At(-4, -25),
            Lathe(Slate, "8,20 9,36! 16,48! 0,50").Above(Gold, 42).At(-32, 0),
            Ball(Yellow, 6, 10, 10).At(-51, 4),
            Join(Wheel(19).At(30, -20, 25), Wheel(13).At(-10, -26, 23), Wheel(13).At(-38, -26, 23)).BothSides()
        );

    /// <summary>
    /// The hull bulges in the middle, with a radius of about 30 there against 27 to 29 at the outer
    /// portholes. The middle porthole is therefore set at 29 and the others at 27, so that it does
    /// not sink in.
    /// </summary>
    [Good(turn: 15, tip: 10)]
    public static Solid Submarine =>
        Join(
            Lathe(Yellow, "0,-56 14,-48 31,-10 29,28 16,48 0,53").Lean(-90),
            Repeat(3, i => Disc(Orange, 10, 8).Spot(Sky, 0, 0, 6.5f).At(i * 23 - 27, 1, i == 1 ? 29 : 27)).BothSides(),
            Box(Orange, 34, 26, 24, 8).At(-2, 34),
            Tube(Silver, "0,44 0,60 -5,65 -16,65", 5),
            Ball(Red, 4, 14, 8).At(58, 12),
            Ball(Red, 4, 14, 8).At(58, -12)
        );

    [Good(tip: 6, lean: 8)]
    public static Solid HotAirBalloon =>
        Join(
            Lathe(Red, "0,-26 14,-26! 36,2 45,30 32,58 0,68", 20)
                .Panels(10, Pink, Yellow)
                .Dots(Red, 14, [Vector3.UnitY])
                .Bands(Red, 6, 30),
            Tube(Cream, "12,-26 13,-44", 2.2f).Turn(45).Around(4),
            Box(Brown, 28, 20, 28).At(0, -53),
            Box(Crust, 33, 7, 33, 3).At(0, -43)
        );

    /// <summary>
    /// The glass needs both conditions, X below -6 and Y above -5, because Min is positive only if
    /// both terms are. The point (-20, 10) gives 14 and becomes Ice; (-20, -10) gives -5 and stays
    /// Orange.
    /// </summary>
    [Good(turn: 22, tip: 22)]
    public static Solid Helicopter =>
        Join(
            Ball(Orange, 38, 30, 28).Detail(1.4f).Paint(Ice, p => MathF.Min(-p.X - 6, p.Y + 5)),
            Tube(Orange, "24,4 70,12", 14, 6),
            Ball(Sky, 5, 17, 3).Lean(25).At(70, 14, 7).BothSides(),
            Puck(Silver, 6, 18).At(2, 35),
            Box(Sky, 112, 5, 15, 2).Turn(30).At(2, 42),
            Box(Sky, 15, 5, 112, 2).Turn(30).At(2, 42),
            Join(Tube(Silver, "-34,-35 -24,-40 26,-40", 4), Tube(Silver, "0,-40 0,-22,-8", 4)).At(0, 0, 20).BothSides()
        );

    [Good(tip: 22, lean: -14)]
    public static Solid FlyingSaucer =>
        Join(
            Lathe(Silver, "0,-20 26,-16 58,-2! 58,3! 30,15 0,16").Bands(Purple, 9, 0).Below(Yellow, -17),
            Ball(Mint, 27).Fade(Ice, 0, 40).At(0, 15),
            Ball(Yellow, 6).At(0, 10, 43).Around(7),
            Ball(Purple, 9).At(0, -17, 33).Around(3)
        );

    /// <summary>
    /// The wheel already faces along Z, so callers only move it to its place. The hub grows with
    /// the tyre: a radius of 16 gives a white spot of about 7.7.
    /// </summary>
    private static Solid Wheel(float radius) => Disc(Slate, radius, 13).Detail(0.9f).Spot(White, 0, 0, radius * 0.48f);

    /// <summary>Axles and a shaft, so that an overturned vehicle is more than a plain box.</summary>
    private static Solid Chassis(float axleAt, float track) =>
        Join(Box(Silver, 9, 9, track, 2).At(axleAt, 0).Pair(), Box(Silver, axleAt * 2, 7, 12, 2));
}
