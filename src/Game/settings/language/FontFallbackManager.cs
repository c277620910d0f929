/// <summary>Gives the game's fonts a fallback for every script that its languages and players' names use.</summary>
[GameManager(320)]
public sealed class FontFallbackManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public List<Font> BuiltInFontAssets { get; } = [Font.Default, GameFonts.Plain];

    public List<Font> FallbackFontAssets { get; } = [.. GameFonts.Fallbacks];

    public void Startup()
    {
        foreach (var font in BuiltInFontAssets)
            font.Fallbacks.AddRange([.. FallbackFontAssets.Except(font.Fallbacks)]);
        status = ManagerStatus.Started;
    }
}
