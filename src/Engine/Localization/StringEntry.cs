using System.Globalization;

namespace Zorbel.Engine;

/// <summary>
/// One entry of a string table: a single text, or texts by plural form, chosen by the first whole-number argument.
/// </summary>
public sealed record StringEntry
{
    public const string OtherForm = "other";

    /// <summary>Starts the name of a form for one exact number, such as "=1", which wins over the number's category.</summary>
    public const string ExactPrefix = "=";

    public StringEntry(string text) => Forms = new Dictionary<string, string> { [OtherForm] = text };

    /// <summary>Forms by the names written in the table, which may hold names that are no category.</summary>
    public StringEntry(IReadOnlyDictionary<string, string> forms) => (Forms, IsPlural) = (forms, true);

    public IReadOnlyDictionary<string, string> Forms { get; }

    public bool IsPlural { get; }

    /// <summary>The text for any count, or the only text.</summary>
    public string Text => Forms.GetValueOrDefault(OtherForm) ?? Forms.Values.FirstOrDefault() ?? "";

    /// <summary>The form of <paramref name="arguments"/>' first whole number, by the rules of <paramref name="language"/>.</summary>
    public string For(string language, IReadOnlyList<object?> arguments)
    {
        if (!IsPlural || arguments.Select(WholeNumber).FirstOrDefault(number => number is not null) is not { } count)
            return Text;
        return Forms.GetValueOrDefault(ExactPrefix + count.ToString(CultureInfo.InvariantCulture))
            ?? Forms.GetValueOrDefault(NameOf(PluralRules.Of(language, count)))
            ?? Text;
    }

    /// <summary>Whether <paramref name="name"/> names a form for one exact number rather than a category.</summary>
    public static bool IsExactForm(string name) =>
        name.StartsWith(ExactPrefix, StringComparison.Ordinal)
        && name.Length > ExactPrefix.Length
        && name[ExactPrefix.Length..].All(char.IsAsciiDigit);

    public static string NameOf(PluralCategory category) => category.ToString().ToLowerInvariant();

    public static PluralCategory? CategoryNamed(string name) =>
        Enum.GetValues<PluralCategory>()
            .Cast<PluralCategory?>()
            .FirstOrDefault(category => NameOf(category!.Value) == name);

    private static long? WholeNumber(object? argument) =>
        argument switch
        {
            sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(
                argument,
                CultureInfo.InvariantCulture
            ),
            ulong number => (long)Math.Min(number, long.MaxValue),
            decimal number when number == decimal.Truncate(number) => (long)
                Math.Clamp(number, long.MinValue, long.MaxValue),
            double
            or float
                when Convert.ToDouble(argument, CultureInfo.InvariantCulture) is var number
                    && double.IsInteger(number) => (long)Math.Clamp(number, long.MinValue, long.MaxValue),
            _ => null,
        };
}
