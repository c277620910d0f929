/// <summary>The keys of the white pictures that particles tint.</summary>
public static class ParticleArt
{
    /// <summary>
    /// Each key goes to an Emitter as its picture, and the emitter's Colors tint it, as
    /// Emitters.Twinkles does with white and pale yellow here.
    /// </summary>
    public const string Spark = "Particles/spark.png";
    public const string Star = "Particles/star.png";
    public const string Glow = "Particles/glow.png";
    public const string Ring = "Particles/ring.png";
    public const string Puff = "Particles/puff.png";
    public const string Confetti = "Particles/confetti.png";
    /// <summary>
    /// Effects.BackLight layers it twice, at full size with Spin -15 and at 0.8 of it with Spin 10,
    /// so the two turn against each other.
    /// </summary>
    public const string Rays = "Particles/rays.png";
    public const string Streak = "Particles/streak.png";
}
