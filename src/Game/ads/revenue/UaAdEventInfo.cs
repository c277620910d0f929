using Newtonsoft.Json;

namespace Kelpo.Scripts.Ad;

/// <summary>The remotely configured acquisition events.</summary>
public sealed class UaAdEventInfo
{
    /// <summary>Fire each time their amount has been earned anew.</summary>
    [JsonProperty("repeat")]
    public List<UaAdEventItem?>? RepeatEvents { get; init; } = [];

    /// <summary>Fire once, when the install has earned their amount.</summary>
    [JsonProperty("ltv")]
    public List<UaAdEventItem?>? LtvEvents { get; init; } = [];
}
