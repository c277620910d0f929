/*
 * Models kitchen things as joined solids whose measures depend on each other: a lid, a filling or
 * a handle reaches slightly into its neighbour, so that no gap shows between them. Number pairs in
 * a Lathe string are a radius and a height, which lets you check such a fit by comparing the pairs
 * with the At offsets. Paint calls in a chain build up in order, so a smaller mark must follow the
 * larger one it lies on. The models share no helper or state, and each can be changed alone.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Kitchen)]
public static class KitchenModels
{
    /// <summary>
    /// The cocoa is 4 thick around height 27, so it fills 25 to 29, just over the mug's floor at
    /// 24. Its radius of 30 runs into the wall, whose inside is at 29, and so leaves no gap.
    /// Underneath, the Sky dot of 13 must come after the White one of 24 to leave a white ring.
    /// </summary>
    [Good(turn: -10, tip: 24)]
    public static Solid Mug =>
        Join(
            Lathe(Sky, "0,-38 35,-38! 37,38! 29,38! 29,24! 0,24")
                .Bands(White, 17, -2)
                .Dots(White, 24, [-Vector3.UnitY])
                .Dots(Sky, 13, [-Vector3.UnitY]),
            Puck(Cocoa, 30, 4).At(0, 27),
            Tube(Sky, "34,22 56,18 58,-12 34,-22", 7)
        );

    [Good(turn: -8, tip: 14)]
    public static Solid Teapot =>
        Join(
            Lathe(Pink, "0,-34 25,-34! 43,-6 37,20 22,30! 0,30").Speckle(White, 14, 6, -0.5f, 0.55f),
            Lathe(White, "25,28 18,37 0,41"),
            Ball(Gold, 8).At(0, 46),
            Tube(Pink, "-36,-12 -54,0 -60,16 -68,24", 12, 6),
            Tube(White, "34,18 57,18 60,-6 36,-18", 6)
        );

    [Good(turn: -40, tip: 55)]
    public static Solid FryingPan =>
        Join(
            Lathe(Purple, "0,-13 36,-13! 47,13! 41,13! 34,-5! 0,-5").Dots(Silver, 24, [-Vector3.UnitY]).Detail(1.3f),
            Puck(Slate, 38, 6).At(0, 1),
            Tube(Coral, "-16,8,-16 -21,8,0 -16,8,16", 7.5f).Pair(),
            Ball(Lime, 6).At(0, 8, 8).BothSides(),
            Box(Lilac, 52, 10, 19, 5).Lean(-8).At(68, 10)
        );

    /// <summary>
    /// The Cream slab is 13 deep against 11 for the Crust, so it stands out by 1 on both faces of
    /// the bread and is not hidden inside it. The slices start at height 16, well below the
    /// toaster's top at 29, and so appear to stand in slots.
    /// </summary>
    [Good(turn: -28, tip: 20)]
    public static Solid Toaster =>
        Join(
            Box(Mint, 92, 58, 56, 16).Dots(White, 11, [new(0, 0, 1), new(0, 0, -1)]),
            Puck(Red, 8, 10).At(28, -30, 13).Pair().BothSides(),
            Join(
                    SymmetricSlab(Crust, "0,0 25,0! 25,22! 29,32 16,40 0,40", 11),
                    SymmetricSlab(Cream, "0,0 20,0! 20,24! 22,31 13,35 0,35", 13, 1)
                )
                .Detail(0.7f)
                .At(0, 16, 11)
                .BothSides(),
            Box(Red, 14, 9, 22).At(50, 8)
        );

    /// <summary>
    /// Five drips stand 72 degrees apart, and Turn(36) shifts them by half a step, so that the
    /// front hexagon lies between two of them.
    /// </summary>
    [Good(tip: 18, lean: 6)]
    public static Solid HoneyJar =>
        Join(
            Lathe(Gold, "0,-44 30,-44! 40,-20 39,14 28,30")
                .Bands(Cream, 28, -8)
                .Dots(Orange, 11, [new(0, -8, 40), new(0, -8, -40)], sides: 6)
                .Dots(Orange, 16, [-Vector3.UnitY], sides: 6),
            // Honey runs down from under the lid, and a dipper stands in it, which no jar of jam has.
            Tube(Gold, "0,29,29 0,18,38 0,4,41", 5, 4.5f, 5.5f).Turn(36).Around(5),
            Tube(Brown, "0,40 6,60", 4.5f),
            Ball(Gold, 7).At(6, 62),
            Lathe(Red, "39,20 32,30! 33,42! 0,44", 16).Panels(16, Red, White),
            Ring(Brown, 32, 3).At(0, 30)
        );

    /// <summary>
    /// Turn(90) makes the sloping sides of the roof face front and back, with the ridge running
    /// along X like the box on top. The cap relies on this: at Z 16 the slope is about 38 high and
    /// some 42 degrees steep, close to the cap's height of 41 and its Tip(45).
    /// </summary>
    [Good(turn: -30, tip: 12)]
    public static Solid MilkCarton =>
        Join(
            SymmetricSlab(White, "0,-52 27,-52! 27,28! 3,50! 0,50", 54, 3).Below(Sky, -34).Above(Sky, 26).Turn(90),
            Box(Sky, 54, 14, 7, 2).At(0, 54),
            SymmetricSlab(Sky, "0,-16 11,-10 10,2 0,19!", 3, 1).At(0, -5, 27).Around(4),
            Puck(Red, 8, 10).Tip(45).At(0, 41, 16)
        );

    /// <summary>
    /// Both handles repeat one profile, so edit the two strings together; Lean(180) sends the
    /// second to the other end. They start at 38, which is 2 inside the roller's end at 40.
    /// </summary>
    [Good(lean: 48)]
    public static Solid RollingPin =>
        Join(
            Puck(Dough, 21, 80)
                .Detail(1.7f)
                .Bands(Cream, 5, -28, 28)
                .Dots(Crust, 17, [Vector3.UnitY, -Vector3.UnitY])
                .Dots(Dough, 13, [Vector3.UnitY, -Vector3.UnitY]),
            Lathe(Teal, "7,38 7,46 11,60 8,69 0,72"),
            Lathe(Teal, "7,38 7,46 11,60 8,69 0,72").Lean(180)
        );

    [Good(tip: 20)]
    public static Solid CookingPot =>
        Join(
            Lathe(Orange, "0,-32 34,-32! 43,-20 43,18! 0,18").Below(Silver, -31).Bands(Cream, 8, -4),
            Lathe(Silver, "0,17 46,17! 46,23! 24,33 0,36"),
            Lathe(Red, "6,34 12,45 0,51"),
            Tube(Slate, "40,8,15 56,10,11 56,10,-11 40,8,-15", 5).Pair()
        );

    [Good(tip: 8, lean: 22)]
    public static Solid Ketchup =>
        Join(
            Lathe(Red, "0,-56 27,-56! 29,-10 25,14 15,32")
                .Bands(Cream, 34, -22)
                .Dots(Cream, 19, [-Vector3.UnitY])
                .Dots(Green, 9, [-Vector3.UnitY], sides: 5),
            Join(Ball(Red, 12, 11, 4), Ball(Green, 7, 3, 4).At(0, 10, 1)).At(0, -23, 28).Around(3),
            Puck(White, 18, 15).At(0, 36),
            Cone(White, 10, 26).At(0, 42)
        );
}
