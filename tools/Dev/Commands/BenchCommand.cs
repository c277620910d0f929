using System.CommandLine;

namespace Zorbel.Dev;

internal static class BenchCommand
{
    [DevCommand]
    private static Command Create(RunSyntax syntax)
    {
        var command = new Command("bench", "Measures steps, frames, start-up and memory, as one JSON object.");
        command.SetAction(parsed => Console.WriteLine(new Bench(syntax.Read(parsed)).Run()));
        return command;
    }
}
