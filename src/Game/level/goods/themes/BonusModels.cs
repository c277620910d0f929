/*
 * Composes the bonus models, a rocket and an alarm clock, from joined primitives, with details
 * repeated so that front and back match.
 */
using static Paints;
using static Solids;

[GoodsTheme(GoodsTheme.Bonus)]
public static class BonusModels
{
    /// <summary>
    /// The fins stand at 45, 135, 225 and 315 degrees, clear of the portholes at front and back.
    /// </summary>
    [Good(turn: 0, tip: 8, lean: 35)]
    public static Solid Rocket =>
        Join(
            Lathe(White, "0,-38 19,-38! 29,-4 22,34 0,66").Above(Red, 33).Below(Red, -28),
            Join(Disc(Gold, 14, 8), Ball(Sky, 10, 10, 7).At(0, 0, 2)).At(0, 8, 26).BothSides(),
            Slab(Red, "20,-4! 44,-24 48,-52! 18,-34!", 9).Turn(45).Around(4),
            Lathe(Yellow, "0,-72 9,-58 15,-44 10,-36").Fade(Orange, -45, -70)
        );

    /// <summary>
    /// Around(2) turns the dial to the back instead of mirroring it, so the red hand points to four
    /// on both sides. The dial lies at 16, just above the disc's face at 15.5, and steps of 0.4
    /// keep the hands from sharing a plane.
    /// </summary>
    [Good(turn: -12, tip: 8, lean: 8)]
    public static Solid Clock =>
        Join(
            Lathe(Gold, "0,-14 40,-14! 44,-18 51,-10 51,10 44,18 40,14! 0,14").Tip(90),
            Disc(White, 40, 31),
            Join(
                    Label(Slate, 4, 7).At(0, 32).Rosette(12),
                    Label(Ink, 7, 30).At(0, 11, 0.4f),
                    Label(Red, 7, 24).At(0, 9, 0.8f).Lean(120),
                    Ball(Ink, 5.5f, 5.5f, 3)
                )
                .At(0, 0, 16)
                .Around(2),
            Puck(Gold, 7, 16).At(0, 54),
            Puck(Red, 15, 12).At(0, 64),
            Puck(Red, 8, 14).At(0, 54).Lean(42)
        );
}
