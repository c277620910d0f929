using System.Text.RegularExpressions;

namespace Zorbel.Dev;

internal static partial class TextChecks
{
    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<string> ProblemsOf(Text text)
    {
        if (text.MissingGlyphs != "")
            yield return $"no font has \"{text.MissingGlyphs}\" of \"{Sight.Reading(text)}\"";

        // What is cut short or scrolls is meant to be longer than its box.
        if (text.Overflows && !text.Style.Ellipsis && text.Node.GetInParents<InputField>() is null)
            yield return $"\"{Sight.Reading(text)}\" overflows {text.Node.Parent?.Name}/{text.Node.Name} ({text.Node.Size.X:0} x {text.Node.Size.Y:0})";
    }

    [AuditCheck(EveryLanguage = true)]
    private static IEnumerable<string> Translations()
    {
        var (language, english) = (Strings.Language, Strings.EntriesOf(Strings.FallbackLanguage));
        var entries = Strings.EntriesOf(language);
        if (entries.Count == 0)
            yield break;

        foreach (var (table, key) in entries.Keys.Except(english.Keys))
            yield return $"{table}/{key} is in {language} but not in English";
        foreach (var ((table, key), original) in english)
        {
            if (!entries.TryGetValue((table, key), out var translation))
                yield return $"{table}/{key} is missing in {language}";
            else if (!ArgumentsOf(original).SetEquals(ArgumentsOf(translation)))
                yield return $"{table}/{key} takes other arguments in {language} than in English";
        }
    }

    [AuditCheck(EveryLanguage = true)]
    private static IEnumerable<string> Glyphs(Driver game)
    {
        var label = game.Canvas.AddChild(new Node("Sample")).Add<Text>();
        label.Markup = false;
        foreach (var ((table, key), text) in Strings.EntriesOf(Strings.Language))
        {
            label.Value = text;
            if (label.MissingGlyphs != "")
                yield return $"no font has \"{label.MissingGlyphs}\" of {table}/{key} in {Strings.Language}";
        }
    }

    private static HashSet<string> ArgumentsOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
