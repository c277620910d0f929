/// <summary>Names a font that may differ from language to language.</summary>
public sealed record LocalizedFontAsset(string Table, string Entry)
{
    public Font? Find(Language language) =>
        (Table, Entry) is (GameFonts.Table, GameFonts.MainEntry) ? GameFonts.MainFor(language) : null;
}
