using Newtonsoft.Json;

namespace Kelpo.Scripts.Ad;

/// <summary>What one impression earned.</summary>
public sealed class AdRevenueParam
{
    /// <summary>In US dollars.</summary>
    [JsonProperty("revenue")]
    public double Revenue { get; init; }

    [JsonProperty("adformat")]
    public string? AdFormat { get; init; }
}
