/// <summary>Ready effects. Each is a node with a <see cref="Particles"/> component, for a canvas or for the world.</summary>
public static class Effects
{
    public const string LightRaysPath = "Vumo/Events/Common/Prefabs/LightRays";

    /// <summary>A flash, a ring and a shower of stars, once.</summary>
    public static Node Burst(string name, float radius = 120, Color? color = null)
    {
        var colors = color is { } own ? [own, Color.Lerp(own, Color.White, 0.55f)] : Emitters.Golds;
        return Ui.Particles(
            name,
            Emitters.Flash(radius, colors[0]),
            Emitters.Wave(radius, colors[^1]),
            Emitters.Streaks(9, radius, colors[^1], Color.White),
            Emitters.Scatter(ParticleArt.Star, 9, radius, colors),
            Emitters.Scatter(ParticleArt.Spark, 8, radius, Color.White)
        );
    }

    /// <summary>A small cloud, once, for something that lands or vanishes.</summary>
    public static Node Puff(string name, float radius = 80) =>
        Ui.Particles(
            name,
            Emitters.Scatter(ParticleArt.Puff, 10, radius, Color.White) with
            {
                Size = (radius * 0.6f, radius),
                Gravity = -radius,
                Angle = (-30, 30),
                Spin = (-40, 40),
            }
        );

    /// <summary>Sparks that glint over an area, without end.</summary>
    public static Node Twinkle(string name, float width, float height, float rate = 5) =>
        Ui.Particles(name, Emitters.Twinkles(width, height, rate)).Ambient();

    /// <summary>A ribbon and sparks behind its moving parent.</summary>
    public static Node Trail(string name, float width = 44, Color? color = null)
    {
        var tint = color ?? Emitters.Sunlight;
        return Ui.Trail(name, tint, width)
            .With<Particles>(sparks => sparks.Emitters = [Emitters.Wake(width, tint, Color.White)]);
    }

    /// <summary>One shot of a confetti cannon; the direction is in degrees anticlockwise from the right.</summary>
    public static Node Confetti(
        string name,
        float direction = 90,
        float spread = 70,
        float speed = 2200,
        int count = 70
    )
    {
        var paper = Emitters.Confetti(count, direction, spread, speed);
        return Ui.Particles(name, paper, paper with { Picture = ParticleArt.Star, Burst = count / 5, Flutter = 0 });
    }

    /// <summary>Turning rays, a glow and a few sparks, without end, to stand behind a prize.</summary>
    public static Node BackLight(string name, float size = 420, Color? color = null)
    {
        var tint = color ?? Emitters.Sunlight;
        return Ui.Particles(
                name,
                Emitters.Shine(ParticleArt.Rays, size, tint) with
                {
                    Spin = -15,
                },
                Emitters.Shine(ParticleArt.Glow, size, tint),
                Emitters.Shine(ParticleArt.Rays, size * 0.8f, tint.WithAlpha(0.6f)) with
                {
                    Spin = 10,
                    Glows = true,
                },
                Emitters.Twinkles(0, 0, rate: 4) with
                {
                    Radius = (size * 0.25f, size * 0.42f),
                    Speed = (5, 20),
                }
            )
            .Ambient();
    }

    /// <summary>Plays an effect once at a point of a parent and removes it afterwards.</summary>
    public static Node PlayAt(this Node effect, Node parent, Vector3 localPosition)
    {
        parent.AddChild(effect.SelfRemoving()).LocalPosition = localPosition;
        return effect;
    }

    [Template(LightRaysPath)]
    internal static Node LightRays() => BackLight("LightRays", 320);
}
