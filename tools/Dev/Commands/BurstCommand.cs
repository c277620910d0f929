using System.CommandLine;
using System.Globalization;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class BurstCommand
{
    [DevCommand]
    private static Command Create(RunSyntax syntax)
    {
        var players = new Option<int>("--players")
        {
            Description = "How many players join, leave, help and chat at once.",
            DefaultValueFactory = _ => 80,
        };
        var seconds = new Option<double>("--seconds")
        {
            Description = "How long the burst lasts; the server is killed in its middle half.",
            DefaultValueFactory = _ => 8,
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The port on loopback for the server.",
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
                + "taken is kept, no reply was a 500 and every player's team still reads."
        )
        {
            players,
            seconds,
            port,
            database,
        };
        command.SetAction(
            async (parsed, _) =>
            {
                var options = syntax.Read(parsed);
                var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("zorbel-burst-").FullName;
                var connection = parsed.GetValue(database) is { } given ? ServedWorld.NewSchema(given) : null;
                try
                {
                    using var world = new ServedWorld(folder, parsed.GetValue(port), connection);
                    var trial = new BurstTrial(
                        world,
                        parsed.GetValue(players),
                        TimeSpan.FromSeconds(parsed.GetValue(seconds)),
                        options.Seed
                    );
                    await trial.RunAsync(Console.Out);
                    var statuses = string.Join(
                        ", ",
                        trial.Statuses.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}")
                    );
                    Console.WriteLine(
                        string.Create(CultureInfo.InvariantCulture, $"{trial.Requests} requests ({statuses})")
                    );
                    trial.Faults.ForEach(Console.WriteLine);
                    Console.WriteLine(trial.Faults.Count == 0 ? "Nothing lost" : $"{trial.Faults.Count} faults");
                    return trial.Faults.Count == 0 ? 0 : 1;
                }
                finally
                {
                    if (connection is not null)
                        ServedWorld.DropSchema(connection);
                }
            }
        );
        return command;
    }
}
