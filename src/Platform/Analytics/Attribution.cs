/*
 * Answers the game's attribution calls from local data. Starts and events are written to
 * PlatformLog, while the install source and ids come from Settings and InstallId and reach the
 * caller later through a callback.
 */
namespace Zorbel.Platform;

/// <summary>Stands in for the service that tells which advertisement led to an install, and counts what followed.</summary>
public static class Attribution
{
    private const string Service = "attribution";

    /// <summary>The token that the service has issued for each event name.</summary>
    public static Dictionary<string, string> EventTokens => Settings.Section("attribution.events.");

    public static void Start(AttributionConfig config) => PlatformLog.Write(Service, "start", config);

    public static void TrackEvent(
        string token,
        IReadOnlyDictionary<string, string> parameters,
        double? revenue = null,
        string? currency = null
    )
    {
        // Looks the name up backwards, from token to event. When nothing matches, FirstOrDefault
        // gives an empty pair whose Key is null, so the event is logged as "unlisted:" and the
        // token.
        var name = EventTokens.FirstOrDefault(pair => pair.Value == token).Key ?? $"unlisted:{token}";
        PlatformLog.Write(
            Service,
            "event",
            new
            {
                name,
                parameters,
                revenue,
                currency,
            }
        );
    }

    public static void GetSource(Action<InstallSource> receive) =>
        StandIn.Later(() => receive(new(Told("network"), Told("campaign"), Told("adgroup"), Told("creative"))));

    public static void GetDeviceId(Action<string> receive) => StandIn.Later(() => receive(InstallId.For(Service)));

    /// <summary>
    /// Parsing and printing again gives the id the usual hyphenated lower-case form. Guid.Parse
    /// throws on text that is not a GUID.
    /// </summary>
    public static void GetAdvertisingId(Action<string> receive) =>
        StandIn.Later(() => receive(Guid.Parse(InstallId.For("advertising")).ToString()));

    private static string Told(string part) => Settings.GetString($"attribution.source.{part}");
}
