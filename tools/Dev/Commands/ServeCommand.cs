/*
 * Builds the serve command, which hosts the game's server in this process until it is interrupted.
 * Create declares the options and hands their parsed values to Serve, which opens the data folder,
 * picks a clock, reads the bot setting and starts the server on that folder. Serve prints the
 * address once the server is ready, then idles until the stop token is cancelled.
 */
using System.CommandLine;
using System.Globalization;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class ServeCommand
{
    private const ushort DefaultPort = 8650;

    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        // The value is nullable so that a missing option can be told from 0: null becomes
        // DefaultPort below, while 0 goes on to the server as it is. 65536 overflows a ushort, so
        // the lambda turns it down with null.
        var port = new Option<ushort?>("--port")
        {
            Description = $"The port on loopback, {DefaultPort} by default; 0 takes a free one.",
            HelpName = "N",
            CustomParser = CommandLine.Parser<ushort?>(
                text => ushort.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null,
                "a port from 0 to 65535"
            ),
        };
        var empty = new Option<bool>("--empty")
        {
            Description = "Starts a new database without the features' seed rows.",
        };
        var database = new Option<string?>("--database")
        {
            Description =
                "A PostgreSQL connection string, such as \"Host=HOST;Database=NAME;Username=USER\"; "
                + "without it, the database is the SQLite file in DIR/server.",
            HelpName = "CONNECTION",
        };
        var command = new Command(
            "serve",
            "Runs the game's server alone until it is interrupted. Its clock is the wall clock, or starts at --now "
                + "and goes on in real time. --set server.bots=false keeps the made-up players still."
        )
        {
            port,
            empty,
            database,
        };
        command.SetAction(
            (parsed, stop) =>
                Serve(
                    syntax.Read(parsed),
                    syntax.SetsNow(parsed),
                    parsed.GetValue(port) ?? DefaultPort,
                    parsed.GetValue(empty),
                    parsed.GetValue(database),
                    stop
                )
        );
        return command;
    }

    private static async Task Serve(
        RunOptions options,
        bool setsNow,
        int port,
        bool startsEmpty,
        string? database,
        CancellationToken stop
    )
    {
        Log.Written += (_, line) => Console.Error.WriteLine(line);
        using var folder = new RunFolder(options.DataFolder);
        // A served world is played by games on the wall clock, so it keeps that clock unless told otherwise.
        var clock = setsNow ? new RunningClock(options.Now) : TimeProvider.System;
        var bots = GameSetup.BotsAct(options.ReadSettings(folder.Path, deviceLanguage: "en"));
        await using var server = GameSetup.StartServer(folder.Path, clock, port, startsEmpty, bots, database);
        // Awaiting without throwing leaves a failed start to the check below, which raises a
        // LaunchException in place of the server's own exception.
        await server.Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (server.Ready.IsFaulted)
            throw new LaunchException("The server did not start.");
        Console.WriteLine(server.BaseAddress);
        // Cancellation ends this endless delay without an exception, so an interrupt is a normal
        // return. The server is then disposed before the folder it runs on, in reverse order of
        // declaration.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
