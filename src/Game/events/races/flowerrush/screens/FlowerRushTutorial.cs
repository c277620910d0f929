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
        Managers.FlowerRush.FirstFlowerRush = false;
    }

    [Template(PATH)]
    internal static Node Layout(FlowerRushTutorial self) =>
        Layout(
                Hue.Green,
                [
                    Heading(new Loc("FlowerRush-Title"), Hue.Green),
                    Ui.Picture("Part2", Flower, 200).At(-190, 250),
                    Line("Part3", "FlowerRush-InfoWin").At(120, 250),
                    Multiples("Part4").At(150, 40),
                    Line("Part5", "FlowerRush-InfoStreak", 330).At(-185, 40),
                    Ui.Picture("Part6", Icons.Clock, 120).At(-250, -160),
                    Ui.Picture("Part7", Icons.Arrow, 90).At(-120, -160).Rotated(180),
                    Ui.Picture("Part8", FlowerRushGiftBox.Picture("box_green"), 150).At(30, -160),
                    Line("Part9", "FlowerRush-InfoPrize").At(-110, -360),
                    Ui.Picture("Part10", FlowerRushGiftBox.Picture("box_purple_star"), 200).At(200, -350),
                ]
            )
            .Named("FlowerRushTutorial")
            .RunBy(self);

    private static Node Line(string name, string key, int width = 400) =>
        Kit.Title(name, new Loc(key), 38).Sized(width, 150);

    private static Node Multiples(string name) =>
        Kit.Card(
            name,
            Hue.Cream,
            300,
            170,
            Ui.Picture("Flower", Flower, 90).At(-80, 10),
            Kit.Badge("x2", Hue.Green, "x2", 56, 104).At(50, 36),
            Kit.Badge("x10", Hue.Red, "x10", 68, 128).At(60, -34)
        );
}
