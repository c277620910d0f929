/*
 * Reports texts that lack glyphs, overflow their box or fall short as translations, one sentence
 * for each fault. ProblemsOf judges a text that already stands in a node tree, while the checks
 * marked EveryLanguage read the table of whichever language is current when they run. Comparing
 * tables is left to TranslationChecks; Glyphs instead puts each string through a live label.
 */
namespace Zorbel.Dev;

internal static class TextChecks
{
    public static IEnumerable<string> ProblemsOf(Text text)
    {
        if (text.MissingGlyphs != "")
            yield return $"no font has \"{text.MissingGlyphs}\" of \"{Sight.Reading(text)}\"";

        // What is cut short or scrolls is meant to be longer than its box.
        if (text.Overflows && !text.Style.Ellipsis && text.Node.GetInParents<InputField>() is null)
            yield return $"\"{Sight.Reading(text)}\" overflows {text.Node.Parent?.Name}/{text.Node.Name} ({text.Node.Size.X:0} x {text.Node.Size.Y:0})";
    }

    /// <summary>
    /// When the fallback language is current, the table is held against itself: no key can differ,
    /// but each form's arguments and the plural categories are still tested.
    /// </summary>
    [AuditCheck(EveryLanguage = true)]
    internal static IEnumerable<string> Translations() =>
        TranslationChecks.FaultsOf(
            Strings.Language,
            Strings.EntriesOf(Strings.FallbackLanguage),
            Strings.EntriesOf(Strings.Language)
        );

    [AuditCheck(EveryLanguage = true)]
    internal static IEnumerable<string> LeftInEnglish()
    {
        var listed = Path.Combine(
            World.Current.Options.AssetFolder,
            "Strings",
            Strings.Language,
            TranslationChecks.SameAsEnglishFile
        );
        // Without the file no entry is excused. Lines are trimmed because each must equal an
        // entry's Table/Key exactly, case included.
        HashSet<string> same = File.Exists(listed)
            ? [.. File.ReadAllLines(listed).Select(line => line.Trim()).Where(line => line != "")]
            : [];
        return TranslationChecks.LeftInEnglish(
            Strings.Language,
            Strings.EntriesOf(Strings.FallbackLanguage),
            Strings.EntriesOf(Strings.Language),
            same
        );
    }

    [AuditCheck(EveryLanguage = true)]
    internal static IEnumerable<string> WordMarks() =>
        TranslationChecks.Unmarked(Strings.Language, Strings.EntriesOf(Strings.Language));

    [AuditCheck(EveryLanguage = true)]
    internal static IEnumerable<string> Glyphs(Driver game)
    {
        var label = game.Canvas.AddChild(new Node("Sample")).Add<Text>();
        label.Markup = false;
        foreach (var ((table, key), entry) in Strings.EntriesOf(Strings.Language))
        foreach (var text in entry.Forms.Values)
        {
            // The one label serves all strings, so its missing glyphs are read before the next
            // value replaces this one. A plural entry may be reported once for each form.
            label.Value = text;
            if (label.MissingGlyphs != "")
                yield return $"no font has \"{label.MissingGlyphs}\" of {table}/{key} in {Strings.Language}";
        }
    }
}
