/// <summary>The unicorn race's rules page.</summary>
public sealed class UnicornInfoDialog : RaceRulesPage
{
    public const string PATH = "UnicornRace/Prefabs/UnicornInfoDialog";

    public static Task<UnicornInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<UnicornInfoDialog>(PATH, parent);

    [Template(PATH)]
    internal static Node Layout(UnicornInfoDialog self) =>
        Layout(
                Hue.Pink,
                [
                    Heading(new Loc("Unicorn-Title"), Hue.Pink),
                    Ui.Picture("Part2", "UnicornRace/Sprites/img_unicorn.png", 230).At(-190, 250),
                    Line("Part3", "Unicorn-InfoWin").At(120, 250),
                    Lanes("Part4").At(170, 50),
                    Line("Part5", "Unicorn-InfoFirst").At(-120, 50),
                    Ui.Picture("Part6", "UnicornRace/Sprites/img_finish.png", 44, 150).At(-250, -150),
                    Ui.Picture("Part7", Icons.Arrow, 90).At(-130, -150).Rotated(180),
                    Ui.Picture("Part8", $"{RaceChest.Folder}/chest_Front_blue.png", 150).At(30, -150),
                    Line("Part9", "Unicorn-InfoStages").At(-110, -350),
                    Ui.Picture("Part10", $"{RaceChest.Folder}/chest_Front_purple.png", 210).At(200, -340),
                ]
            )
            .Named("UnicornInfoDialog")
            .RunBy(self);

    private static Node Lanes(string name) =>
        Kit.Card(
            name,
            Hue.Cream,
            300,
            170,
            Ui.Picture("First", "UnicornRace/Sprites/img_unicorn.png", 86).At(60, 32),
            Ui.Picture("Second", "UnicornRace/Sprites/img_unicorn.png", 86).At(-50, -34)
        );
}
