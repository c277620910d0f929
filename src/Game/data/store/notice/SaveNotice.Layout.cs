public sealed partial class SaveNotice
{
    private const string Icon = "Saves/icon_unsaved.png";

    /// <summary>Above dialogs, which sort at their own depth.</summary>
    private const int Depth = 900;

    private static Node Layout() =>
        Ui.Group("SaveNotice")
            .Stretch()
            .Holding(
                Ui.Picture("Plate", "Kit/toast.png", 660, 150)
                    .Top(150)
                    .Holding(
                        Ui.Picture("Icon", Icon, 108).Left(26),
                        Kit.Title("Title", new Loc("Saves-CannotSave"), 34, Hue.Blue).Sized(470, 50).At(56, 28),
                        Kit.Label("Desc", new Loc("Saves-KeepTrying"), Kit.StyleOn(Hue.Blue, 25) with { MinSize = 20 })
                            .Sized(470, 64)
                            .At(56, -28)
                    )
            )
            .Sorted(Depth)
            .With<Canvas>(canvas => canvas.TakesTouches = false)
            .Faded(0);
}
