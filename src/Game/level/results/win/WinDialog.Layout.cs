public sealed partial class WinDialog
{
    /// <summary>
    /// OnCreated finds "Backdrop" and "SafeArea/DoneFireworks_top" by these names, so a rename has
    /// to be made there too.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(WinDialog self) =>
        Ui.Layer(
            "WinDialog",
            Backdrop(),
            Ui.Layer("SafeArea", Fireworks(), WinDialogContent.Layout().Into(out self._winDialogContent))
                .With<SafeArea>(area => area.NeededHeight = Screen.DesignHeight)
        );

    /// <summary>
    /// WinDialog.StartAsync waits for this picture's alpha to reach 1, which the clip does at 0.35
    /// seconds, before it loads the home scene. The clip plays once, since a repeat would drop the
    /// alpha to 0 again.
    /// </summary>
    private static Node Backdrop() =>
        Ui.Picture("Backdrop", "Win/Sprites/bg_win.png")
            .Stretch()
            .Faded(1)
            .Holding(
                Ui.Picture("Bunting", "Win/Sprites/img_bunting.png")
                    .Pivot(0.5f, 1)
                    .Top(-14)
                    .Scaled(ScreenHelper.CoverScale)
            )
            .Animated(
                new Clip("enter", 0.7f)
                    .Fade("", (0, 0), (0.35f, 1))
                    .MoveY("Bunting", (0.1f, 150), (0.7f, 0, Ease.OutCubic))
            )
            .Playing("enter", loop: false);

    /// <summary>
    /// One burst after 0.2 seconds, then a thin fall of 12 a second across the screen's width,
    /// until StartAsync destroys the node.
    /// </summary>
    private static Node Fireworks() =>
        Ui.Particles(
                "DoneFireworks_top",
                Emitters.Confetti(70, direction: 270, spread: 170, speed: 1900) with
                {
                    Delay = 0.2f,
                },
                Emitters.Confetti(0, direction: 270, spread: 40, speed: 200) with
                {
                    Rate = 12,
                    Area = new Vector2(Screen.Width, 0),
                    Life = (3, 4.5f),
                    Gravity = 520,
                }
            )
            .Top(-60);
}
