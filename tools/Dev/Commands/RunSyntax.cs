/*
 * Declares the options that fix how a run begins and turns a parsed command line into RunOptions.
 * The constructor adds them to the root command, and as they are recursive, the commands below it
 * accept them too. The commands keep the RunSyntax and call Read inside their actions, when there
 * is a parse result to read. The parsing helpers return null for text they reject, and each parser
 * is given a phrase that says what is expected.
 */
using System.CommandLine;
using System.Globalization;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>The options that every command takes: the game's own, and those that fix how a run begins.</summary>
public sealed class RunSyntax
{
    /// <summary>
    /// Adds its own options to the same root; Read starts from what it reads.
    /// </summary>
    private readonly LaunchSyntax _launch;

    /// <summary>
    /// The bound is the smallest int, so negative seeds are accepted too.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "Seeds the game's chance; one seed gives one run.",
        HelpName = "N",
        Recursive = true,
        CustomParser = CommandLine.Parser(text => ParseNumber(text, int.MinValue), "a whole number"),
    };

    private readonly Option<DateTimeOffset?> _now = new("--now")
    {
        Description =
            "The wall clock at the start, else a fixed day; its offset is the time zone unless --zone names one.",
        HelpName = "ISO-8601",
        Recursive = true,
        CustomParser = CommandLine.Parser(ParseTime, "a time from 1970 to 2999, such as 2026-03-11T12:00:00Z"),
    };

    private readonly Option<TimeZoneInfo?> _zone = new("--zone")
    {
        Description = "The time zone, such as Europe/Berlin, with its changes of the clocks.",
        HelpName = "ID",
        Recursive = true,
        CustomParser = CommandLine.Parser(ParseZone, "a time zone such as Europe/Berlin"),
    };

    private readonly Option<int?> _level = new("--level")
    {
        Description = "The level number to be played next.",
        HelpName = "N",
        Recursive = true,
        CustomParser = CommandLine.Parser(text => ParseNumber(text, 1), "a level number from 1"),
    };

    /// <summary>
    /// The lower bound is the screen's width, so the screen is at least as high as it is wide.
    /// </summary>
    private readonly Option<int?> _height = new("--height")
    {
        Description = "The screen's logical height, for a taller or squatter phone.",
        HelpName = "N",
        Recursive = true,
        CustomParser = CommandLine.Parser(text => ParseNumber(text, Screen.Width), $"a height from {Screen.Width}"),
    };

    private readonly Option<bool> _notch = new("--notch")
    {
        Description = "Gives the screen a notch and a gesture bar.",
        Recursive = true,
    };

    public RunSyntax(Command root)
    {
        _launch = new LaunchSyntax(root);
        // A new option must join this array as well as Read: without the first the parser does not
        // know it, without the second its value is lost.
        foreach (var option in new Option[] { _seed, _now, _zone, _level, _height, _notch })
            root.Options.Add(option);
    }

    /// <summary>An argument for a whole number with a lower bound.</summary>
    public static Argument<int?> Number(string name, string description, int least = 1) =>
        new(name)
        {
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = CommandLine.Parser(text => ParseNumber(text, least), $"a whole number from {least}"),
        };

    /// <summary>
    /// Starts from the launch options and lays this class's own over them. An omitted seed, time,
    /// zone or height keeps the default, while an omitted level becomes null and an omitted notch
    /// false.
    /// </summary>
    public RunOptions Read(ParseResult parsed)
    {
        var defaults = new RunOptions(_launch.Read(parsed));
        return defaults with
        {
            Seed = parsed.GetValue(_seed) ?? defaults.Seed,
            Now = parsed.GetValue(_now) ?? defaults.Now,
            Zone = parsed.GetValue(_zone) ?? defaults.Zone,
            Level = parsed.GetValue(_level),
            ScreenHeight = parsed.GetValue(_height) ?? defaults.ScreenHeight,
            Notch = parsed.GetValue(_notch),
        };
    }

    /// <summary>Whether the command line set the wall clock, rather than leaving it at the fixed day.</summary>
    public bool SetsNow(ParseResult parsed) => parsed.GetResult(_now) is not null;

    /// <summary>
    /// Gives null for text that is no number, for a number below the bound and for one too large
    /// for an int. With a bound of 1, "7" gives 7, while "0", "1,000" and "3000000000" give null.
    /// </summary>
    public static int? ParseNumber(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least ? number : null;

    /// <summary>
    /// The Try form returns false for an unknown name instead of throwing, so a mistyped zone
    /// becomes null like other rejected input.
    /// </summary>
    private static TimeZoneInfo? ParseZone(string text) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(text, out var zone) ? zone : null;

    /// <summary>
    /// A time without an offset is taken as UTC, while a given offset such as +02:00 is kept,
    /// because it can serve as the time zone. The year is checked as written, in that offset.
    /// </summary>
    private static DateTimeOffset? ParseTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
        && time.Year is >= 1970 and < 3000
            ? time
            : null;
}
