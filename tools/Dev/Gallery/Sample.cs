namespace Zorbel.Dev;

/// <summary>Texts that only the gallery shows.</summary>
internal static class Sample
{
    public static string Text(string english, string arabic) => UiUtils.IsUiRtl() ? arabic : english;
}
