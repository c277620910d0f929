/// <summary>
/// The toy shop in its valley. The land keeps to the bottom edge, so a taller screen shows more sky; on a squatter one
/// the page is wider than the land, which then grows until it reaches both sides, keeping the plaza behind the badge
/// and the shop below the counters.
/// </summary>
public static class HomeScenery
{
    /// <summary>
    /// Places in the valley count from the land's lower left corner, which is why the land's centre
    /// is put at (375, 550).
    /// </summary>
    private const float LandWidth = 750;
    private const float LandHeight = 1100;
    private const float PlazaHeight = 600;

    public static Node Layout()
    {
        // The valley scales from its lower left corner, and its offset makes up for that. At a
        // cover of 1.2 it stands at (-450, -120): the land's middle comes to 375 * 1.2 - 450 = 0,
        // the centre of the page, and a point at PlazaHeight to 600 * 1.2 - 120 = 600, just where
        // it is at a cover of 1.
        var cover = ScreenHelper.CoverScale;
        return Ui.Layer(
                "Scenery",
                Picture("Sky", "sky").Stretch(0, 0, 0, 740),
                Ui.Group("Valley", Heavens(), Picture("Land", "land").At(LandWidth / 2, LandHeight / 2), Life())
                    .Anchor(0.5f, 0)
                    .At(-LandWidth / 2 * cover, -PlazaHeight * (cover - 1))
                    .Scaled(cover)
            )
            .NoTouch()
            .Ambient();
    }

    private static Node Heavens() =>
        Ui.Group(
            "Heavens",
            Drifting(Picture("Cloud", "cloud").At(190, 1118).Scaled(0.85f), across: 46, seconds: 26),
            Drifting(Picture("Cloud", "cloud").Scaled(-0.7f, 0.7f).At(640, 1040), across: -40, seconds: 21),
            Drifting(Picture("Cloud", "cloud").Scaled(0.55f).At(470, 1200), across: 60, seconds: 33),
            Drifting(Picture("Cloud", "cloud").Scaled(-0.9f, 0.9f).At(560, 1420), across: -50, seconds: 29),
            Drifting(Picture("Balloon", "balloon").At(548, 1112), across: 10, seconds: 7, up: 20)
        );

    /// <summary>
    /// The duck has two motions, so its sway goes on a wrapper around the drifting picture. The
    /// second butterfly's scale likewise lands on the wrapper of its flight, whose clip moves and
    /// turns but does not stretch.
    /// </summary>
    private static Node Life() =>
        Ui.Group(
            "Life",
            Picture("Sails", "sails").At(646, 912).Animated(new Clip("turn", 16).Spin("")).Playing("turn"),
            Swaying(Picture("Balloons", "balloons").At(172, 706), degrees: 4, seconds: 4.4f),
            Swaying(Picture("Flag", "flag").At(375, 1084), degrees: 5, seconds: 2.2f),
            Swaying(Drifting(Picture("Duck", "duck").At(70, 472), across: 36, seconds: 11), degrees: 4, seconds: 2.6f),
            Butterfly(620, 420, seconds: 9),
            Butterfly(150, 330, seconds: 12).Scaled(-0.8f, 0.8f),
            Ui.Particles("Smoke", Smoke()).At(441, 1060)
        );

    private static Node Picture(string name, string file) => Ui.Picture(name, $"Home/Scenery/{file}.png");

    /// <summary>
    /// Goes out and back within one period, so that the loop has no jump: the balloon is 10 across
    /// and 20 up after 3.5 seconds and home after 7.
    /// </summary>
    private static Node Drifting(Node part, float across, float seconds, float up = 0) =>
        Looping(part, new Clip("drift", seconds).Move("", (0, 0, 0), (seconds / 2, across, up), (seconds, 0, 0)));

    private static Node Swaying(Node part, float degrees, float seconds) =>
        Looping(part, new Clip("sway", seconds).Turn("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    /// <summary>Moves a wrapper that takes the part's place, so that motions can be stacked.</summary>
    private static Node Looping(Node part, Clip clip)
    {
        // The first motion goes on the part itself; a ClipPlayer found here means that it has one
        // already, and the next needs a wrapper.
        if (part.Get<ClipPlayer>() is null)
            return part.Animated(clip).Playing(clip.Name);
        // The wrapper takes over the position and the part goes to (0, 0) inside it, or the offset
        // would count twice: the duck's wrapper stands at (70, 472).
        var wrapper = Ui.Group(part.Name).At(part.AnchoredPosition.X, part.AnchoredPosition.Y);
        return wrapper.Holding(part.At(0, 0)).Animated(clip).Playing(clip.Name);
    }

    private static Node Butterfly(float x, float y, float seconds)
    {
        var flap = new Clip("flap", 0.36f).Stretch("", (0, 1, 1), (0.18f, 0.35f, 1), (0.36f, 1, 1));
        // With 9 seconds the flight is 70 across at 4.5 seconds, and 44 up at 1.8 and 62 up at
        // 6.75. Each track ends at its first value, so the loop closes.
        var flight = new Clip("fly", seconds)
            .MoveX("", (0, 0), (seconds * 0.5f, 70), (seconds, 0))
            .MoveY("", (0, 0), (seconds * 0.2f, 44), (seconds * 0.45f, 8), (seconds * 0.75f, 62), (seconds, 0))
            .Turn("", (0, -20), (seconds * 0.5f, 20), (seconds, -20));
        return Looping(Looping(Picture("Butterfly", "butterfly").At(x, y), flap), flight);
    }

    /// <summary>
    /// The prewarm equals the life of a puff, so the plume is full from the start; change the two
    /// together.
    /// </summary>
    private static Emitter Smoke() =>
        new(ParticleArt.Puff)
        {
            Rate = 0.9f,
            Prewarm = 4,
            Life = 4,
            Attached = true,
            Direction = (72, 86),
            Speed = (18, 24),
            Size = (32, 42),
            Spin = (-15, 15),
            Grow = LifeCurves.Expand,
            Fade = LifeCurves.Dwindle,
        };
}
