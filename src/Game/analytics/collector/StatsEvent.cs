/// <summary>One collected event, named as it is stored and sent.</summary>
public sealed record StatsEvent(
    string cliVer,
    long createdAt,
    string eventType,
    Dictionary<string, object?>? parameters
);
