/// <summary>The emitters that the game's effects are mixed from; adjust one with a <c>with</c> expression.</summary>
public static class Emitters
{
    public static readonly Color Sunlight = Color.Rgb(0xFFD84A);
    public static readonly Color[] Golds = [Color.Rgb(0xFFE264), Color.Rgb(0xFFC426), Color.Rgb(0xFFEE70)];
    public static readonly Color[] Party =
    [
        Color.Rgb(0xFF5A72),
        Color.Rgb(0xFFD53E),
        Color.Rgb(0x7FE03C),
        Color.Rgb(0x4DBBFF),
        Color.Rgb(0xC07CFF),
        Color.Rgb(0xFF9A3D),
    ];

    /// <summary>One short bloom of light.</summary>
    public static Emitter Flash(float radius, Color color) =>
        new(ParticleArt.Glow)
        {
            Burst = 1,
            Life = 0.35f,
            Size = radius * 2.2f,
            Grow = LifeCurves.Pop,
            Colors = [color],
            Glows = true,
        };

    /// <summary>One widening ring.</summary>
    public static Emitter Wave(float radius, Color color) =>
        new(ParticleArt.Ring)
        {
            Burst = 1,
            Life = 0.4f,
            Size = radius * 1.8f,
            Grow = LifeCurves.Expand,
            Fade = LifeCurves.Dwindle,
            Glows = true,
            Colors = [color],
        };

    /// <summary>Pictures thrown out all round, which come to rest within the radius and shrink away.</summary>
    public static Emitter Scatter(string picture, int count, float radius, params Color[] colors) =>
        new(picture)
        {
            Burst = count,
            Life = (0.45f, 0.8f),
            Radius = radius * 0.12f,
            Speed = (radius * 3, radius * 6),
            Drag = 6,
            Gravity = radius * 1.5f,
            Size = (10 + radius * 0.12f, 16 + radius * 0.22f),
            Angle = (0, 360),
            Spin = (-200, 200),
            Grow = LifeCurves.Pop,
            Fade = LifeCurves.Steady,
            Colors = colors,
        };

    /// <summary>Lines of light that shoot outwards.</summary>
    public static Emitter Streaks(int count, float radius, params Color[] colors) =>
        new(ParticleArt.Streak)
        {
            Burst = count,
            Life = (0.25f, 0.4f),
            Radius = radius * 0.25f,
            Speed = (radius * 4, radius * 6),
            Drag = 6,
            Size = (radius * 0.45f, radius * 0.7f),
            FacesFlight = true,
            Grow = LifeCurves.Dwindle,
            Colors = colors,
        };

    /// <summary>Sparks that come and go in an area, without end.</summary>
    public static Emitter Twinkles(float width, float height, float rate = 5) =>
        new(ParticleArt.Spark)
        {
            Rate = rate,
            Prewarm = 1,
            Life = (0.6f, 1.1f),
            Area = new(width, height),
            Attached = true,
            Size = (22, 48),
            Spin = (-40, 40),
            Grow = LifeCurves.Swell,
            Fade = LifeCurves.Steady,
            Colors = [Color.White, Color.Rgb(0xFFF4B8)],
        };

    /// <summary>Sparks left behind by a moving node.</summary>
    public static Emitter Wake(float width, params Color[] colors) =>
        new(ParticleArt.Spark)
        {
            Spacing = 14,
            Life = (0.3f, 0.6f),
            Radius = (0, width * 0.5f),
            Speed = (10, 60),
            Gravity = 120,
            Size = (width * 0.4f, width * 0.9f),
            Spin = (-120, 120),
            Grow = LifeCurves.Dwindle,
            Colors = colors,
        };

    /// <summary>Paper shot out in one direction, which then flutters down.</summary>
    public static Emitter Confetti(int count, float direction, float spread, float speed) =>
        new(ParticleArt.Confetti)
        {
            Burst = count,
            Life = (1.8f, 2.8f),
            Direction = (direction - spread / 2, direction + spread / 2),
            Speed = (speed * 0.3f, speed),
            Drag = 2.4f,
            Gravity = 700,
            Size = (22, 36),
            Angle = (0, 360),
            Spin = (-260, 260),
            Flutter = (2, 5),
            Colors = Party,
        };

    /// <summary>A picture that shines steadily: each one fades in as the one before it fades out.</summary>
    public static Emitter Shine(string picture, float size, Color color) =>
        new(picture)
        {
            Burst = 1,
            Rate = 0.5f,
            Prewarm = 2,
            Life = 4,
            Attached = true,
            Size = size,
            Fade = LifeCurves.Swell,
            Colors = [color],
        };
}
