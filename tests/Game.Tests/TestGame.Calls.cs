using Newtonsoft.Json.Linq;

public sealed partial class TestGame
{
    /// <summary>What the platform's stand-ins have been told so far.</summary>
    public List<JObject> PlatformCalls =>
        [.. (DataFiles.ReadText(PlatformLog.FileName) ?? "").Split('\n').SkipLast(1).Select(JObject.Parse)];

    /// <summary>The names of the events that the game's own analytics have received, in order.</summary>
    public List<string> EventNames => EventNamesAt("game-analytics");

    public List<JObject> Calls(string service, string action) =>
        PlatformCalls.FindAll(call => (string?)call["service"] == service && (string?)call["action"] == action);

    /// <summary>The events of one name that the game's own analytics have received.</summary>
    public List<JObject> Events(string name) =>
        EventsAt("game-analytics").FindAll(call => (string?)call["name"] == name);

    /// <summary>The analytics events that one destination has received.</summary>
    public List<JObject> EventsAt(string service) => Calls(service, "event");

    public List<string> EventNamesAt(string service) => EventsAt(service).ConvertAll(call => (string)call["name"]!);

    public List<string> EventsStartingWith(string prefix) =>
        EventNamesAt("mobile-analytics").FindAll(name => name.StartsWith(prefix));
}
