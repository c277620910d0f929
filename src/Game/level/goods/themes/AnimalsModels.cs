/*
 * Builds the animal models by joining coloured primitives, each shaped and painted around the
 * origin and then moved into place. Reading a property composes a new recipe; triangles are made
 * only when the resulting Solid is built at some detail. The order of a chain matters: paint and
 * spots applied before a turn or move use the part's own coordinates and travel with it, while
 * later ones use the new position. Pair and BothSides mirror through the planes x = 0 and z = 0,
 * so a limb must be moved off centre before it is mirrored.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Animals)]
public static class AnimalsModels
{
    /// <summary>
    /// One foot becomes four through Pair and BothSides. The tail ring lies flat by default, so
    /// Lean(90) stands it upright, with its hole facing sideways, just behind the body's back at z
    /// = -48.
    /// </summary>
    [Good(turn: -28, tip: 10)]
    public static Solid Pig =>
        Join(
            Ball(Rose, 42, 39, 48).Eyes(17, 14, 5),
            Disc(Pink, 16, 18).Detail(1.5f).Spots(Crimson, 6, 0, 3, 5).Scale(1.15f, 0.9f, 1).At(0, -4, 48),
            SymmetricSlab(Pink, "0,30 19,2! 0,-6", 7, 3).Tip(72).Lean(30).At(23, 31, 10).Pair(),
            Puck(Rose, 11, 26).Below(Pink, -6).At(21, -35, 21).Pair().BothSides(),
            Ring(Pink, 7, 3.5f).Lean(90).At(0, 12, -51)
        );

    /// <summary>
    /// The lime function is zero at y = -10 where z = 0 and at y = -2.4 where z = 38, so the border
    /// of the belly climbs towards the front.
    /// </summary>
    [Good(turn: -10, tip: 10)]
    public static Solid Frog =>
        Join(
            Ball(Green, 44, 35, 38).Paint(Lime, p => -p.Y - 10 + p.Z * 0.2f).Spots(Rose, 28, 4, 5),
            Ball(White, 16).Paint(Green, p => 6 - p.Z).Eye(-1, 0, 7.5f).At(21, 34, 11).Pair(),
            Tube(Forest, "-19,10,33 -10,4,37 10,4,37 19,10,33", 2.2f),
            Ball(Green, 15, 19, 24).At(40, -17, -10).Pair(),
            Ball(Orange, 15, 6, 17).At(45, -33, 12).Pair(),
            Ball(Orange, 11, 6, 13).At(17, -32, 26).Pair()
        );

    /// <summary>
    /// The band circles the y axis, so it is laid on first and Lean(90) turns it into a stripe down
    /// the middle of the back. The same lean swaps the radii: the shell ends up 43 to each side and
    /// 47 up and down. The legs lean by -28, 4 and 36 degrees before they are mirrored.
    /// </summary>
    [Good(tip: -12, lean: 25)]
    public static Solid Ladybird =>
        Join(
            Ball(Red, 47, 43, 30)
                .Bands(Ink, 4, 0)
                .Lean(90)
                .Paint(Slate, p => -p.Z - 25)
                .Dots(Ink, 8, [new(20, 18, 24), new(-20, 18, 24), new(14, -26, 23), new(-14, -26, 23)])
                .Dots(
                    Ink,
                    7,
                    [
                        new(28, -6, 22),
                        new(-28, -6, 22),
                        new(30, 8, -19),
                        new(-30, 8, -19),
                        new(20, -28, -17),
                        new(-20, -28, -17),
                    ]
                ),
            Ball(Slate, 24, 20, 20).Spots(White, 10, 7, 7).Spots(Ink, 10, 8, 3.5f).At(0, 42),
            Tube(Slate, "8,56 17,72", 2.5f, 5).Pair(),
            Repeat(3, i => Tube(Slate, "36,0,-10 52,0,-14", 4.5f).Lean(i * 32 - 28)).Pair()
        );

    /// <summary>
    /// Tip(90) lays the striped body along z, which moves the bands to z = -28 and -4; the face is
    /// added after it, so it looks at the viewer. Each wing is raised by 22 first, so that it
    /// swings about its root and not its middle.
    /// </summary>
    [Good(turn: -55, tip: 18)]
    public static Solid Bee =>
        Join(
            Ball(Yellow, 34, 47, 34).Bands(Cocoa, 12, -28, -4).Tip(90).Eyes(15, 8, 6).Spot(Coral, 0, -9, 5, 3.5f),
            Cone(Cocoa, 8, 18).Tip(-90).At(0, 0, -44),
            Ball(Ice, 5, 26, 17).At(0, 22).Tip(-20).Lean(34).At(8, 26, -2).Pair(),
            Tube(Cocoa, "9,24,26 14,44,36", 2.5f, 5).Pair()
        );

    /// <summary>
    /// Lean(-90) points the nose to the left, so the flanks face front and back, and the eyes and
    /// fins are copied with BothSides instead of Pair.
    /// </summary>
    [Good(turn: -15, tip: 5)]
    public static Solid Fish =>
        Join(
            Join(Ball(Orange, 36, 47, 23).Bands(White, 11, -24, 6).Lean(-90), Eyeball(9).At(-28, 7, 12).BothSides()),
            SymmetricSlab(Gold, "0,-4 27,28! 12,33 0,26!", 11).Lean(90).At(36, 0),
            Slab(Gold, "-20,28! -4,51 26,42 28,22!", 9),
            Ball(Gold, 14, 8, 4).Lean(35).Turn(-30).At(6, -16, 23).BothSides(),
            Ball(Coral, 7, 7, 9).At(-46, -5)
        );

    /// <summary>
    /// The depth where the white function is zero stays at z = 15 up to y = 30 and then grows one
    /// for one, to 25 at y = 40, which narrows the white front towards the head.
    /// </summary>
    [Good(turn: -14, tip: 6)]
    public static Solid Penguin =>
        Join(
            Lathe(Slate, "0,-48 30,-41 40,-12 32,26 20,49 0,55")
                .Paint(White, p => p.Z - 15 - MathF.Max(p.Y - 30, 0))
                .Eyes(11, 29, 4.5f),
            Cone(Orange, 9, 18).Scale(1.2f, 1, 0.8f).Tip(90).At(0, 20, 29),
            Ball(Slate, 7, 25, 14).Lean(-28).At(43, -10).Pair(),
            Ball(Orange, 14, 7, 19).At(16, -47, 15).Pair(),
            Ring(Red, 34, 6.5f).At(0, 6)
        );

    /// <summary>
    /// One plate sits on top and six surround it. The rim is stretched to 44 along z to follow the
    /// oval shell, which is 41 by 45.
    /// </summary>
    [Good(turn: -50, tip: 32)]
    public static Solid Turtle =>
        Join(
            Ball(Forest, 41, 34, 45).Below(Cream, -7).Dots(Lime, 12, [Vector3.UnitY, .. Hexagon(1.05f)], sides: 6),
            Ring(Gold, 40, 6).Scale(1, 1, 1.1f).At(0, -7),
            Ball(Lime, 20).Eyes(11, 6, 4.5f).At(0, 4, 56),
            Ball(Lime, 20, 8, 12).Turn(-35).At(39, -16, 30).Pair().BothSides(),
            Cone(Lime, 7, 18).Tip(-90).At(0, -10, -46)
        );

    /// <summary>
    /// The tail tube starts at z = -24, well inside the body, to hide the joint. The spout is spun
    /// around the y axis before it moves to z = 12; the other way round, the jets would circle the
    /// whale's middle.
    /// </summary>
    [Good(turn: -62, tip: 8)]
    public static Solid Whale =>
        Join(
            Ball(Sky, 37, 36, 46).Below(White, -14).Eyes(27, 2, 5),
            Tube(Sky, "0,-2,-24 0,2,-48 0,22,-60", 25, 14, 8),
            Leaf(Sky, 36, 26).Turn(60).Lean(55).At(0, 22, -60).Pair(),
            Ball(Blue, 16, 5, 10).Lean(30).At(40, -16).Pair(),
            Tube(Ice, "0,34 3,50 13,54", 3.5f, 7).Turn(30).Around(3).At(0, 0, 12)
        );

    /// <summary>
    /// Turns of -30, 0 and 30 degrees fan the legs from front to back, and the claw's base at y =
    /// 15 meets the end of the arm at y = 16.
    /// </summary>
    [Good(tip: 15)]
    public static Solid Crab =>
        Join(
            Ball(Coral, 42, 28, 30).Below(Cream, -17),
            Tube(Crimson, "-11,3,28 -5,-3,30 5,-3,30 11,3,28", 2),
            Eyeball(11).At(14, 33, 10).Pair(),
            Tube(Red, "34,4 51,16", 7).Pair(),
            Slab(Red, "0,-18 17,-6 18,12 8,26! 2,4! -12,22! -18,2", 19, 7).Lean(5).At(52, 33).Pair(),
            Repeat(3, i => Tube(Red, "30,-10 50,-16 56,-32", 5.5f, 4).Turn(i * 30 - 30)).Pair()
        );

    /// <summary>
    /// The arms stand at 30, 90, 150 degrees and so on; the first turn of 30 keeps any of them from
    /// pointing straight ahead under the face.
    /// </summary>
    [Good(tip: 12)]
    public static Solid Octopus =>
        Join(
            Ball(Lilac, 36, 38, 34).Eyes(14, -4, 6.5f).Spot(Crimson, 0, -16, 4.5f).At(0, 20),
            Tube(Lilac, "0,-8,14 0,-29,34 0,-20,54", 13, 10, 6).Fade(Pink, -8, -32).Turn(30).Around(6)
        );

    /// <summary>
    /// The dots at z = -30 speckle the back. Tip(135) aims the beak forwards and down, so its point
    /// ends near y = -7, z = 46.
    /// </summary>
    [Good(turn: -10, tip: 6)]
    public static Solid Owl =>
        Join(
            Ball(Brown, 41, 48, 35)
                .Spot(Cream, 0, -22, 20, 17)
                .Dots(
                    Dough,
                    6,
                    [new(-12, 12, -30), new(12, 12, -30), new(0, -6, -30), new(-14, -22, -30), new(14, -22, -30)]
                ),
            Disc(Yellow, 17, 9).Eye(-1, 0, 8).Turn(20).Tip(-12).At(16, 16, 29).Pair(),
            Cone(Orange, 7, 18).Tip(135).At(0, 6, 33),
            Cone(Cocoa, 12, 24).Lean(28).At(21, 35).Pair(),
            Ball(Cocoa, 10, 28, 20).Lean(-8).At(38, -10, -4).Pair(),
            Ball(Orange, 10, 6, 13).At(14, -46, 12).Pair()
        );

    private static Solid Eyeball(float radius) => Ball(White, radius).Spot(Ink, 0, 0, radius * 0.55f);

    /// <summary>
    /// The points lie on a unit circle at three quarters of the height given: 1.05 gives y = 0.79,
    /// about 38 degrees above the horizontal.
    /// </summary>
    private static IEnumerable<Vector3> Hexagon(float height) =>
        Enumerable
            .Range(0, 6)
            .Select(i => new Vector3(MathF.Sin(i * MathF.Tau / 6), height * 0.75f, MathF.Cos(i * MathF.Tau / 6)));
}
