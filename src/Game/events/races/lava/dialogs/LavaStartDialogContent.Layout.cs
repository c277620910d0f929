/*
 * Lays out the opening of a run: the treasure above, the crowd with its count below, and one
 * button in place of the close button. The dialog's OnCreated finds these parts by name, and takes
 * the last child of "PlayerNode" as the player's own avatar.
 */
namespace Vumo.Lava;

public sealed partial class LavaStartDialogContent
{
    /// <summary>
    /// The grid has 6 * 4 = 24 places, but the loop in Crowd fills 23; the 24th avatar is the
    /// player's, placed apart.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 4;
    private const float Spacing = 84;

    [Template(PATH)]
    internal static Node Layout(LavaStartDialogContent self) =>
        Kit.Dialog(
                new Loc(LavaDetailDialog.TABLE, "Lava-StartTitle"),
                1110,
                Hue.Red,
                Treasure().Top(100),
                Kit.Inset(
                        "ContentNode",
                        top: 400,
                        height: 500,
                        Ui.Group("PlayerNode", [.. Crowd()]).Sized(540, 360).Top(20),
                        Kit.LavaPlate("Count", "Lava/Sprites/icon_players.png", 260, "PlayerCount", Hue.Blue)
                            .Bottom(24)
                            .Scaled(1.2f)
                    )
                    .Holding(Effects.Burst("LavaSpark", 160, new Color(1, 0.55f, 0.1f)).OnDemand().Bottom(50)),
                Kit.FullButton("FullButton", Hue.Green, new Loc("Button-Continue"), 400, 124).Bottom(40).Main()
            )
            .WithoutCloseButton()
            .Named("LavaStartDialogContent")
            .RunBy(self);

    private static Node Treasure() =>
        Ui.Group(
                "TreasureNode",
                Effects.BackLight("Light", 320),
                Ui.Picture("Island", Kit.LavaIsland, 300, 168).AtY(-40),
                Ui.Picture("Chest", Kit.LavaChest, 150).AtY(50),
                Kit.LavaPlate("Coins", Icons.Coin, 170, "Count", Hue.Gold).AtY(-80)
            )
            .Sized(560, 280)
            .With<LavaPrize>();

    // The others in rows, the player's own last, in front and larger.
    private static IEnumerable<Node> Crowd()
    {
        for (var i = 0; i < Columns * Rows - 1; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            // Centres the row on zero and shifts even rows 14 left, odd rows 14 right. Column 0 of
            // row 0 lands at -2.5 * 84 - 14 = -224, column 5 of row 1 at 224.
            var x = (column - (Columns - 1) / 2f) * Spacing + (row % 2 == 0 ? -14 : 14);
            yield return Assets.Build(LavaPlayer.PATH).At(x, 150 - row * 72).Scaled(1.1f);
        }
        // Must stay the last child: the dialog marks that one as the user and pops it in first.
        yield return Assets.Build(LavaPlayer.PATH).At(0, -150).Scaled(1.6f);
    }
}
