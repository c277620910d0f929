/*
 * Launches the game under a Driver and hands it to Script, which reads steps from standard input
 * and writes to standard output.
 */
using System.CommandLine;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class DriveCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var link = LaunchSyntax.LinkArgument();
        var command = new Command("drive", $"Plays the steps on standard input, one a line: {Script.Steps}.") { link };
        command.SetAction(parsed =>
        {
            // The link is this command's own argument, which RunSyntax does not read, so it is
            // added to the options here.
            using var game = new Driver(syntax.Read(parsed) with { Link = parsed.GetValue(link) });
            Script.Run(game.Launch(), Console.In, Console.Out);
        });
        return command;
    }
}
