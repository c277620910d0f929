/// <summary>The level's particle effects. Those that are templates play once and remove themselves.</summary>
public static class LevelParticles
{
    /// <summary>
    /// These strings are both the keys under which Templates registers the effects and the paths
    /// that callers load them by, so the two sides must go on sharing the constants.
    /// </summary>
    public const string MergeSparks = Folder + "MergeSparks";
    public const string GameSpecialSparks = Folder + "GameSpecialSparks";
    public const string SpecialTrail = Folder + "SpecialTrail";
    public const string TimerSparks = Folder + "TimerSparks";
    public const string TargetSparks = Folder + "TargetSparks";
    public const string NumberSparks = Folder + "NumberSparks";
    public const string BoosterSparks = Folder + "BoosterSparks";
    public const string Fireworks = "Vumo/Particle/Fireworks/DoneFireworks_left";

    private const string Folder = "Common/Particle/Prefeb/";

    /// <summary>Puts two cannons of <see cref="Fireworks"/> at the middle of either edge, the right one mirrored.</summary>
    public static void AimFireworks(Node left, Node right, float y)
    {
        // The anchor is set before the position because the position is measured from it. At x =
        // -100 the left cannon stands 100 units outside the left edge, and at x = 100 the right
        // one stands as far outside the right edge.
        left.SetAnchorPreset(AnchorPresets.LetfMiddle);
        left.AnchoredPosition = new Vector2(-100, y);
        right.SetAnchorPreset(AnchorPresets.RightMiddle);
        // Half a turn about the vertical axis makes a cannon that fires up and to the right fire
        // up and to the left.
        right.LocalEuler = new Vector3(0, 180, 0);
        right.AnchoredPosition = new Vector2(100, y);
    }

    /// <summary>A pinch of stars, for a number that changes.</summary>
    public static Node Sparks(string name, float radius) =>
        Ui.Particles(
            name,
            Emitters.Scatter(ParticleArt.Star, 6, radius, Emitters.Golds),
            Emitters.Scatter(ParticleArt.Spark, 5, radius, Color.White)
        );

    /// <summary>A soft light that follows its node for a while, dropping sparks, and removes itself.</summary>
    public static Node Halo(float size, float duration, float delay) =>
        Ui.Particles(
                "Halo",
                new Emitter(ParticleArt.Glow)
                {
                    Burst = 2,
                    Delay = delay,
                    Life = duration,
                    Size = size,
                    Attached = true,
                    Fade = new((0, 0), (0.15f, 1), (0.9f, 1), (1, 0)),
                    Colors = [Color.Rgb(0xFFF8DC)],
                },
                // Sparse and brief: this follows every tap, across the goods that the player is searching.
                Emitters.Wake(50, Color.White, Emitters.Sunlight) with
                {
                    Spacing = 40,
                    Life = (0.2f, 0.35f),
                    Delay = delay,
                    Duration = duration,
                }
            )
            .SelfRemoving();

    /// <summary>
    /// A wider burst than the template of the same name, 210 against 140. It does not pass through
    /// OneShot, so no self-removal is added here.
    /// </summary>
    public static Node BoosterBurst() => Effects.Burst("BoosterSparks", 210);

    /// <summary>
    /// Ties each key to the method that builds its effect. The builders are passed as functions, so
    /// an effect is built when its template is asked for and not when this table is read.
    /// </summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> Templates() =>
        [
            OneShot(MergeSparks, Merge),
            OneShot(GameSpecialSparks, () => Effects.Burst("GameSpecialSparks", 130, Hue.Purple.Top)),
            OneShot(SpecialTrail, ClockTrail),
            OneShot(TimerSparks, () => Effects.Burst("TimerSparks", 160, Hue.Green.Top)),
            OneShot(TargetSparks, GoalDone),
            OneShot(NumberSparks, () => Sparks("NumberSparks", 130)),
            OneShot(BoosterSparks, () => Effects.Burst("BoosterSparks", 140)),
            OneShot(Fireworks, Cannon),
        ];

    /// <summary>
    /// Adds the self-removal in one place, so the builders below leave it out and an effect added
    /// to the table gets it too.
    /// </summary>
    private static AssetEntry OneShot(string key, Func<Node> effect) =>
        AssetEntry.Template(key, () => effect().SelfRemoving());

    // It starts a moment before the three goods meet, and its cloud hides their vanishing.
    private static Node Merge()
    {
        // The negative gravity makes the puffs rise as they spread, where a positive one, as in
        // Starburst, pulls down.
        Emitter[] emitters =
        [
            Emitters.Flash(130, Emitters.Sunlight),
            Emitters.Wave(120, Color.White),
            Emitters.Scatter(ParticleArt.Puff, 7, 70, Color.White) with
            {
                Size = (56, 84),
                Life = (0.3f, 0.45f),
                Gravity = -80,
            },
            Emitters.Streaks(8, 130, Emitters.Sunlight, Color.White),
            Emitters.Scatter(ParticleArt.Star, 10, 150, Emitters.Golds),
        ];
        // The shared delay is put on last and replaces whatever delay an emitter came with, so the
        // whole cloud opens 0.09 seconds after the effect is created.
        return Ui.Particles("MergeSparks", [.. emitters.Select(emitter => emitter with { Delay = 0.09f })]);
    }

    /// <summary>
    /// The white sparks come 1.1 seconds after the rest and scatter over a radius of 80 instead of
    /// 170, as a second, smaller twinkle in the same place.
    /// </summary>
    private static Node GoalDone() =>
        Ui.Particles(
            "TargetSparks",
            Emitters.Flash(150, Emitters.Sunlight),
            Emitters.Wave(140, Emitters.Sunlight),
            Emitters.Scatter(ParticleArt.Star, 12, 170, Emitters.Party),
            Emitters.Scatter(ParticleArt.Spark, 8, 80, Color.White, Emitters.Sunlight) with
            {
                Delay = 1.1f,
            }
        );

    /// <summary>
    /// The trail that GameParticleController flies to the HUD's clock in 0.4 seconds. The head
    /// lives for 0.44 and the wake is fed for 0.45, just over the flight, so the clock does not
    /// vanish before it arrives. A longer flight needs both numbers raised.
    /// </summary>
    private static Node ClockTrail()
    {
        // Being attached, the single clock picture moves with the node instead of staying where it
        // was emitted. It shrinks to 0.6 on the way, from 130 to 78.
        var head = new Emitter(Icons.Clock)
        {
            Burst = 1,
            Life = 0.44f,
            Size = 130,
            Attached = true,
            Grow = new((0, 1), (1, 0.6f)),
            Fade = LifeCurves.Steady,
        };
        // A copy of the head, so it keeps the same life, attachment and shrinking and stays round
        // the clock; at twice the size it goes from 260 to 156.
        var glow = head with { Picture = ParticleArt.Glow, Size = 260, Colors = [Emitters.Sunlight] };
        var wake = Emitters.Wake(60, Emitters.Sunlight, Color.White) with { Duration = 0.45f };
        return Ui.Particles("SpecialTrail", wake, glow)
            .Holding(Ui.Trail("Ribbon", Emitters.Sunlight, 70), Ui.Particles("Clock", head));
    }

    /// <summary>Three salvoes of confetti up and to the right, and a starburst after each.</summary>
    private static Node Cannon() =>
        Ui.Particles("DoneFireworks_left", [.. Salvo(0, 58, 3000), .. Salvo(0.3f, 68, 3300), .. Salvo(0.6f, 45, 2500)])
            .Holding(
                Starburst(0.2f, Emitters.Sunlight).At(270, 560),
                Starburst(0.5f, Hue.Red.Top).At(330, 240),
                Starburst(0.8f, Hue.Blue.Top).At(350, 720)
            )
            .Sounding(EffectSounds.Fireworks);

    /// <summary>
    /// One burst in the given colour, mixed with white. Cannon passes delays of 0.2, 0.5 and 0.8,
    /// each 0.2 seconds after the salvo that it belongs to.
    /// </summary>
    private static Node Starburst(float delay, Color color)
    {
        Emitter[] emitters =
        [
            Emitters.Flash(200, color),
            Emitters.Streaks(16, 190, color, Color.White) with
            {
                Life = (0.5f, 0.7f),
                Gravity = 200,
            },
            Emitters.Scatter(ParticleArt.Spark, 14, 230, color, Color.White) with
            {
                Life = (0.8f, 1.2f),
            },
        ];
        // As in Merge, the delay is laid over all the emitters at the end, so the flash, streaks
        // and sparks go off together.
        return Ui.Particles("Starburst", [.. emitters.Select(emitter => emitter with { Delay = delay })]);
    }

    /// <summary>
    /// One shot of the cannon, with the direction in degrees from the right towards the top: 45 is
    /// the diagonal, 68 is steeper.
    /// </summary>
    private static Emitter[] Salvo(float delay, float direction, float speed)
    {
        var paper = Emitters.Confetti(34, direction, spread: 34, speed) with { Delay = delay, Size = (28, 44) };
        // The stars are copied from the paper and so share its delay, direction, spread and speed.
        // They fly in the same cone, but there are 7 of them instead of 34, a little larger and
        // without flutter.
        var stars = paper with { Picture = ParticleArt.Star, Burst = 7, Flutter = 0, Size = (34, 54) };
        return [paper, stars with { Colors = Emitters.Golds }];
    }
}
