using static Paints;
using static Solids;

/// <summary>The team goal's steaming coffee cup, on its saucer; no puzzle uses it.</summary>
[GoodsTheme(GoodsTheme.Bonus)]
public static class TeamGoalGoodsModels
{
    [Good(turn: -12, tip: 22)]
    public static Solid Coffee =>
        Join(
            Lathe(Red, "0,-30 24,-30! 33,22 35,30! 30,30! 28,22! 0,22").Bands(White, 12, -4),
            Puck(Cocoa, 29, 3).At(0, 21),
            Ball(Cream, 9, 2, 9).At(-6, 25, 4),
            Tube(Red, "31,14 50,12 50,-8 27,-14", 6),
            Lathe(White, "0,-40 42,-40! 48,-33! 40,-32 0,-32"),
            Tube(White, "-6,34 -14,46 -4,58 -12,72", 6, 3),
            Tube(White, "10,34 4,44 14,56 8,66", 5, 2.5f)
        );
}
