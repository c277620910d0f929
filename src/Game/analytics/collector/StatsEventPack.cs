using Newtonsoft.Json;

/// <summary>A batch of events, named as it is stored and sent.</summary>
public sealed class StatsEventPack
{
    /// <summary>When the batch was last sent; 0 while it is only cached.</summary>
    public long clientTimestamp;

    [JsonProperty(Required = Required.DisallowNull)]
    public List<StatsEvent> events = [];

    /// <summary>Stays the same through every retry, which lets the server count the batch once.</summary>
    public string? uuid;
}
