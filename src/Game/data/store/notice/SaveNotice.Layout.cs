public sealed partial class SaveNotice
{
    private const string Icon = "Saves/icon_unsaved.png";

    /// <summary>Above dialogs, which sort at their own depth.</summary>
    private const int Depth = 900;

    private static Node Layout() =>
        Ui.Group("SaveNotice")
            .Stretch()
            .Holding(
                // Below the screen's top bar, and above the ribbon of a dialog.
                Ui.Picture("Plate", "Kit/toast.png", 660, 120)
                    .Top(130)
                    .Holding(
                        Ui.Picture("Icon", Icon, 92).Left(26),
                        Kit.Title("Title", new Loc("Saves-CannotSave"), 32, Hue.Blue).Sized(490, 44).At(52, 20),
                        Kit.Label("Desc", new Loc("Saves-FreeSpace"), Kit.StyleOn(Hue.Blue, 25) with { MinSize = 18 })
                            .Sized(490, 36)
                            .At(52, -22)
                    )
            )
            .Sorted(Depth)
            .With<Canvas>(canvas => canvas.TakesTouches = false)
            .Faded(0);
}
