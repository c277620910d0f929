/*
 * Describes each collectible as a solid joined from simple shapes. SpecialGoodsPictures finds the
 * public static properties marked Good by reflection and looks each up in the goods catalogue by
 * its snake-case name, so renaming a property changes the id that is looked up.
 */
using static Paints;
using static Solids;

namespace Quillmoor.SpecialCollectible;

/// <summary>The collectibles of the cycles, one after another; no puzzle uses them.</summary>
[GoodsTheme(GoodsTheme.Bonus)]
public static class SpecialGoodsModels
{
    /// <summary>
    /// The locked bar's grey picture repaints this solid by depth, slate where a facet's centre
    /// lies above z 8 and silver elsewhere, so moving parts along z changes that picture too.
    /// </summary>
    [Good(turn: 0, tip: 12, lean: -10)]
    public static Solid Horseshoe =>
        Join(
            Tube(Gold, "-30,-44 -40,-6 -32,26 -14,42 0,45 14,42 32,26 40,-6 30,-44", 13),
            Tube(Orange, "-28,-40 -36,-6 -29,23 -13,37 0,40 13,37 29,23 36,-6 28,-40", 7).At(0, 0, 7),
            Box(Gold, 24, 12, 24, 5).At(30, -50).Pair(),
            Repeat(3, i => Ball(Cream, 3.6f).At(0, 0, 12).At(-37 + i * 2.5f, 14 - i * 22)).Pair(),
            Ball(Cream, 3.6f).At(0, 46, 12)
        );

    [Good(turn: 0, tip: 14, lean: 18)]
    public static Solid Clover =>
        Join(
            SymmetricSlab(Green, "0,32! 14,50 30,50 40,34 34,14 4,2 0,0!", 12, 5).Lean(45).Rosette(4),
            Tube(Lime, "0,6,7 0,30,7", 2.5f).Lean(45).Rosette(4),
            Ball(Forest, 7).At(0, 0, 5),
            Tube(Forest, "0,-4 6,-30 18,-52", 5, 4).Lean(45)
        );

    [Good(turn: 0, tip: 62, lean: 10)]
    public static Solid Diamond =>
        Join(
            Lathe(Sky, "0,22 22,22! 40,6! 0,-42!", 8).Above(Ice, 8),
            Lathe(White, "0,24 14,24! 20,20 0,20", 8).At(0, 0.5f),
            Ball(White, 4).At(-12, 14, 18)
        );
}
