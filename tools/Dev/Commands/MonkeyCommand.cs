using System.CommandLine;
using Newtonsoft.Json;

namespace Zorbel.Dev;

internal static class MonkeyCommand
{
    [DevCommand]
    private static Command Create(RunSyntax syntax)
    {
        var taps = RunSyntax.Number("TAPS", "How many moves to make.");
        var command = new Command("monkey", "Taps, drags, goes back and moves the clock at random; fails on any error.")
        {
            taps,
        };
        command.SetAction(parsed =>
        {
            var count = parsed.GetValue(taps)!.Value;
            using var monkey = new Monkey(syntax.Read(parsed));
            monkey.Play(count);
            Console.WriteLine(
                JsonConvert.SerializeObject(
                    new { taps = count, visited = monkey.Visited.Order(StringComparer.Ordinal) }
                )
            );
        });
        return command;
    }
}
