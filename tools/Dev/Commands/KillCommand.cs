/*
 * Builds "kill", which has a KillTrial kill the game again and again, and the hidden "spend",
 * which plays the game through Spender as the process to be killed. Both take --aim: without it
 * the kills fall after short random delays, with it at a random point inside the named moment of a
 * race. Verdicts are printed as JSON lines while the trial goes on, and the trial itself as the
 * last line.
 */
using System.CommandLine;
using System.Text.Json;

namespace Zorbel.Dev;

internal static class KillCommand
{
    // Each command holds its own, as an option belongs to one command.
    private static Option<string?> AimOption() =>
        new Option<string?>("--aim")
        {
            Description =
                "Kills each run at a random time inside this moment of a race, which the run plays and moves the clock to reach: "
                + string.Join(", ", RaceRun.Moments.Keys)
                + ".",
            HelpName = "MOMENT",
        }.AcceptOnlyFromAmong([.. RaceRun.Moments.Keys]);

    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var times = RunSyntax.Number("TIMES", "How often to kill it.");
        var aimOption = AimOption();
        var command = new Command("kill", "Kills the game at random moments of playing and buying; fails on any loss.")
        {
            times,
            aimOption,
        };
        command.SetAction(parsed =>
        {
            var options = syntax.Read(parsed);
            // Seeded from the options, so one seed draws the same series of delays again.
            var chance = new Random(options.Seed);
            var aim = parsed.GetValue(aimOption);
            using var trial = new KillTrial(options, aim);
            // Subscribed before the first kill, so that no verdict goes unprinted.
            trial.Told += verdict => Console.WriteLine(JsonSerializer.Serialize(verdict, JsonSerializerOptions.Web));
            // Most delays are short, because the saves come right after an entry.
            while (trial.Kills < parsed.GetValue(times))
            {
                // The fourth power crowds the delays towards zero, below a limit of 2 s: a draw of
                // 0.5 gives 0.125 s, and 0.9 gives about 1.31 s. The first argument is 0 to 4.
                if (aim is null)
                    trial.Kill(chance.Next(5), TimeSpan.FromSeconds(2 * Math.Pow(chance.NextDouble(), 4)));
                else
                    trial.KillIn(aim, chance.NextDouble() * RaceRun.Moments[aim]);
            }
            Console.WriteLine(JsonSerializer.Serialize(trial, JsonSerializerOptions.Web));
        });
        return command;
    }

    [DevCommand]
    internal static Command CreateVictim(RunSyntax syntax)
    {
        var aim = AimOption();
        var command = new Command("spend", "The process that \"kill\" kills.") { Hidden = true, Options = { aim } };
        command.SetAction(parsed => Spender.Play(syntax.Read(parsed), Console.Out, parsed.GetValue(aim)));
        return command;
    }
}
