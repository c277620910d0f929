/*
 * Reduces a culture name to its language part, maps that to a code, and answers the code only if
 * the given collection holds it.
 */
namespace Zorbel.Engine;

/// <summary>Maps a device's regional culture name onto the codes that the game has.</summary>
internal static class LanguageMatch
{
    public static string? Closest(string? culture, IReadOnlyCollection<string> codes)
    {
        var parts = (culture ?? "").ToLowerInvariant().Split('-', '_', '.', '@');
        // A written script wins over the region: "zh-Hans-HK" gives zh-Hans, "zh_TW" gives
        // zh-Hant. Elsewhere the region is dropped, so "pt-BR" gives "pt".
        var code = parts[0] switch
        {
            "zh" when parts.Contains("hans") => "zh-Hans",
            "zh" => parts.Any(part => part is "hant" or "tw" or "hk" or "mo") ? "zh-Hant" : "zh-Hans",
            "nb" or "nn" => "no",
            "tl" => "fil",
            "in" => "id",
            "iw" => "he",
            var language => language,
        };
        return codes.Contains(code) ? code : null;
    }
}
