/*
 * Picks one of three loads by the crowd asked for and runs it against freshly started servers.
 * With a database given, a new schema is made for the run and dropped at its end, whether the load
 * finishes or throws. The exit code is 2 for refused arguments and 0 after a finished load.
 */
namespace Zorbel.Dev;

/// <summary>The crowds that <c>./dev burst --load</c> times.</summary>
internal enum LoadCase
{
    Cups,
    Catchup,
    Rankings,
}

/// <summary>Serves a new world from one or more processes on one database and times a crowd on it.</summary>
internal static class LoadRun
{
    /// <summary>
    /// Only the rankings load takes this; its crowd has a fixed size, so the players argument has
    /// no effect there.
    /// </summary>
    public const int Teams = 10_000;

    public static async Task<int> RunAsync(
        LoadCase crowd,
        int processes,
        int players,
        TimeSpan length,
        int port,
        string? database,
        bool still,
        TextWriter log
    )
    {
        if (processes > 1 && database is null)
        {
            Console.Error.WriteLine("Several processes share a PostgreSQL database: give --database.");
            return 2;
        }
        var connection = database is null ? null : ServedWorld.NewSchema(database);
        try
        {
            // Disposed on leaving the try block, so the servers are disposed before the finally
            // block drops their schema.
            using var servers = new LoadServers(processes, port, connection, crowd == LoadCase.Catchup && !still);
            servers.Start();
            await (
                crowd switch
                {
                    LoadCase.Cups => CupsLoad.RunAsync(servers, players, length, log),
                    LoadCase.Catchup => CatchUpLoad.RunAsync(servers, players, length, still, log),
                    _ => RankingsLoad.RunAsync(servers, Teams, length, log),
                }
            );
            foreach (var error in servers.Errors.Take(5))
                log.WriteLine(error);
            return 0;
        }
        finally
        {
            if (connection is not null)
                ServedWorld.DropSchema(connection);
        }
    }
}
