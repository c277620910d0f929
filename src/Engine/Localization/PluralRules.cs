/*
 * Looks up a language's rule by its code and applies it to the size of the count, ignoring the
 * sign. The rules are plain functions shared between languages, and they rely on Of to pass them
 * no negative number. The set of forms each language can produce is found once, by running its
 * rule over sample numbers, so a changed rule needs no second list. A new rule must show all its
 * forms within those samples.
 */
namespace Zorbel.Engine;

/// <summary>
/// Which plural form each language uses for a whole number, after the usual rules of the language. A language the
/// table does not know, and one without plural forms, always answers <see cref="PluralCategory.Other"/>.
/// </summary>
public static class PluralRules
{
    /// <summary>
    /// Static fields are initialised in the order they are written: Rules uses this one and
    /// Produced uses Rules, so the three must keep their order.
    /// </summary>
    private static readonly Func<long, PluralCategory> NoForms = _ => PluralCategory.Other;

    /// <summary>
    /// Codes are compared exactly, case included, so "zh-hans" would miss its entry and fall back
    /// to NoForms.
    /// </summary>
    private static readonly Dictionary<string, Func<long, PluralCategory>> Rules = new(StringComparer.Ordinal)
    {
        ["ja"] = NoForms,
        ["ko"] = NoForms,
        ["th"] = NoForms,
        ["vi"] = NoForms,
        ["id"] = NoForms,
        ["ms"] = NoForms,
        ["zh-Hans"] = NoForms,
        ["zh-Hant"] = NoForms,
        ["en"] = OneForOne,
        ["de"] = OneForOne,
        ["nl"] = OneForOne,
        ["sv"] = OneForOne,
        ["da"] = OneForOne,
        ["no"] = OneForOne,
        ["fi"] = OneForOne,
        ["el"] = OneForOne,
        ["it"] = OneForOne,
        ["es"] = OneForOne,
        ["tr"] = OneForOne,
        ["hu"] = OneForOne,
        ["kk"] = OneForOne,
        ["rm"] = OneForOne,
        ["ur"] = OneForOne,
        ["fr"] = OneForZeroAndOne,
        ["pt"] = OneForZeroAndOne,
        ["hi"] = OneForZeroAndOne,
        ["bn"] = OneForZeroAndOne,
        ["fa"] = OneForZeroAndOne,
        ["fil"] = Filipino,
        ["ru"] = EastSlavic,
        ["uk"] = EastSlavic,
        ["pl"] = Polish,
        ["cs"] = Czech,
        ["ro"] = Romanian,
        ["he"] = Hebrew,
        ["ar"] = Arabic,
    };

    // Every rule repeats with a period of a hundred once past the first hundred, so two hundred numbers show them all.
    private static readonly Dictionary<string, IReadOnlySet<PluralCategory>> Produced = Rules.ToDictionary(
        rule => rule.Key,
        rule => (IReadOnlySet<PluralCategory>)Enumerable.Range(0, 200).Select(n => rule.Value(n)).ToHashSet(),
        StringComparer.Ordinal
    );

    /// <summary>The form that <paramref name="language"/> uses for <paramref name="count"/>.</summary>
    public static PluralCategory Of(string language, long count) =>
        Rules.GetValueOrDefault(language, NoForms)(count == long.MinValue ? long.MaxValue : Math.Abs(count));

    /// <summary>The forms that the language's rules can choose, <see cref="PluralCategory.Other"/> among them.</summary>
    public static IReadOnlySet<PluralCategory> CategoriesOf(string language) =>
        Produced.TryGetValue(language, out var categories)
            ? categories.Append(PluralCategory.Other).ToHashSet()
            : new HashSet<PluralCategory> { PluralCategory.Other };

    /// <summary>
    /// A count of -1 arrives as 1 and so takes One.
    /// </summary>
    private static PluralCategory OneForOne(long n) => n == 1 ? PluralCategory.One : PluralCategory.Other;

    /// <summary>
    /// With no negative input, this range holds just 0 and 1.
    /// </summary>
    private static PluralCategory OneForZeroAndOne(long n) => n <= 1 ? PluralCategory.One : PluralCategory.Other;

    /// <summary>
    /// Only the last digit matters: 14 gives Other, 15 and 20 give One.
    /// </summary>
    private static PluralCategory Filipino(long n) => n % 10 is 4 or 6 or 9 ? PluralCategory.Other : PluralCategory.One;

    /// <summary>
    /// The last two digits exempt the teens: 21 is One and 22 is Few, but 11, 12 and 112 are Many.
    /// </summary>
    private static PluralCategory EastSlavic(long n) =>
        (n % 10, n % 100) switch
        {
            (1, not 11) => PluralCategory.One,
            (>= 2 and <= 4, not (>= 12 and <= 14)) => PluralCategory.Few,
            _ => PluralCategory.Many,
        };

    /// <summary>
    /// One is for 1 alone, unlike the East Slavic rule: 21 is Many here, while 22 is still Few.
    /// </summary>
    private static PluralCategory Polish(long n) =>
        (n % 10, n % 100) switch
        {
            _ when n == 1 => PluralCategory.One,
            (>= 2 and <= 4, not (>= 12 and <= 14)) => PluralCategory.Few,
            _ => PluralCategory.Many,
        };

    /// <summary>
    /// The number itself is tested, not its last digit, so 22 is Other.
    /// </summary>
    private static PluralCategory Czech(long n) =>
        n switch
        {
            1 => PluralCategory.One,
            >= 2 and <= 4 => PluralCategory.Few,
            _ => PluralCategory.Other,
        };

    /// <summary>
    /// The exact 1 must be tested before the range, which would make it Few. Later hundreds do fall
    /// in the range: 101 and 119 are Few, 100 and 120 are Other.
    /// </summary>
    private static PluralCategory Romanian(long n) =>
        n switch
        {
            1 => PluralCategory.One,
            0 => PluralCategory.Few,
            _ when n % 100 is >= 1 and <= 19 => PluralCategory.Few,
            _ => PluralCategory.Other,
        };

    /// <summary>
    /// Just 1 and 2 themselves are special; 12 and 22 are Other.
    /// </summary>
    private static PluralCategory Hebrew(long n) =>
        n switch
        {
            1 => PluralCategory.One,
            2 => PluralCategory.Two,
            _ => PluralCategory.Other,
        };

    /// <summary>
    /// The first three arms test the whole number, the next two its last two digits. So 103 is Few
    /// and 111 is Many, while 100, 101 and 102 pass them all and end as Other.
    /// </summary>
    private static PluralCategory Arabic(long n) =>
        (n, n % 100) switch
        {
            (0, _) => PluralCategory.Zero,
            (1, _) => PluralCategory.One,
            (2, _) => PluralCategory.Two,
            (_, >= 3 and <= 10) => PluralCategory.Few,
            (_, >= 11) => PluralCategory.Many,
            _ => PluralCategory.Other,
        };
}
