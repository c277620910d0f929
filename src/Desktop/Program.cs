/*
 * Parses the command line and plays the game, giving the process its exit code through
 * CommandLine.Run.
 */
using System.CommandLine;

namespace Zorbel.Desktop;

public static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        GlWindow.AskForThreadedDispatchWithoutGpu();
        return Run(args, Console.Error);
    }

    public static int Run(string[] args, TextWriter errors)
    {
        var link = LaunchSyntax.LinkArgument();
        var command = new RootCommand("Zorbel: clear the pile, three goods at a time.") { link };
        var syntax = new LaunchSyntax(command);
        // Runs only after a parse without errors; the link is added here because LaunchSyntax.Read
        // leaves it out.
        command.SetAction(parsed => DesktopGame.Play(syntax.Read(parsed) with { Link = parsed.GetValue(link) }));
        return CommandLine.Run("zorbel", command, args, errors);
    }
}
