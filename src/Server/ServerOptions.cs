using System.Net;

namespace Zorbel.Server;

/// <summary>Where a server keeps its data and listens.</summary>
/// <param name="Folder">Holds the database and the files that the operator edits; created when missing.</param>
public sealed record ServerOptions(string Folder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>
    /// A PostgreSQL connection string, for a database that several servers may share; without one, the server keeps
    /// its database in its folder, in one SQLite file.
    /// </summary>
    public string? Database { get; init; }

    /// <summary>Zero takes any free port.</summary>
    public int Port { get; init; }

    public ServerLimits Limits { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>For a server that has no operator to restore it: sets a damaged database aside and begins anew.</summary>
    public bool ReplacesDamagedDatabase { get; init; }

    public FeedbackLimits Feedback { get; init; } = new();

    /// <summary>Leaves out the seed rows that features bring into a new database, for tests that count every row.</summary>
    public bool StartsEmpty { get; init; }

    /// <summary>
    /// Lets the made-up players of the seeded world act as time passes: ask for lives, help, talk, climb and join.
    /// Off, the world stays as it is, for tests and checks that count exactly.
    /// </summary>
    public bool MadeUpPlayersAct { get; init; } = true;

    /// <summary>
    /// Has a request that reads the made-up world wait until the world has caught up with the clock, so that its one
    /// player sees it exactly as the clock has it, as the game's own server and tests do. Off, a request is answered at
    /// once from the world as it stands, and the catching up runs beside the requests.
    /// </summary>
    public bool WaitsForMadeUpPlayers { get; init; }

    /// <summary>
    /// How long the team ranking, once drawn up, answers every caller before the next is drawn up, and half as long as
    /// it may still answer while that is under way: summing every team's members at each call would let a crowd on the
    /// rankings hold up every other request. Zero draws it up for each call, as a server of one player may.
    /// </summary>
    public TimeSpan TeamRankingLife { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Has the server open its first database connections and answer one request on loopback before it is ready, so
    /// that the first players after a start find its code compiled and its connections open, as a server alone in its
    /// process does. Off for the game's own server, which has one player and starts behind the game's splash.
    /// </summary>
    public bool WarmsUp { get; init; }

    /// <summary>Served beside every feature of this assembly; for tests.</summary>
    internal IReadOnlyList<Feature> MoreFeatures { get; init; } = [];

    /// <summary>Receives the server's errors, on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
