/// <summary>The power rush's rules page.</summary>
public sealed class PowerRushInfoDialog : RaceRulesPage
{
    /// <summary>
    /// Ties Show to Layout: the template is registered under the same key that Show loads.
    /// </summary>
    public const string PATH = "PowerRush/Home/Prefab/PowerRushInfoDialog";

    /// <summary>
    /// The task ends once the page is loaded, not when it closes; PowerRushDetailDialog awaits
    /// UntilGone on the result before it enables its info button again.
    /// </summary>
    public static Task<PowerRushInfoDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PowerRushInfoDialog>(PATH, parent);

    /// <summary>
    /// Pictures and lines sharing a Rows index stand side by side, with the picture left in row 0
    /// and right in row 1. Rows needs at least four entries.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PowerRushInfoDialog self) =>
        Layout(
                Hue.Red,
                [
                    Heading(new Loc("PowerRush-Title"), Hue.Red),
                    Ui.Picture("Part2", PowerRushGoods.Icon, 170).At(-190, Rows[0]),
                    Line("Part3", "PowerRush-InfoPick").At(100, Rows[0]),
                    Ui.Picture("Part4", Icons.Clock, 140).At(190, Rows[1]),
                    Line("Part5", "PowerRush-InfoTime").At(-90, Rows[1]),
                    Ui.Picture("Part6", RaceMedals.Picture(1), 140).At(-160, Rows[2]),
                    Arrow(-20),
                    Ui.Picture("Part8", $"{RaceChest.Folder}/chest_Front_red.png", 170).At(140, Rows[2]),
                    Line("Part9", "PowerRush-InfoFirst").At(-90, Rows[3]),
                    Ui.Picture("Part10", $"{RaceChest.Folder}/chest_Open_red.png", 180).At(200, Rows[3] + 5),
                ]
            )
            .Named("PowerRushInfoDialog")
            .RunBy(self);
}
