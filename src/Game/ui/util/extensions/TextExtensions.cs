/*
 * Sets text alpha and formats numbers with a decimal point in any culture.
 */
using System.Globalization;

public static class TextExtensions
{
    public static void SetAlpha(this Text text, float alpha) => text.Alpha = alpha;

    public static string FormatF2(this double value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
