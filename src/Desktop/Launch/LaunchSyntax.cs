/*
 * Declares the options that shape a launch and turns a finished parse into LaunchOptions. The
 * constructor adds the options to a command, and Read looks their values up by the same option
 * objects, so one instance must serve both steps. Parsers report bad text through AddError instead
 * of throwing, and CommandLine.Run then prints one complaint and never invokes the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zorbel.Desktop;

/// <summary>The options that the game and the development tool share.</summary>
public sealed class LaunchSyntax
{
    private readonly Option<string?> _data = new("--data")
    {
        Description = "The folder for saved games, preferences and logs.",
        HelpName = "DIR",
        Recursive = true,
        CustomParser = CommandLine.Parser(text => text.Length > 0 ? text : null, "a folder"),
    };

    private readonly Option<Uri?> _server = new("--server")
    {
        Description = "A game server's base address. Without it the game runs its own server.",
        HelpName = "URL",
        Recursive = true,
        CustomParser = CommandLine.Parser(ServerAddress.Parse, ServerAddress.Form),
    };

    private readonly Option<PixelSize?> _size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        Recursive = true,
        CustomParser = CommandLine.Parser(PixelSize.Parse, $"WxH from {PixelSize.Smallest} to {PixelSize.Largest}"),
    };

    private readonly Option<string?> _language = new("--language")
    {
        Description = "The language to play in, such as en, de or ja.",
        HelpName = "CODE",
        Recursive = true,
        CustomParser = CommandLine.Parser(ParseLanguage, "one of the game's language codes, such as en, de or ja"),
    };

    /// <summary>
    /// Repeats gather into one ParseSettings call, hence its own parser: CommandLine.Parser looks
    /// at the first token only.
    /// </summary>
    private readonly Option<Dictionary<string, string>> _set = new("--set")
    {
        Description = "Overrides one value of settings.json. May be repeated.",
        HelpName = "KEY=VALUE",
        Recursive = true,
        Arity = ArgumentArity.OneOrMore,
        CustomParser = ParseSettings,
    };

    public LaunchSyntax(Command command)
    {
        foreach (var option in new Option[] { _data, _server, _size, _language, _set })
            command.Options.Add(option);
    }

    /// <summary>An argument for a link to open once the game has started.</summary>
    public static Argument<string?> LinkArgument() =>
        new("LINK")
        {
            Description = "A link to open, such as a bonus link.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                // An unknown option lands here as if it were the link, so it is caught first to
                // get the fitting message.
                if (text.StartsWith('-'))
                    result.AddError($"Unknown option '{text}'.");
                else if (!Uri.TryCreate(text, UriKind.Absolute, out var link) || link.IsFile)
                    result.AddError($"'{text}' is not a link.");
                return text;
            },
        };

    /// <summary>
    /// Link stays null here, for the caller to fill in.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed) =>
        new()
        {
            DataFolder = parsed.GetValue(_data),
            Server = parsed.GetValue(_server),
            Size = parsed.GetValue(_size),
            Language = parsed.GetValue(_language),
            Settings = parsed.GetValue(_set) ?? [],
        };

    /// <summary>
    /// Gives the code as the game spells it, whatever the case typed; null for an unknown one
    /// becomes a parse error.
    /// </summary>
    private static string? ParseLanguage(string text) =>
        LocalizationManager.AvailableCodes.FirstOrDefault(code =>
            code.Equals(text, StringComparison.OrdinalIgnoreCase)
        );

    private static Dictionary<string, string> ParseSettings(ArgumentResult result)
    {
        var settings = new Dictionary<string, string>();
        foreach (var token in result.Tokens)
        {
            // Only the first '=' splits: "a=b=c" sets a to "b=c", "a=" sets it to empty, and "=b"
            // or "a" is an error. A repeated key keeps its last value.
            if (token.Value.Split('=', 2) is [{ Length: > 0 } key, var value])
                settings[key] = value;
            else
                result.AddError($"--set needs KEY=VALUE, not '{token.Value}'.");
        }
        return settings;
    }
}
