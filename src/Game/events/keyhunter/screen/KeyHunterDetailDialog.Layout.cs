public sealed partial class KeyHunterDetailDialog
{
    /// <summary>
    /// With BarLeft this centres the bar at -230 + 260 + 20 = 50, so it runs from -210 to 310.
    /// </summary>
    private const float BarWidth = 520;
    private const float BarLeft = -230;

    /// <summary>
    /// OnCreated looks these nodes up by path, such as "Top/Info/TitleBg/InfoButton", so renaming
    /// or moving one breaks the screen as it opens. Boards are created under "Checkerboard" too,
    /// beside the closing words and the button, which OnCreated hides until Complete shows them.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(KeyHunterDetailDialog self) =>
        Kit.Shell(
                Ui.Picture("Bench", "KeyHunter/bench.png").Stretch(-200).NoTouch(),
                Top(),
                Ui.Group(
                        "Checkerboard",
                        Ui.Layer("Fireworks").NoTouch(),
                        Kit.Title("FinishDesc", new Loc("KeyHunter-Complete"), 64, Hue.Gold).Sized(620, 200).AtY(80),
                        Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"), 400, 124)
                            .Main()
                            .AtY(-200)
                            .With<BackKey>()
                            .With<BreathAnim>(breath => breath.MaxScale = 1.06f)
                    )
                    .Sized(750, 840)
                    .Bottom(40)
            )
            .WithSound()
            .RunBy(self);

    /// <summary>
    /// The key bar's group starts at 205 and is 180 high, so it ends at 385, within the 440 of this
    /// group.
    /// </summary>
    private static Node Top() =>
        Ui.Group(
                "Top",
                Ui.Group(
                        "Info",
                        Kit.Strip("TitleBg", Kit.RibbonPicture("gold"), 520, 136)
                            .Holding(
                                Kit.Title("Title", new Loc("KeyHunter-Title"), 58, Hue.Red).Sized(320, 92).AtY(14),
                                Kit.Disc("InfoButton", Hue.Blue, 76, Ui.Picture("Icon", Icons.Info, 44))
                                    .At(-196, 18)
                                    .Pressable()
                            )
                            .Top(0),
                        Timer().Top(140),
                        Ui.Group("Chest", KeyBar()).Sized(680, 180).Top(205)
                    )
                    .Stretch(),
                Kit.Disc("CloseButton", Hue.Red, 84, Ui.Picture("Icon", Icons.Close, 44))
                    .At(318, -60)
                    .Top(18)
                    .Pressable()
                    .With<BackKey>()
            )
            .Sized(750, 440)
            .Top(0);

    /// <summary>
    /// Two labels are called "Text": the plate's own shows the countdown and is rewritten by
    /// UpdateTime, the toast's is fixed. The toast hangs over the chests below, so it takes no
    /// touches from them.
    /// </summary>
    private static Node Timer() =>
        Kit.DarkPlate(
                "Timer",
                300,
                64,
                Ui.Picture("Clock", Icons.Clock, 64).AtX(-136),
                Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 34) with { Wrap = false }).Sized(220, 56).AtX(20),
                Kit.DarkPlate(
                        "Toast",
                        520,
                        72,
                        Kit.Label("Text", new Loc("KeyHunter-TimeUp"), Kit.StyleOn(Hue.Blue, 30)).Sized(490, 64)
                    )
                    .AtY(-84)
                    .NoTouch()
            )
            .With<CountdownHelper>();

    /// <summary>The bar runs from no key to the last chest's keys; each chest stands where its keys lie.</summary>
    private static Node KeyBar()
    {
        // Places come from the shipped config, while InitUI measures the fill against the
        // manager's chests; chests and fill agree only while both hold the same conditions.
        var chests = KeyHunterManager.ShippedConfig().Chests;
        // The last chest must need the most keys, or the others would stand beyond the bar's end;
        // an empty list fails here.
        var total = chests[^1].Condition;
        // With 60 keys in total, a chest at 30 stands at -260 + 520 * 30 / 60 - 20 = -20 and the
        // last at 240. BarWidth is a float and is multiplied first, so the division keeps its
        // fraction. The chests must be added in config order, because InitUI pairs them with the
        // manager's by position.
        return Kit.Bar("Slider", Hue.Gold, BarWidth, 40)
            .At(BarLeft + BarWidth / 2 + 20, -110)
            .Holding(
                chests.Select(
                    (chest, index) =>
                        KeyHunterChest.Layout(index).At(-BarWidth / 2 + BarWidth * chest.Condition / total - 20, 70)
                )
            )
            .Holding(
                Ui.Group(
                        "Key",
                        Effects.Burst("SpecialSparks", 90).OnDemand(),
                        Ui.Picture("Icon", "KeyHunter/key.png", 84),
                        Kit.Badge("CountBg", Hue.Red, "", 40, 70).At(0, -40)
                    )
                    .Sized(84)
                    .AtX(-BarWidth / 2 - 30)
            );
    }
}
