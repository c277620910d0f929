/// <summary>
/// Lays a rig over a button, in which a clip slides a light across a clipped window, and hands that
/// rig to a SweepBreathBtnAnim, with a BreathAnim if wanted.
/// </summary>
public static class ButtonSweep
{
    /// <summary>Gives a kit button, already sized, its sweep of light and, unless told not to, its breath.</summary>
    public static Node Sweeping(this Node button, bool breathes = true)
    {
        var (width, height) = (button.Size.X, button.Size.Y);
        // A button of 200 by 100 gives 150, so the light runs from -150 to 150.
        var reach = (width + height) / 2;
        var sweep = Ui.Rig(
            "Sweep",
            [new Clip("idle", 0.8f).Show("Window", until: 0.8f).MoveX("Light", (0, -reach), (0.8f, reach))],
            Ui.Layer("Window", Ui.Picture("Light", "Kit/sweep.png", height * 1.2f, height))
                .Stretch(4, 4, 4, height * 0.12f)
                .Clipped("Kit/sweep_window.png")
                .Hidden()
        );
        return button
            .Holding(sweep.Stretch())
            .With<SweepBreathBtnAnim>(anim =>
            {
                anim.SweepSkeleton = sweep.Require<Rig>();
                anim.BreathAnim = breathes ? button.Add(new BreathAnim { MaxScale = 1.06f }) : null;
            });
    }
}
