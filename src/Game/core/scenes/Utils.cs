/*
 * Offers stateless helpers for finding the UI canvas, mapping ranges and formatting prices. A
 * price goes from currency code to culture to formatted text. The range mapping is linear: 5 from
 * 0..10 onto 100..200 gives 5 * 100 / 10 + 100 = 150, and the source range must not be empty,
 * since its width is the divisor.
 */
using System.Globalization;

public static class Utils
{
    /// <summary>
    /// One culture stands for each currency, even one used in many countries: EUR is written the
    /// French way. Keys are matched by exact case.
    /// </summary>
    private static readonly Dictionary<string, string> CurrencyCultures = new()
    {
        ["USD"] = "en-US",
        ["JPY"] = "ja-JP",
        ["EUR"] = "fr-FR",
        ["CNY"] = "zh-CN",
        ["GBP"] = "en-GB",
        ["KRW"] = "ko-KR",
        ["CAD"] = "en-CA",
        ["AUD"] = "en-AU",
        ["INR"] = "hi-IN",
        ["RUB"] = "ru-RU",
        ["BRL"] = "pt-BR",
        ["CHF"] = "de-CH",
        ["SEK"] = "sv-SE",
        ["NOK"] = "nb-NO",
        ["MXN"] = "es-MX",
        ["SGD"] = "en-SG",
        ["HKD"] = "zh-HK",
        ["ZAR"] = "en-ZA",
        ["NZD"] = "en-NZ",
        ["THB"] = "th-TH",
        ["MYR"] = "ms-MY",
        ["IDR"] = "id-ID",
        ["TRY"] = "tr-TR",
        ["PHP"] = "en-PH",
        ["PLN"] = "pl-PL",
        ["DKK"] = "da-DK",
        ["HUF"] = "hu-HU",
        ["CZK"] = "cs-CZ",
        ["SAR"] = "ar-SA",
        ["AED"] = "ar-AE",
        ["ILS"] = "he-IL",
        ["COP"] = "es-CO",
        ["CLP"] = "es-CL",
        ["PEN"] = "es-PE",
        ["VND"] = "vi-VN",
        ["NGN"] = "en-NG",
        ["ARS"] = "es-AR",
        ["EGP"] = "ar-EG",
        ["KZT"] = "kk-KZ",
        ["QAR"] = "ar-QA",
        ["KWD"] = "ar-KW",
        ["OMR"] = "ar-OM",
        ["BHD"] = "ar-BH",
    };

    /// <inheritdoc cref="Quillmoor.SceneHelper.GetCurrentUiCanvas"/>
    public static Node? GetCurrentUiCanvas() => Quillmoor.SceneHelper.GetCurrentUiCanvas();

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float LerpRange(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        (value - fromMin) * (toMax - toMin) / (fromMax - fromMin) + toMin;

    /// <summary>
    /// A code that is not in the table gets the en-US culture; a null code throws.
    /// </summary>
    public static CultureInfo GetCultureInfoFromCurrencyCode(string currencyCode) =>
        CultureInfo.GetCultureInfo(CurrencyCultures.GetValueOrDefault(currencyCode, "en-US"));

    /// <summary>
    /// The culture picks the symbol, its side, the separators and the decimals, so 1234.5 in USD
    /// becomes $1,234.50 while JPY shows no decimals. The amount itself is not converted.
    /// </summary>
    public static string GetFormatCurrencyPrice(string currencyCode, double amount) =>
        string.Format(GetCultureInfoFromCurrencyCode(currencyCode), "{0:C}", amount);
}
