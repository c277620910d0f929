/*
 * Turns a plain-text script into calls on a Driver. Run reads the lines in order and passes each
 * step to RunStep, which splits off the first word and picks the call from that word and from
 * whether NumbersIn can read the rest as numbers. A step that fails ends the run with an error
 * that names its line.
 */
using System.Globalization;

namespace Zorbel.Dev;

/// <summary>The steps of the drive command, one a line; blank lines and those starting with # are skipped.</summary>
public static class Script
{
    /// <summary>
    /// Only the error text uses this list; the switch in RunStep does not read it, so a new step
    /// has to be added in both places.
    /// </summary>
    public const string Steps =
        "wait SECONDS, until TEXT, tap TEXT, tap /NodeName, tap X Y, drag X Y X Y, type TEXT, back, enter, link URL, "
        + "pick FILE, skip SECONDS, minimise SECONDS, unfocus SECONDS, collect, win, lose, dismiss, shot FILE, look";

    public static void Run(Driver game, TextReader steps, TextWriter output)
    {
        for (var number = 1; steps.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    RunStep(game, line, output);
            }
            catch (Exception error) when (error is StepFailedException or IOException or UnauthorizedAccessException)
            {
                throw new StepFailedException($"line {number} ({line}): {error.Message}");
            }
        }
    }

    private static void RunStep(Driver game, string line, TextWriter output)
    {
        // Splits at the first space only, so "tap Play again" gives "tap" and "Play again".
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        var text = words is [_, var rest] ? rest : "";
        // The order of the arms matters: "tap 100 200" is a point, while "tap 100" has too few
        // numbers and falls through to the text "100". A bare word gives an empty list, which []
        // accepts; "back now" gives null and "wait -1" misses its range, so both end in the error.
        _ = (words[0], NumbersIn(text)) switch
        {
            ("wait", [>= 0 and var seconds]) => game.Wait(seconds),
            ("skip", [var seconds]) => game.Skip(seconds),
            ("minimise", [>= 0 and var seconds]) => game.Minimise(seconds),
            ("unfocus", [>= 0 and var seconds]) => game.Unfocus(seconds),
            ("tap", [var x, var y]) => game.Tap((float)x, (float)y),
            ("drag", [var x, var y, var toX, var toY]) => game.Drag((float)x, (float)y, (float)toX, (float)toY),
            ("tap", _) when text != "" => game.Tap(text),
            ("until", _) when text != "" => game.Until(text),
            ("type", _) when text != "" => game.Type(text),
            ("link", _) when text != "" => game.Link(text),
            ("pick", _) when text != "" => game.Pick(text),
            ("shot", _) when text != "" => game.Shot(text),
            ("back", []) => game.Back(),
            ("enter", []) => game.Enter(),
            ("collect", []) => game.Collect(),
            ("win", []) => game.Win(),
            ("lose", []) => game.Lose(),
            ("dismiss", []) => game.Dismiss(),
            ("look", []) => Print(game, output),
            _ => throw new StepFailedException($"That is not a step. The steps are: {Steps}."),
        };
    }

    /// <summary>
    /// Returns the driver only so that this arm has a value like the others.
    /// </summary>
    private static Driver Print(Driver game, TextWriter output)
    {
        output.WriteLine(game.Look());
        return game;
    }

    /// <summary>The words as numbers, or null when any of them is something else.</summary>
    private static List<double>? NumbersIn(string text)
    {
        const double largest = 1e9;
        var numbers = new List<double>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Written as "is not <=" so that NaN fails as well as infinity and anything beyond the
            // limit. The invariant culture reads "0.5" alike on every machine.
            if (
                !double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                || Math.Abs(number) is not <= largest
            )
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}
