using System.CommandLine;

namespace Zorbel.Dev;

internal static class DamageCommand
{
    [DevCommand]
    private static Command Create(RunSyntax syntax)
    {
        var pattern = new Argument<string>("NAME")
        {
            Description = "Tries only the cases whose name contains this, such as \"prefs.json/\" or \"emptied\".",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("damage", "Spoils each saved file and value in turn; the game must still play.")
        {
            pattern,
        };
        command.SetAction(parsed =>
        {
            var trial = new DamageTrial(syntax.Read(parsed));
            DamageTrial.Case[] all =
            [
                .. trial.AllFiles(),
                .. trial.AllKeys(),
                .. trial.UnsetKeys(),
                .. trial.EachFile(),
                .. trial.EachKey(),
            ];
            var cases = Array.FindAll(all, damaged => damaged.Name.Contains(parsed.GetValue(pattern)!));
            var failed = 0;
            foreach (var damaged in cases)
            {
                var fault = trial.Try(damaged);
                failed += fault is null ? 0 : 1;
                Console.WriteLine(fault is null ? $"ok {damaged.Name}" : $"FAILED {damaged.Name}: {fault}");
            }
            Console.WriteLine($"{cases.Length - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }
}
