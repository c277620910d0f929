namespace Zorbel.Desktop;

/// <summary>What the command line asked for; anything left out is null and gets its default.</summary>
public record LaunchOptions
{
    public string? DataFolder { get; init; }

    /// <summary>The base address of a game server to use instead of the embedded one.</summary>
    public Uri? Server { get; init; }

    public PixelSize? Size { get; init; }

    /// <summary>The culture code to play in, over the player's saved choice and the device's language.</summary>
    public string? Language { get; init; }

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public string? Link { get; init; }

    /// <summary>The shipped settings, overridden by the data folder's, overridden by the command line's.</summary>
    public Dictionary<string, string> ReadSettings(string dataFolder, string deviceLanguage)
    {
        try
        {
            var settings = SettingsFile.Read(AppContext.BaseDirectory, dataFolder);
            foreach (var (key, value) in Settings)
                settings[key] = value;
            if (Server is not null)
                settings[GameSetup.ServerSetting] = Server.AbsoluteUri;
            if (Language is not null)
                settings["language"] = Language;
            settings.TryAdd("device.language", deviceLanguage);

            if (
                settings.GetValueOrDefault(GameSetup.ServerSetting) is { Length: > 0 } url
                && ServerAddress.Parse(url) is null
            )
                throw new LaunchException(
                    $"The setting {GameSetup.ServerSetting} needs {ServerAddress.Form}, not '{url}'."
                );
            return settings;
        }
        catch (InvalidDataException error)
        {
            throw new LaunchException(error.Message, error);
        }
    }
}
