using Vumo.Lava;

public static partial class Kit
{
    public const string LavaStone = "Lava/Sprites/img_stone.png";
    public const string LavaIsland = "Lava/Sprites/img_island.png";
    public const string LavaChest = $"{RaceChest.Folder}/chest_Front_red.png";

    /// <summary>
    /// The lava race in a framed window: stones in a zigzag over glowing lava, up to the treasure island with the
    /// prize's coins, where the race's dialogs explain it.
    /// </summary>
    public static Node LavaVista(string name, float width, float height) =>
        Card(
            name,
            Hue.Red,
            width,
            height,
            Ui.Layer(
                    "Window",
                    Ui.Picture("Lava", "Lava/Sprites/bg_lava.png").Stretch().NoTouch(),
                    Effects.Twinkle("Embers", width, height, 3),
                    Ui.Picture("Stone1", LavaStone, 110, 66).At(-width * 0.28f, -height * 0.34f),
                    Ui.Picture("Stone2", LavaStone, 100, 60).At(width * 0.04f, -height * 0.2f),
                    Ui.Picture("Stone3", LavaStone, 90, 54).At(-width * 0.16f, -height * 0.04f),
                    Ui.Picture("Island", LavaIsland, 200, 112)
                        .At(width * 0.22f, height * 0.14f)
                        .Holding(
                            Ui.Picture("Chest", LavaChest, 96).AtY(52),
                            LavaPlate("Coins", Icons.Coin, 150, "Count", Hue.Gold).AtY(-34)
                        )
                        .With<LavaPrize>()
                )
                .Stretch(10)
                .Clipped()
        );

    /// <summary>A dark plate with an icon at its left end and a one-line label beside it.</summary>
    public static Node LavaPlate(string name, string icon, float width, string label, Hue hue) =>
        DarkPlate(
            name,
            width,
            52,
            Ui.Picture("Icon", icon, 58).Left(-10),
            Label(label, "", StyleOn(hue, 28) with { Wrap = false }).Stretch(48, 0, 12, 2)
        );
}
