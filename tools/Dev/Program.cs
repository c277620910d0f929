/*
 * Builds the command line from methods marked with DevCommandAttribute, runs what the arguments
 * ask for, and turns a StepFailedException into a message on standard error and exit code 1.
 */
using System.CommandLine;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        NativeHeap.Tune();
        var root = new RootCommand("Runs Zorbel without a player: drives it, pictures it, checks it and measures it.");
        var syntax = new RunSyntax(root);
        // A marked method must accept the shared syntax and return a Command, or start-up fails
        // here.
        var commands = Discovery
            .MethodsWith<DevCommandAttribute>()
            .Select(found => (Command)Discovery.Call(found.Method, syntax)!);
        foreach (var command in commands.OrderBy(command => command.Name))
            root.Subcommands.Add(command);

        try
        {
            // An empty command line is run as --help.
            return CommandLine.Run("dev", root, args is [] ? ["--help"] : args, Console.Error);
        }
        catch (StepFailedException failure)
        {
            Console.Error.WriteLine($"dev: {failure.Message}");
            return 1;
        }
    }
}
