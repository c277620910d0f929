/// <summary>The flower rush's rules page. Showing it counts as having seen it.</summary>
public sealed class FlowerRushTutorial : RaceRulesPage
{
    public const string PATH = "FlowerRush/Prefabs/FlowerRushTutorial";

    private const string Flower = "FlowerRush/Sprites/img_flower.png";

    public static Task<FlowerRushTutorial> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<FlowerRushTutorial>(PATH, parent);

    protected override void OnStart()
    {
        base.OnStart();
        // Cleared as the page starts, so it does not matter how or when the player leaves it.
        Managers.FlowerRush.FirstFlowerRush = false;
    }

    /// <summary>
    /// The inner Layout call is another overload, chosen by its hue and list, and not a recursion.
    /// Parts with the same Rows index share a line, and the sign of their x puts them left or
    /// right: the flower at -190 stands beside its text at 100.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(FlowerRushTutorial self) =>
        Layout(
                Hue.Green,
                [
                    Heading(new Loc("FlowerRush-Title"), Hue.Green),
                    Ui.Picture("Part2", Flower, 170).At(-190, Rows[0]),
                    Line("Part3", "FlowerRush-InfoWin").At(100, Rows[0]),
                    Multiples("Part4").At(150, Rows[1]),
                    Line("Part5", "FlowerRush-InfoStreak", 300).At(-160, Rows[1]),
                    Ui.Picture("Part6", Icons.Clock, 120).At(-200, Rows[2]),
                    Arrow(-60),
                    Ui.Picture("Part8", FlowerRushGiftBox.Picture("box_green"), 150).At(100, Rows[2]),
                    Line("Part9", "FlowerRush-InfoPrize").At(-90, Rows[3]),
                    Ui.Picture("Part10", FlowerRushGiftBox.Picture("box_purple_star"), 180).At(200, Rows[3]),
                ]
            )
            .Named("FlowerRushTutorial")
            .RunBy(self);

    /// <summary>
    /// The texts x2 and x10 are written out here and not read from the slider or the manager, so a
    /// change to the multiples must be carried over by hand.
    /// </summary>
    private static Node Multiples(string name) =>
        Kit.Well(
            name,
            260,
            170,
            Ui.Picture("Flower", Flower, 90).At(-80, 10),
            Kit.Badge("x2", Hue.Green, "x2", 56, 104).At(50, 36),
            Kit.Badge("x10", Hue.Red, "x10", 68, 128).At(60, -34)
        );
}
