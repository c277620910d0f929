/// <summary>The unicorn race's rules page.</summary>
public sealed class UnicornInfoDialog : RaceRulesPage
{
    public const string PATH = "UnicornRace/Prefabs/UnicornInfoDialog";

    /// <summary>
    /// The type argument and PATH belong together: the layout registered under PATH is run by an
    /// instance of this class.
    /// </summary>
    public static Task<UnicornInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<UnicornInfoDialog>(PATH, parent);

    /// <summary>
    /// The inner Layout call passes a hue and the parts, so it resolves to another overload and
    /// does not call this method again. Each part is placed by an x offset and a height from Rows,
    /// so moving a row moves the parts that share it.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(UnicornInfoDialog self) =>
        Layout(
                Hue.Pink,
                [
                    Heading(new Loc("Unicorn-Title"), Hue.Pink),
                    Ui.Picture("Part2", "UnicornRace/Sprites/img_unicorn.png", 180).At(-190, Rows[0]),
                    Line("Part3", "Unicorn-InfoWin").At(100, Rows[0]),
                    Lanes("Part4").At(150, Rows[1]),
                    Line("Part5", "Unicorn-InfoFirst", 330).At(-145, Rows[1]),
                    Ui.Picture("Part6", "UnicornRace/Sprites/img_finish.png", 44, 150).At(-200, Rows[2]),
                    Arrow(-80),
                    Ui.Picture("Part8", $"{RaceChest.Folder}/chest_Front_blue.png", 150).At(80, Rows[2]),
                    Line("Part9", "Unicorn-InfoStages").At(-90, Rows[3]),
                    Ui.Picture("Part10", $"{RaceChest.Folder}/chest_Front_purple.png", 180).At(200, Rows[3] + 5),
                ]
            )
            .Named("UnicornInfoDialog")
            .RunBy(self);

    /// <summary>
    /// Shows the same unicorn twice, as two racers. They stand 110 apart in x (60 and -50), more
    /// than their size of 86, so they don't overlap.
    /// </summary>
    private static Node Lanes(string name) =>
        Kit.Well(
            name,
            260,
            170,
            Ui.Picture("First", "UnicornRace/Sprites/img_unicorn.png", 86).At(60, 32),
            Ui.Picture("Second", "UnicornRace/Sprites/img_unicorn.png", 86).At(-50, -34)
        );
}
