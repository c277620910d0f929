/*
 * Builds the "audit" command, which runs an Audit over the run options and turns its result into
 * the exit code, 0 for true and 1 for false.
 */
using System.CommandLine;

namespace Zorbel.Dev;

internal static class AuditCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var command = new Command(
            "audit",
            "Checks templates, assets, strings, texts and levels, in every language or in the one of --language."
        );
        var list = new Option<bool>("--languages") { Description = "Lists the languages that the audit covers." };
        command.Options.Add(list);
        command.SetAction(parsed =>
        {
            // The listing returns before the run options are read, so it starts no audit.
            if (parsed.GetValue(list))
            {
                Audit.Languages.ForEach(Console.WriteLine);
                return 0;
            }
            return new Audit(syntax.Read(parsed), Console.Out).Run() ? 0 : 1;
        });
        return command;
    }
}
