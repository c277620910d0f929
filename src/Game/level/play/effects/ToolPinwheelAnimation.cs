/// <summary>A pinwheel that whirls up the screen, by another way each time.</summary>
public sealed class ToolPinwheelAnimation : Component
{
    private const string PATH = "Game/Prefabs/Game/ToolPinwheelAnimation";
    /// <summary>
    /// Shared by the flight and the emission of gusts and petals, so the wheel stops shedding them
    /// when it arrives.
    /// </summary>
    private const float FlightTime = 1.42f;
    /// <summary>
    /// Length of the clip and time until removal. It has to outlast the last petals, which can live
    /// until 1.42 + 0.8 = 2.22 seconds.
    /// </summary>
    private const float Lifespan = 2.7f;
    /// <summary>
    /// Keeps the waypoints off both side edges. On a canvas 1080 wide they fall between x = -380
    /// and 380; the canvas must be wider than twice the margin.
    /// </summary>
    private const float SideMargin = 160;

    public static Task<ToolPinwheelAnimation> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<ToolPinwheelAnimation>(PATH, parent);

    protected override void OnStart()
    {
        var canvas = Node.GetInParents<Canvas>()!.Node.Size;
        // Heights count from the middle of the canvas, hence the half height taken off. With a
        // height of 1920 and no safe inset, the start is at 220 - 960 = -740. It is set before the
        // path is made, because the path begins from it.
        Node.LocalPosition = new Vector3(-80, UiUtils.GetSafeBottom() + 220 - canvas.Y / 2, 0);
        Node.TweenLocalPath([.. RandomPath(Node.LocalPosition, canvas)], FlightTime).Eased(Ease.InSine);
        this.ScheduleTask(Lifespan, Node.Destroy);
    }

    /// <summary>Three curves through waypoints that climb the canvas, joined without a corner.</summary>
    private static IEnumerable<Vector3> RandomPath(Vector3 start, Vector2 canvas)
    {
        var (from, leaving) = (start, Swerve());
        // Fractions of the canvas height from its middle: at 1920 the waypoints are at -192, 384
        // and 768.
        foreach (var height in new[] { -0.1f, 0.2f, 0.4f })
        {
            var to = new Vector3(
                Rng.Decor.Range(SideMargin, canvas.X - SideMargin) - canvas.X / 2,
                height * canvas.Y,
                0
            );
            // The curve comes in through this handle, and the next one leaves through its
            // negative. The two lie on one line through the waypoint, which is what keeps the
            // joint smooth.
            var arriving = Swerve();
            // Starts at 1 because step 0 would repeat the point where the last curve ended. Three
            // curves of five steps give 15 points.
            for (var step = 1; step <= 5; step++)
                yield return Maths.Bezier(from, from + leaving, to + arriving, to, step / 5f);
            (from, leaving) = (to, -arriving);
        }

        // A handle 80 units to one side or the other, so the path passes each waypoint sideways
        // and winds as it climbs.
        static Vector3 Swerve() => new(Rng.Decor.Range(0, 2) == 1 ? 80 : -80, 0, 0);
    }

    [Template(PATH)]
    internal static Node Layout(ToolPinwheelAnimation _)
    {
        // The body shrinks to nothing at 1.62 seconds, shortly after the flight ends at 1.42, and
        // the sparks at 1.55 cover its vanishing.
        var whirl = new Clip("whirl", Lifespan)
            .Spin("Wheel", -2600)
            .Spin("Wind", -1500)
            .Scale("Body", (0, 0.3f), (0.25f, 1, Ease.OutBack), (1.3f, 1.15f), (1.62f, 0, Ease.InBack))
            .Show("Gone", 1.55f);
        var gusts = new Emitter("Game/Sprites/Effects/gust.png")
        {
            Rate = 16,
            Duration = FlightTime,
            Life = (0.5f, 0.8f),
            Radius = (60, 130),
            Speed = (160, 380),
            Drag = 2,
            Size = (90, 160),
            Angle = (0, 360),
            Spin = (-420, -240),
            Grow = LifeCurves.Expand,
            Fade = LifeCurves.Dwindle,
        };
        // What is not named here, such as the duration, radius, speed and spin, comes from the
        // gusts, so a change there moves the petals too.
        var petals = gusts with
        {
            Picture = ParticleArt.Confetti,
            Rate = 22,
            Size = (20, 32),
            Flutter = (2, 5),
            Grow = LifeCurves.Pop,
            Fade = LifeCurves.Late,
            Colors = Emitters.Party,
        };
        return Ui.Rig(
                "ToolPinwheelAnimation",
                [whirl],
                Ui.Particles("Gusts", gusts, petals),
                Ui.Group(
                    "Body",
                    Ui.Picture("Wind", "Game/Sprites/Effects/whirlwind.png"),
                    Ui.Picture("Wheel", "Game/Sprites/Effects/pinwheel.png")
                ),
                LevelParticles.Sparks("Gone", 130).Hidden()
            )
            .Playing("whirl", loop: false)
            .Sounding(EffectSounds.Pinwheel);
    }
}
