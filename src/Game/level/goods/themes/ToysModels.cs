/*
 * Assembles toys from joined solids, mostly by making one part and repeating it: Pair and
 * BothSides copy it across the model, Around and Repeat set it in a ring or row. A part is
 * therefore finished and moved off centre first and copied last. BlockFace is the one helper and
 * makes a decorated front face, which ToyBlock turns towards the other sides. Flat marks lie
 * slightly in front of the surface they decorate, so a change to a box's size must be carried over
 * to them.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Toys)]
public static class ToysModels
{
    [Good(turn: -62)]
    public static Solid Duck =>
        Join(
            Ball(Yellow, 37, 29, 45).Detail(1.35f),
            Ball(Yellow, 28).Detail(1.2f).Eyes(18, 7, 5).At(0, 42, 20),
            Ball(Orange, 17, 7, 17).At(0, 35, 48),
            Ball(Gold, 9, 16, 25).Detail(1.3f).Tip(15).At(33, 3, -4).Pair(),
            Cone(Yellow, 18, 36).Tip(-48).At(0, 4, -28),
            Ball(Orange, 11, 4, 17).At(14, -27, 10).Pair()
        );

    /// <summary>
    /// The ribbons are 83 long against a lid of 80, so they stand out by 1.5 at its sides. Box and
    /// lid together reach from -30 to 33, with their middle at 1.5; this is why the ribbons are
    /// raised by that much, and they show by 2.5 at both top and bottom.
    /// </summary>
    [Good(turn: -28, tip: 24)]
    public static Solid Gift =>
        Join(
            Box(Purple, 72, 60, 72),
            Box(Lilac, 80, 18, 80).At(0, 24),
            Box(Yellow, 17, 68, 83, 3).At(0, 1.5f),
            Box(Yellow, 83, 68, 17, 3).At(0, 1.5f),
            Ring(Gold, 12, 6).Scale(1.25f, 1.5f, 0.85f).Tip(90).Lean(-28).At(19, 47).Pair(),
            Ball(Yellow, 9).At(0, 39)
        );

    [Good(turn: -12, tip: 8)]
    public static Solid Teddy =>
        Join(
            Ball(Brown, 30, 32, 26).Spot(Dough, 0, -4, 16, 18).At(0, -22),
            Ball(Brown, 33, 28, 28).Eyes(14, 6, 4.5f).At(0, 28),
            Ball(Dough, 14, 11, 10).Spot(Ink, 0, 3, 5, 3.5f).At(0, 21, 24),
            Ball(Brown, 13, 13, 8).Spot(Dough, 0, 1, 7).At(26, 52).Pair(),
            Tube(Brown, "24,-6 41,-14,12", 11).Pair(),
            Ball(Brown, 14, 15, 19).Spot(Dough, 0, 0, 8).At(24, -46, 17).Pair(),
            Ring(Red, 21, 6).At(0, 4),
            Ball(Dough, 10).At(0, -36, -24)
        );

    /// <summary>
    /// Opposite faces add up to seven: 1 on top and 6 below, 3 in front and 4 behind, 2 on the left
    /// and 5 on the right. Spot centres use 40, half the box's size. For the six, i % 2 picks one
    /// of two columns and i / 2 one of three rows.
    /// </summary>
    [Good(turn: -32, tip: 28)]
    public static Solid Dice =>
        Box(White, 80, 80, 80, 13)
            .Dots(Red, 13, [Vector3.UnitY])
            .Dots(Blue, 8, [new(17, 17, 40), new(0, 0, 40), new(-17, -17, 40)])
            .Dots(Blue, 8, [new(17, 17, -40), new(17, -17, -40), new(-17, 17, -40), new(-17, -17, -40)])
            .Dots(Blue, 8, [new(-40, 15, 15), new(-40, -15, -15)])
            .Dots(Red, 7.5f, [new(40, 18, 18), new(40, 18, -18), new(40, 0, 0), new(40, -18, 18), new(40, -18, -18)])
            .Dots(Red, 7, Enumerable.Range(0, 6).Select(i => new Vector3(i % 2 * 32 - 16, -40, i / 2 * 19 - 19)));

    [Good(turn: -20, tip: 10)]
    public static Solid Robot =>
        Join(
            Box(Silver, 58, 40, 42, 9).Spots(Yellow, 13, 4, 9).Spots(Ink, 13, 4, 4).At(0, 36),
            Label(Slate, 24, 6).At(0, 24, 21.5f),
            Box(Teal, 54, 48, 38, 9).Dots(Yellow, 11, [Vector3.UnitZ, -Vector3.UnitZ]).At(0, -10),
            Tube(Silver, "28,4 41,-4 43,-18", 7).Pair(),
            Ball(Red, 10).At(43, -25).Pair(),
            Box(Red, 21, 24, 36, 5).At(15, -45, 2).Pair(),
            Disc(Red, 9, 70).Turn(90).At(0, 36),
            Ball(Red, 8).At(0, 63)
        );

    /// <summary>
    /// Panels colours the whole body, so it goes first; the red band and the yellow foot are then
    /// painted over it.
    /// </summary>
    [Good(tip: 22, lean: 16)]
    public static Solid SpinningTop =>
        Join(
            Lathe(Sky, "0,-52 7,-44 22,-24 52,-6! 52,7! 28,22 0,27", 18)
                .Panels(6, Sky, White)
                .Bands(Red, 14, 0.5f)
                .Below(Yellow, -34),
            Lathe(Yellow, "9,22 7,42 14,52 0,63"),
            Ball(Red, 9).At(0, 60)
        );

    [Good(tip: 14, lean: -10)]
    public static Solid StackingRings =>
        Join(
            Ring(Blue, 35, 14).At(0, -38),
            Ring(Green, 27, 13).At(0, -15),
            Ring(Yellow, 19, 12).At(0, 6),
            Ring(Orange, 12, 11).At(0, 25),
            Ball(Red, 16).At(0, 46),
            Puck(White, 28, 14).At(0, -42)
        );

    /// <summary>
    /// Around(2) copies a face to the opposite side, and Turn(90) takes the star to the remaining
    /// two upright sides. For the disc, Around must come before Tip(90): front and back then become
    /// bottom and top. The other way round, both copies would end up on the same face.
    /// </summary>
    [Good(turn: -30, tip: 32)]
    public static Solid ToyBlock =>
        Join(
            Box(Green, 76, 76, 76, 6),
            BlockFace(Sticker(Red, "-5,19 5,19 19,-18 9,-18 0,8 -9,-18 -19,-18"), Label(Red, 18, 7).At(0, -7))
                .Around(2),
            BlockFace(Star(Orange, 23, 2).At(0, -2)).Turn(90).Around(2),
            BlockFace(Disc(Blue, 17, 2)).Around(2).Tip(90)
        );

    [Good(tip: 24)]
    public static Solid Crown =>
        Join(
            Lathe(Gold, "0,-28 42,-28! 42,-4! 0,-4").Dots(Crimson, 28, [-Vector3.UnitY]),
            Ball(Crimson, 36, 28, 36).At(0, -2),
            Ring(White, 42, 7).At(0, -26),
            Join(Cone(Gold, 23, 46, 6).Scale(1, 1, 0.35f), Ball(Yellow, 7).At(0, 45)).Tip(16).At(0, -10, 35).Around(6),
            Ball(Sky, 6, 7, 4).At(0, -9, 43).Around(6)
        );

    /// <summary>
    /// A button is raised by 11 and then leaned by i × 90, so it circles the centre of the group:
    /// Yellow at the top, Red right, Green below, Sky left. The last At moves the finished group.
    /// The number of colours must match the count given to Repeat.
    /// </summary>
    [Good(turn: 10, tip: 12, lean: -12)]
    public static Solid Gamepad =>
        Join(
            SymmetricSlab(Purple, "0,28 34,30 54,14 63,-24 50,-39 34,-28 22,-14 0,-13", 30, 12),
            Join(Box(White, 30, 10, 38, 2), Box(White, 10, 30, 38, 2)).At(-32, 7),
            Repeat(4, i => Disc(new[] { Yellow, Red, Green, Sky }[i], 6.5f, 38).At(0, 11).Lean(i * 90)).At(32, 7),
            Box(Yellow, 24, 10, 16).Lean(8).At(32, 30).Pair()
        );

    /// <summary>
    /// The block's half size is 38, so the white square at 38.6 clears it and the marks, 0.6
    /// further out, clear the square. If ToyBlock's box changes size, change 38.6 too.
    /// </summary>
    private static Solid BlockFace(params Solid[] marks) =>
        Join(Label(White, 58, 58), Join(marks).At(0, 0, 0.6f)).At(0, 0, 38.6f);
}
