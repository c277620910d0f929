public sealed partial class ToolsController
{
    private const float ButtonPitch = 168;

    /// <summary>Shrinks further than a title, so that a long word for "level" stays inside the slot.</summary>
    private static readonly TextStyle PadlockStyle = Kit.StyleOn(Hue.Blue, 22) with { MinSize = 18 };

    private readonly List<ToolButtonController> _buttons = [];

    public static Node Layout()
    {
        var self = new ToolsController();
        // Raised by the same measure as the tray and the walls, which is more than the safe area's beside a banner.
        var bar = Ui.Group("Tools", Ui.Group("Locks")).Sized(720, 150).Bottom(4 + UiUtils.GetSafeBottom());
        foreach (var (i, tool) in LevelTool.All.Index())
        {
            var x = (i - 1.5f) * ButtonPitch;
            bar["Locks"].Holding(Padlock($"Lock{i + 1}", tool).AtX(x));
            bar.Holding(ToolButtonController.Layout(tool).AtX(x).Into(out ToolButtonController button));
            self._buttons.Add(button);
        }
        return bar.RunBy(self);
    }

    private static Node Padlock(string name, LevelTool tool) =>
        Ui.Picture(name, "Game/Sprites/Tools/slot.png")
            .Holding(
                Ui.Picture("Icon", Icons.Lock, 62).AtY(17),
                Kit.Label("Text", new Loc("Game-Level").With(tool.FirstLevelIndex + 1), PadlockStyle)
                    .Sized(112, 34)
                    .AtY(-33)
            )
            .NoTouch();
}
