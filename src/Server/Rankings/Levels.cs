namespace Zorbel.Server;

/// <summary>The level indices that play can reach, which is all that the server takes from a game.</summary>
internal static class Levels
{
    /// <summary>
    /// The game plays on past the end of its package, so the highest level is one that no player climbs to in years
    /// of play. It keeps a team's score, the sum of thirty members' levels, and every count of cups that follows from
    /// levels, far inside the 32-bit numbers that the game reads.
    /// </summary>
    public const int Highest = 100_000;

    /// <summary>A level that a game sends: refused, unless it is one that play can reach.</summary>
    public static long Read(JsonBody body, string name) => body.Integer(name, 0, Highest);

    /// <summary>A sum sent to the game, which reads it as a 32-bit number.</summary>
    public static long Sent(long sum) => Math.Clamp(sum, int.MinValue, int.MaxValue);
}
