/*
 * Models sweets and cakes, using colour patterns as much as shape to tell them apart. Donut draws
 * on a small chain of helpers: DonutSprinkles places the pieces, Sprinkle makes one, and the
 * Sprinkles array, the only stored data here, supplies its colour. Wrapper is one twisted end of
 * Candy, which uses it twice. The rest are built on their own from joined solids.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Sweets)]
public static class SweetsModels
{
    private static readonly Color[] Sprinkles = [Yellow, White, Sky, Lime];

    /// <summary>
    /// Icing covers points whose distance from the middle plane exceeds 8 - 3 sin(5 × angle), so
    /// its edge waves between 5 and 11, five times a turn. The absolute value ices both faces
    /// alike, and Tip(180) brings the same sprinkles to the lower one.
    /// </summary>
    [Good(tip: 62)]
    public static Solid Donut =>
        Join(
            Ring(Dough, 33, 20, 20).Paint(Pink, p => MathF.Abs(p.Y) - 8 + 3 * MathF.Sin(5 * MathF.Atan2(p.X, p.Z))),
            DonutSprinkles,
            DonutSprinkles.Tip(180)
        );

    // A donut lands on either face, so both are iced.
    private static Solid DonutSprinkles =>
        Repeat(11, i => Sprinkle(i).Tip(i % 2 * 30 - 5).At(0, 20 - i % 2 * 2, 31 + i % 2 * 11).Turn(i * 360f / 11));

    [Good(tip: 8, lean: 14)]
    public static Solid IceCream =>
        Join(
            Lathe(Dough, "0,-74 5,-70 30,2! 0,2").Bands(Crust, 4, -48, -32, -16),
            Ball(Mint, 33).At(0, 24).Speckle(Cocoa, 9, 4, 0.55f, 0.97f),
            Ball(Mint, 13).Detail(0.8f).At(0, 6, 25).Around(8),
            Ball(Red, 11).At(0, 63)
        );

    [Good(tip: 18)]
    public static Solid Cupcake =>
        Join(
            Lathe(Teal, "0,-44 31,-44! 43,0! 0,0", 20).Panels(20, Teal, White),
            Lathe(Rose, "36,-4 48,5 44,17 34,21! 36,28 29,37 20,39! 19,47 0,54"),
            Ball(Red, 12).At(0, 60)
        );

    /// <summary>
    /// The angle times 3 gives three pink arms, and adding the distance over 14 bends them into a
    /// spiral. From centre to rim, 42 / 14 = 3 radians of phase turn an arm by about 57 degrees.
    /// </summary>
    [Good(tip: 5, lean: 25)]
    public static Solid Lollipop =>
        Join(
            Ball(Yellow, 42, 42, 17)
                .Paint(Pink, p => MathF.Sin(3 * MathF.Atan2(p.X, p.Y) + p.Length() / 14))
                .Detail(1.6f),
            Ring(White, 41, 3.5f).Tip(90),
            Tube(White, "0,-36 0,-88", 6.5f),
            Ball(Sky, 13, 8, 7).Lean(-20).At(12, -50).Pair()
        );

    [Good(tip: 10, lean: 55)]
    public static Solid Candy =>
        Join(Ball(Purple, 30, 36, 28).Bands(White, 8, -18, 0, 18), Wrapper.At(0, 30), Wrapper.At(0, 30).Lean(180));

    /// <summary>
    /// The slice is drawn flat and laid down by Tip(-90) before its layers are painted, since they
    /// go by height. This also turns the drawing's Y into -Z, hence the -y for the strips below.
    /// The wedge widens by about 0.79 per unit, so at y 20 a strip is 80 × 0.79 - 8 = 55.2 wide,
    /// which leaves 4 free at each edge.
    /// </summary>
    [Good(turn: -60, tip: 25)]
    public static Solid CakeSlice =>
        Join(
            SymmetricSlab(Cream, "0,-60! 38,36! 0,44", 54)
                .Tip(-90)
                .Bands(Brown, 11, -11, 8)
                .Below(Brown, -23)
                .Above(Pink, 19),
            // The layers show through the bottom as well, so that from below it is still a slice of cake.
            Join([
                .. new[] { 20, 0, -20, -40 }.Select(y =>
                    Label(Cream, (y + 60) * 0.79f - 8, 8).Tip(90).At(0, -27.8f, -y)
                ),
            ]),
            Ball(White, 10).At(20, 30, -27).Pair(),
            Ball(White, 10).At(0, 30, -31),
            Ball(Red, 13).At(0, 37, -2)
        );

    [Good(turn: -15, tip: 8, lean: 22)]
    public static Solid IceLolly =>
        Join(
            SymmetricSlab(Yellow, "0,-34 31,-34! 31,26 21,50 0,57", 27, 9).Below(Lime, -10).Above(Coral, 20),
            Box(Dough, 17, 44, 9).At(0, -50)
        );

    /// <summary>
    /// Bands cuts level stripes, so the cane is leaned by 32 degrees, striped and leaned back,
    /// which leaves the stripes slanted. The two angles must cancel out.
    /// </summary>
    [Good(tip: 5, lean: 18)]
    public static Solid CandyCane =>
        Tube(White, "20,-58 20,22 12,42 -8,51 -27,42 -34,20", 14.5f)
            .Lean(32)
            .Bands(Red, 13, -56, -30, -4, 22, 48)
            .Lean(-32);

    [Good(turn: -10, tip: 8, lean: -10)]
    public static Solid Gingerbread =>
        Join(
            SymmetricSlab(Crust, "0,22 20,20 45,17 50,3 38,-3 24,-5 27,-24 37,-48 26,-59 12,-51 0,-33", 22, 7),
            Slab(Crust, "0,25 18,18 26,0 18,-17 0,-24 -18,-17 -26,0 -18,18", 22, 7).At(0, 42),
            Join(
                    Ball(White, 4.5f).At(10, 46, 12).Pair(),
                    Tube(White, "-10,34 0,29 10,34", 2.4f).At(0, 0, 12),
                    Ball(Red, 6).At(0, 6, 11),
                    Ball(Green, 6).At(0, -12, 11),
                    Label(White, 5, 17).At(36, 8, 11.5f).Pair(),
                    Label(White, 18, 5).Lean(-22).At(23, -43, 11.5f).Pair()
                )
                .BothSides()
        );

    /// <summary>
    /// Whole-number division puts two blocks in a row: i 0 and 1 at height 37, i 2 and 3 at 11. The
    /// wrapper covers everything lower down.
    /// </summary>
    [Good(turn: -18, tip: 8, lean: 18)]
    public static Solid Chocolate =>
        Join(
            Box(Cocoa, 62, 100, 13, 2),
            Repeat(4, i => Box(Brown, 25, 22, 23, 3).At(i % 2 * 30 - 15, 37 - i / 2 * 26)),
            Box(Red, 68, 52, 26).Below(Gold, -23).At(0, -28),
            Box(Silver, 70, 11, 28, 3).Lean(-6).At(0, -3),
            Disc(Gold, 13, 29).Scale(1.7f, 1, 1).At(0, -31)
        );

    // Its pleats are striped like the sweet, so that end-on it is a white and lilac fan, not a purple blob.
    private static Solid Wrapper =>
        Lathe(Lilac, "8,0 12,10 28,32! 0,27", 16).Panels(16, Lilac, White).Ribbed(8, 0.13f).Scale(1, 1, 0.65f);

    /// <summary>
    /// The remainder lets the index run past the four colours: 5 gives colour 1, White. Turning by
    /// 67 degrees per index keeps neighbours from lying parallel.
    /// </summary>
    private static Solid Sprinkle(int index) =>
        Tube(Sprinkles[index % Sprinkles.Length], "-4,0 4,0", 2.6f).Turn(index * 67);
}
