/*
 * Lets a Monkey make the given number of random taps on the game, then prints a tally of what it
 * did as one JSON object.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Zorbel.Dev;

internal static class MonkeyCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var taps = RunSyntax.Number("TAPS", "How many taps to make, with other moves between them.");
        var command = new Command("monkey", "Taps, drags, goes back and moves the clock at random; fails on any error.")
        {
            taps,
        };
        command.SetAction(parsed =>
        {
            var count = parsed.GetValue(taps)!.Value;
            using var monkey = new Monkey(syntax.Read(parsed));
            try
            {
                monkey.Play(count);
            }
            finally
            {
                // Printed from the finally block, so a run that throws still tells how far it came
                // before the exception goes on. The names are in lower case because the serializer
                // writes them as they stand.
                var tally = new
                {
                    taps = monkey.Taps,
                    moves = monkey.Moves,
                    visited = monkey.Visited,
                };
                Console.WriteLine(JsonConvert.SerializeObject(tally));
            }
        });
        return command;
    }
}
