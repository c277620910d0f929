/*
 * Runs a crowd of players against a server in one of two ways, chosen by --load. Without it, a
 * ServedWorld is set up on a data folder and perhaps a database schema, a BurstTrial runs against
 * it, and the faults that the trial collected decide the exit code. With it, the whole work and
 * the exit code are left to LoadRun. A schema made for the burst is dropped at the end, even if
 * the trial throws.
 */
using System.CommandLine;
using System.Globalization;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class BurstCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        // Nullable and without a default value, because the number for an omitted option depends
        // on the mode: the action fills in 80 or 200 once it knows which one runs.
        var players = new Option<int?>("--players")
        {
            Description = "How many players join, leave, help and chat at once: 80, or 200 under a --load.",
        };
        // Nullable for the same reason as the players: 8 seconds for the burst, 10 for each step
        // of a load.
        var seconds = new Option<double?>("--seconds")
        {
            Description =
                "How long the burst lasts, 8 s, and the server is killed in its middle half; under a --load, "
                + "how long each of its steps lasts, 10 s.",
        };
        var load = new Option<LoadCase?>("--load")
        {
            Description =
                "Times a crowd in place of the kill: cups, players in teams of five report cups; catchup, players chat, "
                + "ask and help while the made-up players act, then again after a day away; rankings, 10,000 more "
                + "teams and the team rankings alone and beside a mixed load.",
        };
        var still = new Option<bool>("--still")
        {
            Description = "Under --load catchup, keeps the made-up players still, for the same load without them.",
        };
        var processes = new Option<int>("--processes")
        {
            Description = "Under a --load, the server processes on the one database; more than one needs --database.",
            DefaultValueFactory = _ => 1,
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The port on loopback for the server; under a --load, of the first, the others on the next.",
            DefaultValueFactory = _ => 8650,
        };
        var database = new Option<string?>("--database")
        {
            Description =
                "A PostgreSQL connection string: the trial serves from a new schema there, and drops it after. "
                + "Without it, the server keeps its SQLite file in the data folder.",
            HelpName = "CONNECTION",
        };
        var command = new Command(
            "burst",
            "Serves a new world, kills it in a burst of joins, helps and chats, serves it again on the same data and "
                + "fails unless every team is within its capacity, every help taken is counted once, every line "
                + "taken is kept, every text that would break the chat is refused, no reply was a 500 and every "
                + "player's team still reads; or, with --load, times a "
                + "crowd's requests: each route's pace, p50, p99 and slowest request, its failures and the memory."
        )
        {
            players,
            seconds,
            port,
            database,
            load,
            processes,
            still,
        };
        command.SetAction(
            async (parsed, _) =>
            {
                // This path returns before the run options are read, so LoadRun works only from
                // the values passed here.
                if (parsed.GetValue(load) is { } crowd)
                    return await LoadRun.RunAsync(
                        crowd,
                        parsed.GetValue(processes),
                        parsed.GetValue(players) ?? 200,
                        TimeSpan.FromSeconds(parsed.GetValue(seconds) ?? 10),
                        parsed.GetValue(port),
                        parsed.GetValue(database),
                        parsed.GetValue(still),
                        Console.Out
                    );
                var options = syntax.Read(parsed);
                // Without a data folder the run gets a new temporary directory with a unique name,
                // so it cannot meet the data of an earlier run.
                var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("zorbel-burst-").FullName;
                // Made before the try block: if this throws, there is no schema to drop. A null
                // connection means that no database was given, and the finally block then has
                // nothing to do.
                var connection = parsed.GetValue(database) is { } given ? ServedWorld.NewSchema(given) : null;
                try
                {
                    // Declared inside the try block so that the world is disposed before the
                    // finally block runs; the schema is dropped only after that.
                    using var world = new ServedWorld(folder, parsed.GetValue(port), connection);
                    var trial = new BurstTrial(
                        world,
                        parsed.GetValue(players) ?? 80,
                        TimeSpan.FromSeconds(parsed.GetValue(seconds) ?? 8),
                        options.Seed
                    );
                    await trial.RunAsync(Console.Out);
                    // Sorted by status, so that the summaries of two runs can be compared by eye.
                    var statuses = string.Join(
                        ", ",
                        trial.Statuses.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}")
                    );
                    Console.WriteLine(
                        string.Create(CultureInfo.InvariantCulture, $"{trial.Requests} requests ({statuses})")
                    );
                    trial.Faults.ForEach(Console.WriteLine);
                    Console.WriteLine(trial.Faults.Count == 0 ? "Nothing lost" : $"{trial.Faults.Count} faults");
                    // Only the faults count here; the statuses above are printed for information
                    // and do not change the exit code.
                    return trial.Faults.Count == 0 ? 0 : 1;
                }
                finally
                {
                    // Drops the schema by the connection that NewSchema returned, not by the one
                    // from the command line.
                    if (connection is not null)
                        ServedWorld.DropSchema(connection);
                }
            }
        );
        return command;
    }
}
