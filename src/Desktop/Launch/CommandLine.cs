using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zorbel.Desktop;

/// <summary>Runs a command so that bad input gets one clear line and a non-zero exit code.</summary>
public static class CommandLine
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    public static int Run(string program, RootCommand command, string[] args, TextWriter errors)
    {
        command.HelpName = program;
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            var complaint = parsed.UnmatchedTokens is [var word, ..]
                ? $"Unknown command, option or argument '{word}'."
                : parsed.Errors[0].Message;
            errors.WriteLine($"{program}: {complaint} Try --help.");
            return BadUsage;
        }
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is LaunchException or GraphicsException)
        {
            errors.WriteLine($"{program}: {error.Message}");
            return Failure;
        }
    }

    /// <summary>Turns a parser that gives null for bad text into one that tells the user what was expected.</summary>
    public static Func<ArgumentResult, T?> Parser<T>(Func<string, T?> parse, string expected) =>
        result =>
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            if (value is null)
                result.AddError($"{result.Argument.Name} needs {expected}, not '{text}'.");
            return value;
        };
}
