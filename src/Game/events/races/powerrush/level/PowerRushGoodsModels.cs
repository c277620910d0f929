using static Paints;
using static Solids;

/// <summary>The batteries of the power rush, red or green with gold and a bolt on their face; no puzzle uses them.</summary>
[GoodsTheme(GoodsTheme.Bonus)]
public static class PowerRushGoodsModels
{
    private const string Bolt = "6,30 -14,-2 -1,-2 -8,-30 14,6 1,6";

    [Good(turn: -20, tip: 10, lean: 12)]
    public static Solid RedBattery => Battery(Red, Gold, Yellow);

    [Good(turn: 20, tip: 10, lean: -12)]
    public static Solid GreenBattery => Battery(Green, Gold, Yellow);

    private static Solid Battery(Color body, Color band, Color bolt) =>
        Join(
            Lathe(body, "0,-46 22,-46! 26,-42 26,36 22,40! 0,40").Above(band, 30).Below(band, -38),
            Puck(Silver, 11, 10).At(0, 44),
            Puck(Slate, 24, 4).At(0, -46),
            Slab(bolt, Bolt, 6, 2).At(0, -4, 24),
            Ball(White, 3.5f, 3.5f, 2).At(-12, 18, 25)
        );
}
