using System.Reflection;

namespace Zorbel.Engine;

/// <summary>Everything a world takes from outside, so that a host can make a run repeatable.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The assemblies that declare templates and assets, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public string AssetFolder { get; init; } = AssetCatalogue.FindFolder();

    /// <summary>The scene to wake at boot, or null for an empty world.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The wall clock and its time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public HttpMessageHandler Http { get; init; } = new SocketsHttpHandler();

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The link that the game was started with.</summary>
    public string? Link { get; init; }

    public ISystemShell? Shell { get; init; }

    /// <summary>A headless world starts from clean statics and lets background work settle between frames.</summary>
    public bool IsHeadless { get; init; }

    /// <summary>How long a headless world holds its frames back for one piece of background work.</summary>
    public TimeSpan SettleBound { get; init; } = TimeSpan.FromSeconds(15);

    public int ScreenHeight { get; init; } = Screen.DesignHeight;

    /// <summary>The logical pixels that a notch takes at the top of the screen.</summary>
    public int NotchHeight { get; init; }

    /// <summary>The logical pixels that the system keeps at the bottom of the screen.</summary>
    public int BottomInset { get; init; }
}
