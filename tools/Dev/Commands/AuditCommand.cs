using System.CommandLine;

namespace Zorbel.Dev;

internal static class AuditCommand
{
    [DevCommand]
    private static Command Create(RunSyntax syntax)
    {
        var command = new Command("audit", "Checks templates, assets, strings, texts and levels, in every language.");
        command.SetAction(parsed => new Audit(syntax.Read(parsed), Console.Out).Run() ? 0 : 1);
        return command;
    }
}
