using Newtonsoft.Json;

namespace Kelpo.Scripts.Ad;

/// <summary>An acquisition event that fires at an amount of ad revenue.</summary>
public sealed class UaAdEventItem
{
    [JsonProperty("name")]
    public string EventName { get; init; } = "";

    [JsonProperty("token")]
    public string? AdjustToken { get; init; }

    /// <summary>The threshold in US dollars.</summary>
    [JsonProperty("value")]
    public double Value { get; init; }

    /// <summary>Above 0, the event reports what was really earned instead of its threshold.</summary>
    [JsonProperty("isTrue")]
    public int IsTrue { get; init; }

    [JsonIgnore]
    public bool IsUsable => !string.IsNullOrEmpty(EventName) && Value > 0;
}
