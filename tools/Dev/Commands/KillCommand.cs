using System.CommandLine;
using System.Text.Json;

namespace Zorbel.Dev;

internal static class KillCommand
{
    [DevCommand]
    private static Command Create(RunSyntax syntax)
    {
        var times = RunSyntax.Number("TIMES", "How often to kill it.");
        var command = new Command("kill", "Kills the game at random moments of playing and buying; fails on any loss.")
        {
            times,
        };
        command.SetAction(parsed =>
        {
            var options = syntax.Read(parsed);
            var chance = new Random(options.Seed);
            using var trial = new KillTrial(options);
            // Most delays are short, because the saves come right after an entry.
            while (trial.Kills < parsed.GetValue(times))
                trial.Kill(chance.Next(5), TimeSpan.FromSeconds(2 * Math.Pow(chance.NextDouble(), 4)));
            Console.WriteLine(JsonSerializer.Serialize(trial, JsonSerializerOptions.Web));
        });
        return command;
    }

    [DevCommand]
    private static Command CreateVictim(RunSyntax syntax)
    {
        var command = new Command("spend", "The process that \"kill\" kills.") { Hidden = true };
        command.SetAction(parsed => Spender.Play(syntax.Read(parsed), Console.Out));
        return command;
    }
}
