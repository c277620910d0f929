namespace Zorbel.Server;

/// <summary>How much a server takes from all its callers at once, and from any one of them.</summary>
public sealed record ServerLimits
{
    private const int MostConnections = 10_000;
    private const int ConnectionsWithoutFileLimit = 1_000;

    /// <summary>
    /// Open connections beyond which each new one pushes out the longest idle. By default half the files that the
    /// process may open, so that the rest stays for the database, the logs and, in the game, everything else.
    /// </summary>
    public int MaxConnections { get; init; } = DefaultMaxConnections(OpenFiles.Limit());

    /// <summary>How long a request's headers may take to arrive.</summary>
    public TimeSpan HeadersTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>How long a connection may stay open with no request, before its first and between two.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Wrong passphrases for one name before each further try must wait.</summary>
    public int FreeFailuresPerName { get; init; } = 5;

    /// <summary>Failed sign-ins from one address before each further try must wait; several players may share one.</summary>
    public int FreeFailuresPerAddress { get; init; } = 20;

    /// <summary>The wait after the first failure beyond the free ones; it doubles with each further failure.</summary>
    public TimeSpan FirstDelay { get; init; } = TimeSpan.FromSeconds(1);

    public TimeSpan MostDelay { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>A name or address whose last failure is this old starts again with its free tries.</summary>
    public TimeSpan ForgetFailuresAfter { get; init; } = TimeSpan.FromHours(1);

    /// <summary>Passphrases hashed at once, each on a thread of the pool; the other threads answer everything else.</summary>
    public int HashesAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Sign-ins that may wait for a hashing thread before more are turned away as too many.</summary>
    public int MostWaitingHashes { get; init; } = 64;

    /// <summary>Chat lines that one player may send; a real player, who types each, never sends so many.</summary>
    public Rate ChatLines { get; init; } = new(20, TimeSpan.FromMinutes(1));

    /// <summary>
    /// Accounts that one address (for IPv6, its /64) may register: a game registers once, and again after a sign-out
    /// or a deletion; several players may share an address.
    /// </summary>
    public Rate RegistrationsPerAddress { get; init; } = new(10, TimeSpan.FromHours(1));

    /// <summary>Teams that one player may make.</summary>
    public Rate TeamCreations { get; init; } = new(5, TimeSpan.FromHours(1));

    private static int DefaultMaxConnections(long? fileLimit) =>
        fileLimit is { } files ? (int)Math.Clamp(files / 2, 1, MostConnections) : ConnectionsWithoutFileLimit;
}

/// <summary>
/// How often a caller may do one thing: <paramref name="Count"/> times at once, and then again as often in each
/// <paramref name="Period"/>, evenly spread over it.
/// </summary>
public sealed record Rate(int Count, TimeSpan Period)
{
    /// <summary>So often that no caller meets it.</summary>
    public static Rate Unlimited { get; } = new(int.MaxValue, TimeSpan.FromSeconds(1));

    public TimeSpan Interval => Period / Count;
}
