/*
 * Composes the food models from joined primitives, mostly as layers that overlap a little so that
 * no gap shows between them. Where one layer lies on another, the upper one is thicker or set
 * further out, which keeps their faces from sharing a plane. Paint follows the coordinates at its
 * place in the chain, so some parts are turned only to be painted.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Food)]
public static class FoodModels
{
    /// <summary>
    /// The layers stack from y = -39 to 49, each meeting or overlapping the next. The lettuce needs
    /// its 20 sides for 10 ribs: its corners fall by turns on a groove and a ridge, taking the
    /// radius of 52 to about 48 and 56. The cheese is 42 to a side, but its corners reach past the
    /// patty's 49.
    /// </summary>
    [Good(tip: 20)]
    public static Solid Burger =>
        Join(
            Lathe(Crust, "0,14 48,14! 44,31 26,45 0,49").Fade(Dough, 80, 0).Speckle(Cream, 14, 3, 0.62f, 1),
            Puck(Red, 45, 9).At(0, 10),
            Lathe(Green, "0,0 52,0! 52,6! 0,6", 20).Ribbed(10, 0.07f),
            Box(Yellow, 84, 5, 84, 2).Turn(20).At(0, -3),
            Puck(Cocoa, 49, 16).At(0, -13),
            Lathe(Crust, "0,-39 38,-37 47,-21! 0,-21")
        );

    /// <summary>
    /// The bun halves overlap by 1 at the middle. Stretching the sausage to a depth of 21 lifts it
    /// above the bun's 19, and the mustard runs along it at front and back.
    /// </summary>
    [Good(turn: 0, tip: 10, lean: 52)]
    public static Solid HotDog =>
        Join(
            Tube(Dough, "18,-34 18,34", 19).Detail(1.4f).Pair(),
            Tube(Red, "0,-56 0,56", 14).Fade(Crimson, 200, -200).Scale(1, 1, 1.5f),
            Tube(Yellow, "-4,-44 6,-29 -6,-14 6,0 -6,14 6,29 -4,44", 4).Detail(0.8f).At(0, 0, 20).BothSides()
        );

    /// <summary>
    /// The topping is 17 thick against the crust's 10, so it stands out by 3.5 on both faces.
    /// </summary>
    [Good(turn: 10, tip: 10, lean: 18)]
    public static Solid Pizza =>
        Join(
            SymmetricSlab(Crust, "0,-66! 46,34! 0,42", 10),
            SymmetricSlab(Yellow, "0,-58! 40,30! 0,36", 17)
                .Spot(Red, -16, 17, 11)
                .Spot(Red, 16, 10, 11)
                .Spot(Red, -2, -20, 10)
                .Spot(Forest, -14, -3, 3, 5)
                .Spot(Forest, 2, 25, 4.5f, 3)
                .Spot(Forest, 12, -8, 3.5f)
                .BothSides(),
            Tube(Crust, "-42,36 0,45 42,36", 13).Fade(Dough, 60, 10)
        );

    /// <summary>
    /// The fries are raised before they lean, so they fan out from the bottom of the carton. In
    /// front, i * 7 % 3 * 6 gives lifts of 0, 6, 12, 0 and 6 for uneven tops; the back row leans
    /// into the gaps between them.
    /// </summary>
    [Good(turn: -15, lean: 8)]
    public static Solid Fries =>
        Join(
            SymmetricSlab(Red, "0,-52 28,-52! 41,12! 20,0 0,-4", 40, 6),
            Star(Yellow, 17, 44).At(0, -28),
            Star(Yellow, 14, 5).Tip(90).At(0, -52),
            Repeat(
                5,
                i => Box(Yellow, 12, 70, 12, 2).At(0, 48 + i * 7 % 3 * 6, 8).Lean(i * 11 - 22).At(i * 2 - 4, -40)
            ),
            Repeat(4, i => Box(Gold, 12, 70, 12, 2).At(0, 62 - i % 2 * 7, -7).Lean(i * 11 - 17).At(i * 2 - 3, -40))
        );

    /// <summary>
    /// Tip(-90) turns the slab's thickness into height, so the top and bottom lie at y = 26 and -26
    /// and the wedge points at the viewer. The holes come after it and are placed in these turned
    /// coordinates.
    /// </summary>
    [Good(turn: -62, tip: 25)]
    public static Solid Cheese =>
        SymmetricSlab(Butter, "0,-62! 42,36! 0,46", 52, 6)
            .Tip(-90)
            .Dots(Crust, 9, [new(8, 26, -18), new(-12, -26, -16), new(25, 6, 4), new(-25, -7, 2), new(14, 4, -44)])
            .Dots(Crust, 6, [new(-18, 26, -28), new(-3, 26, 16), new(2, -26, 18), new(18, -26, -28), new(-18, -8, -42)])
            .Dots(Crust, 7, [new(35, -10, -20), new(13, -8, 30), new(-34, 10, -19), new(-12, 9, 32)]);

    /// <summary>
    /// A rounding of half the thickness gives the white a fully round edge. The yolk reaches 23
    /// from the middle against the white's 8, so it bulges on both faces.
    /// </summary>
    [Good(turn: 10, tip: 18)]
    public static Solid FriedEgg =>
        Join(
            Slab(White, "0,48 30,44 44,20 54,-8 38,-38 6,-44 -24,-50 -50,-24 -46,8 -32,36", 16, 8),
            Ball(Gold, 25, 25, 23).Fade(Yellow, -20, 40).At(3, 3)
        );

    /// <summary>
    /// The bone starts at y = -20, inside the meat, and its two knobs overlap by 3 at the middle.
    /// </summary>
    [Good(lean: -42)]
    public static Solid Drumstick =>
        Join(
            Lathe(Crust, "0,-26 13,-24 22,-4 37,26 28,54 0,64").Fade(Brown, 20, 130).Speckle(Dough, 12, 3.5f, 0.3f, 1),
            Tube(White, "0,-20 0,-52", 9),
            Ball(White, 12).At(9, -58).Pair()
        );

    /// <summary>
    /// Bands run around the y axis, so the topping is leaned over to get stripes across its length
    /// and then leaned back. The seaweed clears rice and topping by 2 at the top, bottom, front and
    /// back.
    /// </summary>
    [Good(turn: -28, tip: 25)]
    public static Solid Sushi =>
        Join(
            Box(White, 92, 38, 48, 17).At(0, -12),
            Box(Orange, 112, 22, 56, 10)
                .Fade(Coral, -20, 20)
                .Lean(90)
                .Bands(Cream, 4, -40, -24, 24, 40)
                .Lean(-90)
                .At(0, 14),
            Box(Seaweed, 25, 60, 60, 8).At(0, -3)
        );

    /// <summary>
    /// The segments are raised by 44 and then leaned about the origin, which sets them on an arc at
    /// 0, 29 and 56 degrees to each side; the tubes carry the arc on to the tips.
    /// </summary>
    [Good(tip: -10, lean: -15)]
    public static Solid Croissant =>
        Join(
            Ball(Crust, 20, 32, 28).Fade(Dough, 30, -40).At(0, 44),
            Ball(Dough, 17, 27, 24).Fade(Crust, -30, 50).At(0, 44).Lean(29).Pair(),
            Ball(Crust, 15, 20, 18).Fade(Dough, 30, -40).At(0, 44).Lean(56).Pair(),
            Tube(Dough, "41,14 43,-2 35,-15", 13, 7).Pair()
        );

    /// <summary>
    /// The larger white dot must come before the blue one, since both are centred on the bottom.
    /// The lid starts at y = 26, below the cup's top at 28, and overhangs it by 4.
    /// </summary>
    [Good(lean: 12)]
    public static Solid SodaCup =>
        Join(
            Lathe(Red, "0,-50 25,-50! 35,28! 0,28", 16)
                .Panels(16, Red, White)
                .Bands(Sky, 24, -8)
                .Below(Red, -49)
                .Dots(White, 18, [-Vector3.UnitY])
                .Dots(Sky, 10, [-Vector3.UnitY]),
            Lathe(White, "0,26 39,26! 39,35! 28,36! 26,43! 0,43"),
            Tube(Yellow, "0,40 2,62 8,70 24,74", 5)
        );
}
