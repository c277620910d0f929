public static partial class Kit
{
    /// <summary>A plate with "ClockAnim" and "Text" that shows what its <see cref="CountdownHelper"/> counts down.</summary>
    public static Node Timer(string name = "Timer", float width = 220, float height = 56, bool dark = false) =>
        TimerPlate(name, width, height, dark).With<Vumo.Timer>();

    /// <summary>The same plate for a screen that writes the "Text" itself.</summary>
    public static Node TimerPlate(string name = "Timer", float width = 220, float height = 56, bool dark = false)
    {
        // The measures are shares of the height, so the plate scales as a whole: at the default 56
        // this passes 31.36 to the style. Wrapping is off to keep the time on one line, so the
        // width must suit the longest text.
        var style = StyleOn(dark ? Hue.Blue : Hue.Cream, height * 0.56f) with { Wrap = false };
        // Vumo.Timer looks up this node as "Text" and the clock as "ClockAnim", so both names must
        // stay. The text is empty until a tick or the screen writes it. The first inset, 53.2 at
        // height 56, leaves room for the clock. The CountdownHelper is added here, before Timer
        // adds the component that requires it on creation.
        var text = Label("Text", "", style).Stretch(height * 0.95f, 0, height * 0.25f, dark ? 0 : height * 0.06f);
        return (dark ? DarkPlate(name, width, height) : Plate(name, width, height))
            .Holding(TickingClock(height * 1.35f).Left(-height * 0.4f), text)
            .With<CountdownHelper>()
            .NoTouch();
    }

    /// <summary>The stopwatch "ClockAnim", with the clips "clock_loop" and "clock_stop".</summary>
    public static Node TickingClock(float size) =>
        Ui.Rig(
                "ClockAnim",
                [
                    new Clip("clock_loop", 4).Turn(
                        "Hand",
                        (0, 0),
                        (0.7f, 0),
                        (1, -90, Ease.OutBack),
                        (1.7f, -90),
                        (2, -180, Ease.OutBack),
                        (2.7f, -180),
                        (3, -270, Ease.OutBack),
                        (3.7f, -270),
                        (4, -360, Ease.OutBack)
                    ),
                    new Clip("clock_stop", 0.7f)
                        .Turn("Face", (0, 0), (0.1f, 12), (0.22f, -12), (0.34f, 9), (0.46f, -6), (0.7f, 0))
                        .Scale("Face", (0, 1), (0.12f, 1.14f), (0.7f, 1)),
                ],
                Ui.Picture("Face", "Kit/clock_face.png", size)
                    .AtY(size / 16)
                    .Holding(Ui.Picture("Hand", "Kit/clock_hand.png", size / 2).AtY(-size / 16))
            )
            .Sized(size)
            .Ambient();
}
