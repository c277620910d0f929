using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>How a run of the game under this tool begins. The defaults are the same on every machine.</summary>
public sealed record RunOptions : LaunchOptions
{
    public RunOptions() { }

    public RunOptions(LaunchOptions launch)
        : base(launch) { }

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the boot; its offset is the time zone unless <see cref="Zone"/> gives one.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo? Zone { get; init; }

    /// <summary>The level number to be played next; null keeps what the data folder holds.</summary>
    public int? Level { get; init; }

    public bool Notch { get; init; }

    /// <summary>The scene that the world boots with, as the game's window boots it; null boots an empty world.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The logical height of the screen, for a phone that is taller or squatter than the design.</summary>
    public int ScreenHeight { get; init; } = Screen.DesignHeight;

    /// <summary>
    /// Whether our own server, when it begins a new database, leaves out the world of made-up players. Unset, a test
    /// game leaves it out, since most tests need no world and making one takes a while; every other run makes it.
    /// </summary>
    public bool? ServerStartsEmpty { get; init; }

    /// <summary>Answers every request in place of the network and the embedded server.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>How long frames hold back for one request or file; shorten it to meet a hanging server quickly.</summary>
    public TimeSpan? SettleBound { get; init; }

    /// <summary>Runs in the booted, still empty world: the place to store the preferences and files to start from.</summary>
    public Action? Prepare { get; init; }

    /// <param name="settings">Each as "KEY=VALUE"; they go on top of those already here.</param>
    public RunOptions WithSettings(params IEnumerable<string> settings)
    {
        var merged = new Dictionary<string, string>(Settings);
        foreach (var pair in settings.Select(setting => setting.Split('=', 2)))
            merged[pair[0]] = pair[1];
        return this with { Settings = merged };
    }
}
