/// <summary>The power rush's rules page.</summary>
public sealed class PowerRushInfoDialog : RaceRulesPage
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushInfoDialog";

    public static Task<PowerRushInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PowerRushInfoDialog>(PATH, parent);

    [Template(PATH)]
    internal static Node Layout(PowerRushInfoDialog self) =>
        Layout(
                Hue.Red,
                [
                    Heading(new Loc("PowerRush-Title"), Hue.Red),
                    Ui.Picture("Part2", PowerRushGoods.Icon, 200).At(-190, 250),
                    Line("Part3", "PowerRush-InfoPick").At(120, 250),
                    Ui.Picture("Part4", Icons.Clock, 150).At(190, 50),
                    Line("Part5", "PowerRush-InfoTime").At(-110, 50),
                    Ui.Picture("Part6", RaceMedals.Picture(1), 150).At(-170, -150),
                    Ui.Picture("Part7", Icons.Arrow, 90).At(-20, -150).Rotated(180),
                    Ui.Picture("Part8", $"{RaceChest.Folder}/chest_Front_red.png", 170).At(140, -150),
                    Line("Part9", "PowerRush-InfoFirst").At(-110, -350),
                    Ui.Picture("Part10", $"{RaceChest.Folder}/chest_Open_red.png", 210).At(200, -340),
                ]
            )
            .Named("PowerRushInfoDialog")
            .RunBy(self);
}
