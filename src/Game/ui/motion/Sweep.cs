/// <summary>A band of light that crosses a button or a medal.</summary>
public static class Sweep
{
    public const string ButtonShape = "Kit/sweep_window.png";

    private const float CrossingTime = 0.8f;

    /// <summary>The band in a hidden "Window" that stretches over its parent and clips it to a shape.</summary>
    public static Node Window(float bandWidth, float bandHeight, string shape) =>
        Ui.Layer("Window", Ui.Picture("Light", "Kit/sweep.png", bandWidth, bandHeight)).Clipped(shape).Hidden();

    /// <summary>Moves the band of a <see cref="Window"/> from this far left of its middle to as far right.</summary>
    public static Clip Crossing(string name, float reach, float length = CrossingTime) =>
        new Clip(name, length).Show("Window", until: CrossingTime).MoveX("Light", (0, -reach), (CrossingTime, reach));

    /// <summary>Gives a kit button, already sized, its sweep of light and, unless told not to, its breath.</summary>
    public static Node Sweeping(this Node button, bool breathes = true)
    {
        var (width, height) = (button.Size.X, button.Size.Y);
        var sweep = Ui.Rig(
            "Sweep",
            [Crossing("idle", reach: (width + height) / 2)],
            Window(height * 1.2f, height, ButtonShape).Stretch(4, 4, 4, height * 0.12f)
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
