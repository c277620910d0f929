namespace Vumo;

/// <summary>What the kit takes from the game: the sound of its buttons and where each language's font is named.</summary>
public sealed class VumoSettings
{
    private const string ResourceName = "VumoSettings";

    public static VumoSettings Default => Assets.Get<VumoSettings>(ResourceName);

    public string VumoBasePath { get; init; } = "Assets/Vumo/";
    public SoundClip? VumoBaseButtonAudio { get; init; }
    public string? TableCollection { get; init; }
    public string? FontEntryName { get; init; }

    [Asset(ResourceName)]
    internal static VumoSettings Shipped() =>
        new()
        {
            VumoBaseButtonAudio = Assets.Get<SoundClip>("Common/Audio/click"),
            TableCollection = GameFonts.Table,
            FontEntryName = GameFonts.MainEntry,
        };
}
