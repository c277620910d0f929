using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionConfig
{
    [JsonIgnore]
    public required string AppToken { get; init; }
    public required string Environment { get; init; }
    public required string LogLevel { get; init; }
    public required string SocialAppId { get; init; }

    /// <summary>Where events are sent, in the order they are tried.</summary>
    public required IReadOnlyList<string> Domains { get; init; }
    public bool UsesSubdomains { get; init; }
    public bool IsDataResidency { get; init; }
    public bool TracksPreinstall { get; init; }
}
