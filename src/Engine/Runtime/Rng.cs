namespace Zorbel.Engine;

/// <summary>
/// The game's chance, seeded by the host so that one seed gives one run. The static members draw from the play
/// stream: piles, spawning, prizes and every other draw that decides what happens. <see cref="Decor"/> is a second
/// stream for what only shows, so that a new sparkle, flight or idle motion never changes a seeded level.
/// </summary>
public static class Rng
{
    // Any fixed odd number will do: it only keeps the decoration's numbers apart from the play's under one seed.
    private const int DecorSalt = 0x5DEECE6D;

    /// <summary>The play stream.</summary>
    public static Chance Play => World.Service<RngState>().Play;

    /// <summary>
    /// The decoration stream: coin flights, swerves, picks among alike sounds, idle motions. Particles keep a stream
    /// of their own.
    /// </summary>
    public static Chance Decor => World.Service<RngState>().Decor;

    /// <inheritdoc cref="Chance.Value"/>
    public static float Value => Play.Value;

    /// <inheritdoc cref="Chance.Range(int, int)"/>
    public static int Range(int min, int max) => Play.Range(min, max);

    public static float Range(float min, float max) => Play.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Play.Pick(items);

    private sealed class RngState : EngineService
    {
        public readonly Chance Play = new(World.Current.Options.Seed);
        public readonly Chance Decor = new(World.Current.Options.Seed ^ DecorSalt);
    }
}
