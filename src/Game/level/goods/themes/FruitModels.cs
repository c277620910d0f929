/*
 * Composes the fruit models, mostly from spun profiles or nested slabs, with stems and leaves
 * rooted inside the flesh to hide their ends. Clusters and rings come from moving one part off the
 * axis and then repeating it with Around or Rosette. Fades set before the move stay relative to
 * the single part, so its copies are shaded alike.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Fruit)]
public static class FruitModels
{
    /// <summary>
    /// The profile ends at y = 32, below its shoulders at 42, which leaves a hollow for the stem;
    /// the star covers the matching hollow underneath.
    /// </summary>
    [Good(tip: 20)]
    public static Solid Apple =>
        Join(
            Lathe(Red, "0,-38 18,-45 39,-28 50,8 40,36 20,42 0,32")
                .Fade(Coral, 10, 60)
                .Fade(Crimson, -10, -70)
                .Detail(1.3f),
            Tube(Cocoa, "0,30 1,48 -5,62", 4, 4.5f),
            Leaf(Green, 46, 26).Tip(-25).Lean(62).At(0, 46),
            Star(Cocoa, 12, 4).Tip(90).At(0, -40)
        );

    /// <summary>
    /// The six radii match the six points of the path, so adding a point without a radius would
    /// shift where the fruit is thickest.
    /// </summary>
    [Good(tip: 10, lean: -25)]
    public static Solid Banana =>
        Join(
            Tube(Yellow, "-56,30 -48,4 -26,-16 4,-21 33,-11 54,12", 7, 17, 21, 21, 17, 7).Detail(1.5f),
            Tube(Lime, "-55,26 -57,44", 6.5f),
            Puck(Cocoa, 7.5f, 9).At(-57, 48),
            Ball(Cocoa, 6.5f).At(57, 17)
        );

    /// <summary>
    /// Tipping the leaves by 96 degrees lays them almost flat, with their points drooping about 5
    /// below the base.
    /// </summary>
    [Good(tip: 22, lean: 12)]
    public static Solid Strawberry =>
        Join(
            Lathe(Red, "0,-56 16,-47 38,-10 45,16 32,37 0,40").Speckle(Yellow, 44, 4.5f, -0.95f, 0.7f),
            Leaf(Green, 46, 24).Tip(96).At(0, 44).Around(6),
            Tube(Forest, "0,40 3,58", 5)
        );

    /// <summary>
    /// The stem starts 4 below the top and the leaf sits just above it, so both stay attached if
    /// the profile keeps its end at y = 56.
    /// </summary>
    [Good(lean: 10)]
    public static Solid Pear =>
        Join(
            Lathe(Lime, "0,-48 25,-46 43,-20 35,8 22,30 15,50 0,56").Fade(Green, 10, -110).Detail(1.2f),
            Tube(Cocoa, "0,52 2,64 8,74", 4),
            Leaf(Forest, 40, 22).Lean(-65).At(0, 60),
            Ball(Cocoa, 5).At(0, -47)
        );

    /// <summary>
    /// Tiers of five, four and one grapes narrow downwards. Neighbours in a ring are about 31 and
    /// 28 apart, less than their diameters, so they overlap and close the bunch.
    /// </summary>
    [Good(lean: 12)]
    public static Solid Grapes =>
        Join(
            Ball(Purple, 20).Fade(Lilac, 0, 50).At(0, 24, 26).Around(5),
            Ball(Purple, 19).Fade(Lilac, 0, 50).At(0, -5, 20).Turn(45).Around(4),
            Ball(Purple, 19).Fade(Lilac, 0, 50).At(0, -34),
            Tube(Brown, "0,20 0,52 8,66", 5),
            Leaf(Green, 52, 42).Tip(-20).Lean(-62).At(0, 48)
        );

    /// <summary>
    /// The layers overlap at their borders and are 30, 31 and 33 thick, so each stands slightly
    /// proud of the one above it and their faces never share a plane there.
    /// </summary>
    [Good(turn: -18)]
    public static Solid Watermelon =>
        Join(
            SymmetricSlab(Coral, "0,56! 50,-20! 27,-33 0,-37", 30, 4)
                .Fade(Red, -40, 50)
                .Spot(Ink, 0, 18, 3.5f, 5.5f)
                .Spots(Ink, 13, -2, 3.5f, 5.5f)
                .Spots(Ink, 26, -17, 3.5f, 5.5f)
                .Spot(Ink, 0, -20, 3.5f, 5.5f)
                .BothSides(),
            SymmetricSlab(Cream, "0,-32 26,-28 48,-16! 53,-24! 29,-38 0,-42", 31),
            SymmetricSlab(Green, "0,-40 28,-36 52,-22! 60,-34! 33,-50 0,-55", 33, 4)
        );

    /// <summary>
    /// Seven rings of nine diamonds run from latitude -60 to 60. Odd rings turn by 20 degrees, half
    /// the spacing of 40, which staggers them like bricks, and each diamond narrows with the cosine
    /// of its latitude, to half at 60, to fit the smaller circle. The stretch comes last so that
    /// ball and diamonds stay together.
    /// </summary>
    [Good(tip: 10, lean: 12)]
    public static Solid Pineapple =>
        Join(
            Join(Ball(Crust, 38), Repeat(7, row => Scales(row * 20 - 60).Turn(row % 2 * 20))).Scale(1, 1.2f, 1),
            Leaf(Forest, 46, 24).Tip(48).At(0, 38).Around(6),
            Leaf(Green, 56, 22).Tip(17).At(0, 39).Turn(30).Around(4)
        );

    /// <summary>
    /// The lean of -14 and the move carry the hollow at the top of the cherry from (0, 21) to about
    /// (24, -4), where the stem begins; change them together.
    /// </summary>
    [Good(turn: -10)]
    public static Solid Cherries =>
        Join(
            Lathe(Crimson, "0,-27 20,-20 30,2 20,24 0,21").Detail(1.4f).Fade(Red, -20, 25).Lean(-14).At(29, -24).Pair(),
            Tube(Green, "24,-4 16,26 0,50", 4).Pair(),
            Leaf(Green, 48, 28).Lean(80).At(-2, 50)
        );

    /// <summary>
    /// Each segment spans almost 22 degrees to either side of its middle, just under half of the 45
    /// it has, which leaves thin gaps. Tip(-90) lays the rosette on the cut, where it rises 3 above
    /// the rim.
    /// </summary>
    [Good(turn: -15, tip: 55)]
    public static Solid OrangeHalf =>
        Join(
            // A dimpled peel, a pale rim and a green calyx tell the back from a pumpkin or a ball.
            Lathe(Orange, "0,-44 34,-31 50,6! 0,6")
                .Paint(Cream, p => p.Y - 5.5f)
                .Bands(Cream, 3, 3.5f)
                .Speckle(Gold, 26, 4, -0.9f, -0.15f)
                .Dots(Forest, 9, [-Vector3.UnitY], sides: 5),
            SymmetricSlab(Gold, "0,3! 16,40! 0,44", 5, 2).Fade(Orange, 0, 55).Rosette(8).Tip(-90).At(0, 6.5f)
        );

    /// <summary>
    /// The second leaf leans before it turns, so it swings around the stem end towards the back.
    /// </summary>
    [Good(lean: 55)]
    public static Solid Lemon =>
        Join(
            Lathe(Yellow, "0,-59 8,-55 14,-45 32,-30 41,0 32,30 14,45 8,53 0,57").Detail(1.5f).Below(Lime, -50),
            Leaf(Green, 44, 26).Lean(-62).At(0, 54),
            Leaf(Forest, 36, 22).Lean(30).Turn(50).At(0, 54)
        );

    /// <summary>
    /// Each layer inwards has a smaller outline but more thickness, 34, 37 and 39, so it shows on
    /// both faces; the stone reaches 32 from the middle and bulges out of both.
    /// </summary>
    [Good(turn: 15, tip: 8, lean: 12)]
    public static Solid Avocado =>
        Join(
            SymmetricSlab(Forest, "0,-52 31,-43 45,-14 34,20 22,49 0,60", 34, 7),
            SymmetricSlab(Lime, "0,-46 27,-39 39,-14 29,19 18,45 0,54", 37, 2),
            SymmetricSlab(Yellow, "0,-38 20,-33 29,-13 20,14 11,34 0,41", 39, 1).Fade(Lime, -400, 400),
            Ball(Brown, 20, 22, 32).At(0, -11)
        );

    /// <summary>One ring of a pineapple's diamonds, at a latitude in degrees.</summary>
    private static Solid Scales(float latitude) =>
        Lathe(Gold, "11.5,0 0,6", 4)
            .Fade(Yellow, -2, 5)
            .Scale(MathF.Cos(float.DegreesToRadians(latitude)), 1, 1)
            .Tip(90)
            .At(0, 0, 37)
            .Tip(-latitude)
            .Around(9);
}
