/*
 * Builds the command line of the server and runs it until it is told to stop. The options are
 * declared first, with defaults taken from ServerLimits and FeedbackLimits, then gathered in one
 * root command, whose action turns the parsed values into a ServerOptions and starts a GameServer
 * from it. The last statement parses the arguments and runs that action, and what the action
 * returns becomes the exit code: 0 after a stop, 1 when the server could not get ready or listen.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Zorbel.Server;
using static Zorbel.Server.UploadQuota;

Option<string> data = new("--data") { Description = "The server's folder.", DefaultValueFactory = _ => "server-data" };
Option<string?> database = new("--database")
{
    Description =
        "A PostgreSQL connection string, such as \"Host=HOST;Database=NAME;Username=USER\", for a database "
        + "that several servers share; without it, the database is one SQLite file in the server's folder.",
};
Option<ushort> port = new("--port") { Description = "The port to listen on.", DefaultValueFactory = _ => 8650 };
Option<bool> everywhere = new("--public") { Description = "Listen on every network interface, not only loopback." };
Option<bool> empty = new("--empty") { Description = "Start a new database without the features' seed rows." };
// Takes a value or none, so that both a bare --bots and --bots false parse; left out altogether,
// it is true.
Option<bool> bots = new("--bots")
{
    Description = "Let the made-up players of the seeded world act as time passes; --bots false keeps them still.",
    DefaultValueFactory = _ => true,
    Arity = ArgumentArity.ZeroOrOne,
};
// Nullable, so that leaving it out can be told from a number: null falls back to the default of
// ServerLimits when the options are built.
Option<int?> connections = new("--max-connections")
{
    Description = "Open connections beyond which the longest idle makes way; by default half the open-file limit.",
};
connections.Validators.Add(result =>
{
    // With the option left out the value is null, and null < 1 is false, so only a number that was
    // really given can fail here.
    if (result.GetValueOrDefault<int?>() < 1)
        result.AddError("--max-connections takes a number from 1.");
});
Option<int> registrations = new("--registrations-per-hour")
{
    Description = "Accounts that one address may register in an hour; raise it behind a proxy, where all share one.",
    DefaultValueFactory = _ => new ServerLimits().RegistrationsPerAddress.Count,
};
registrations.Validators.Add(result =>
{
    // Rate.Interval divides the hour by this count, so zero would leave no interval to work out;
    // 10 gives one of six minutes.
    if (result.GetValueOrDefault<int>() < 1)
        result.AddError("--registrations-per-hour takes a number from 1.");
});
// Byte limits are divided by MB for the command line and multiplied by it again in the action, so
// a default that is not a whole number of megabytes would lose its remainder on the way.
var limits = new FeedbackLimits();
Option<int> tokenUploads = Default("--token-uploads", "Pictures per upload token.", limits.PerToken.Uploads);
Option<long> tokenMb = Default("--token-upload-mb", "Megabytes per upload token.", limits.PerToken.Bytes / MB);
Option<int> accountUploads = Default("--account-uploads", "Pictures per account a day.", limits.PerAccount.Uploads);
Option<long> accountMb = Default("--account-upload-mb", "Megabytes per account a day.", limits.PerAccount.Bytes / MB);
Option<long> feedbackMb = Default("--feedback-mb", "Megabytes in the feedback folder.", limits.FolderBytes / MB);

var command = new RootCommand("The Zorbel game server.")
{
    data,
    database,
    port,
    everywhere,
    empty,
    bots,
    connections,
    registrations,
    tokenUploads,
    tokenMb,
    accountUploads,
    accountMb,
    feedbackMb,
};
command.SetAction(
    async (arguments, stopping) =>
    {
        var options = new ServerOptions(arguments.GetRequiredValue(data))
        {
            Database = arguments.GetValue(database),
            Address = arguments.GetValue(everywhere) ? IPAddress.Any : IPAddress.Loopback,
            Port = arguments.GetValue(port),
            Feedback = new FeedbackLimits
            {
                PerToken = new(arguments.GetValue(tokenUploads), arguments.GetValue(tokenMb) * MB),
                PerAccount = new(arguments.GetValue(accountUploads), arguments.GetValue(accountMb) * MB),
                FolderBytes = arguments.GetValue(feedbackMb) * MB,
            },
            StartsEmpty = arguments.GetValue(empty),
            MadeUpPlayersAct = arguments.GetValue(bots),
            WarmsUp = true,
            Limits = new ServerLimits
            {
                MaxConnections = arguments.GetValue(connections) ?? new ServerLimits().MaxConnections,
                RegistrationsPerAddress = new(arguments.GetValue(registrations), TimeSpan.FromHours(1)),
            },
            Log = Console.Error.WriteLine,
        };
        try
        {
            await using var server = GameServer.Start(options);
            // A failed start does not throw here; the check of IsFaulted turns it into exit code 1
            // instead.
            await server.Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (server.Ready.IsFaulted)
                return 1;
            var from = options.Database is null ? Path.GetFullPath(options.Folder) : "PostgreSQL";
            Console.WriteLine($"Serving {server.BaseAddress} from {from}");
            // Only the stopping token ends this wait. Its cancellation is not thrown, so the
            // action returns 0, and leaving the block disposes the server.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (SocketException error)
        {
            Console.Error.WriteLine($"Cannot listen on port {options.Port}: {error.Message}");
            return 1;
        }
    }
);
return await command.Parse(args).InvokeAsync();

static Option<T> Default<T>(string name, string description, T value) =>
    new(name) { Description = description, DefaultValueFactory = _ => value };
