/*
 * Runs a list of damage cases against the game and reports each as ok, FAILED or skipped. The
 * cases come from two sources, DamageTrial for spoiled files and keys and SaveFaultTrial for
 * failing saves, and are brought to one shape: a name and a function that returns null on success
 * or the fault's text. The list is then filtered by name and run in order, and the exit code is 1
 * if a case failed.
 */
using System.CommandLine;

namespace Zorbel.Dev;

internal static class DamageCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var pattern = new Argument<string>("NAME")
        {
            Description = "Tries only the cases whose name contains this, such as \"prefs.json/\" or \"emptied\".",
            DefaultValueFactory = _ => "",
        };
        var command = new Command(
            "damage",
            "Spoils each saved file and value in turn, and makes the saves fail as it plays; the game must still play and lose nothing."
        )
        {
            pattern,
        };
        command.SetAction(parsed =>
        {
            var options = syntax.Read(parsed);
            var trial = new DamageTrial(options);
            DamageTrial.Case[] damages =
            [
                .. trial.AllFiles(),
                .. trial.AllKeys(),
                .. trial.UnsetKeys(),
                .. trial.EachFile(),
                .. trial.EachKey(),
            ];
            (string Name, Func<string?> Try)[] all =
            [
                .. damages.Select(damaged => (damaged.Name, (Func<string?>)(() => trial.Try(damaged)))),
                .. SaveFaultTrial.Faults.Select(fault =>
                    (fault.Name, (Func<string?>)(() => SaveFaultTrial.Try(fault, options)))
                ),
            ];
            // The comparison is ordinal, so upper and lower case matter.
            var cases = Array.FindAll(all, one => one.Name.Contains(parsed.GetValue(pattern)!));
            var (failed, skipped) = (0, 0);
            foreach (var (name, attempt) in cases)
            {
                try
                {
                    var fault = attempt();
                    failed += fault is null ? 0 : 1;
                    Console.WriteLine(fault is null ? $"ok {name}" : $"FAILED {name}: {fault}");
                }
                catch (NotSupportedException reason)
                {
                    // By this exception a case says that it cannot be tried. Another exception is
                    // not caught and ends the whole command.
                    skipped++;
                    Console.WriteLine($"skipped {name}: {reason.Message}");
                }
            }
            // The passed cases are what remains: of 10 cases with 1 failed and 2 skipped, 7
            // passed.
            Console.WriteLine($"{cases.Length - failed - skipped} passed, {failed} failed, {skipped} skipped");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }
}
