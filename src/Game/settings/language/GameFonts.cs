/// <summary>The font families that the game is set in, and which of them leads in each language.</summary>
public static class GameFonts
{
    public const string Table = "Fonts";
    public const string MainEntry = "Main";

    private static readonly string[] ScriptFamilies =
    [
        Font.EastAsianFamily,
        "Noto Sans Thai",
        "Noto Sans Devanagari",
        "Noto Sans Bengali",
        "Noto Sans Arabic",
        "Noto Sans Hebrew",
    ];

    /// <summary>Has the Greek and Cyrillic alphabets, which the display font lacks.</summary>
    public static Font Plain => Font.Named("Noto Sans");

    /// <summary>Draws emoji in colour: families, flags and skin tones among them. Where it is missing they show plainly.</summary>
    public static Font Emoji => Font.Named("Noto Color Emoji");

    public static IEnumerable<Font> Fallbacks => ScriptFamilies.Select(Font.Named).Prepend(Plain).Append(Emoji);

    /// <summary>Greek and Cyrillic share letter shapes with Latin, and two designs of them in one line would jar.</summary>
    public static Font MainFor(Language language) =>
        language is Language.Greek or Language.Russian or Language.Ukrainian or Language.Kazakh ? Plain : Font.Default;
}
