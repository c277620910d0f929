/// <summary>A copy of the level's timer in a ring of light, to stand over the real one while the screen is dimmed.</summary>
internal static class TimeHighlight
{
    public const string PATH = "Tutorial/HighlightTime";

    [Template(PATH)]
    internal static Node Layout() =>
        Ui.Group(
                "HighlightTime",
                Ui.Picture("Light", "Tutorial/Sprites/img_time_light.png", 290, 112).AtX(-10),
                Ui.Picture("Icon", Icons.Clock, 84).At(-84, 3),
                Kit.Title("Time", "00:00", 42).Sized(140, 58).AtX(26)
            )
            .Animated(new Clip("glow", 1.2f).Scale("Light", (0, 1), (0.6f, 1.05f), (1.2f, 1)))
            .Playing("glow")
            .NoTouch();
}
