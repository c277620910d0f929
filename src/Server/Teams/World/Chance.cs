namespace Zorbel.Server;

/// <summary>
/// The world's dice: a number drawn from the fixed seed, what is being decided, and whom and when it concerns. The same
/// question always gets the same answer, so a world plays out alike however often it is caught up.
/// </summary>
internal static class Chance
{
    private const ulong Seed = 0x5EED_2B0E_1A7E_0021;

    /// <summary>A number from 0 to <paramref name="below"/> - 1.</summary>
    public static long Below(long below, Roll roll, long who, long when = 0, long turn = 0) =>
        (long)(Draw(roll, who, when, turn) % (ulong)below);

    public static bool Percent(long percent, Roll roll, long who, long when = 0) =>
        Below(100, roll, who, when) < percent;

    private static ulong Draw(Roll roll, long who, long when, long turn) =>
        Mix(Mix(Mix(Mix(Seed ^ (ulong)roll) ^ (ulong)who) ^ (ulong)when) ^ (ulong)turn);

    // The finalizer of SplitMix64: every bit of the input reaches every bit of the output.
    private static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}

/// <summary>What a draw decides; each has its own dice.</summary>
internal enum Roll
{
    Name,
    Avatar,
    Level,
    LevelTime,
    Signup,
    Team,
    TeamAge,
    Asked,
    AskAgain,
    FirstHelp,
    LaterHelp,
    Helper,
    Talks,
    Speaker,
    Line,
    TalkTime,
    Answers,
    AnswerDelay,
    Climb,
    Joins,
    Joiner,
    JoinedTeam,
    JoinTime,
    Leaves,
    Leaver,
    LeaveTime,
    BuysPass,
    PassTime,
    Kick,
    KickTime,
    JoinLine,
    Cups,
}
