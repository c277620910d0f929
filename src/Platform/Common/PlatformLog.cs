using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorbel.Platform;

/// <summary>
/// What the stand-ins were told, one JSON object a line. Never pass it a token or a key; the push token, which the game
/// passes on, is written as <see cref="Concealed"/>.
/// </summary>
public static class PlatformLog
{
    public const string FileName = "platform.log";
    public const string Concealed = "[secret]";

    /// <param name="details">An object or dictionary whose members follow "time", "service" and "action".</param>
    public static void Write(string service, string action, object? details = null)
    {
        var line = new JObject
        {
            ["time"] = Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
            ["service"] = service,
            ["action"] = action,
        };
        if (details is not null)
        {
            foreach (var (name, value) in JObject.FromObject(details))
                line[line.ContainsKey(name) ? $"{service}.{name}" : name] = value;
        }
        Conceal(line, Messaging.Token);
        World.Service<LogFile>().File.Append(line.ToString(Formatting.None));
    }

    // The game hands the push token on to the analytics, whose stand-ins would log it with the rest.
    private static void Conceal(JObject line, string secret)
    {
        foreach (var value in line.Descendants().OfType<JValue>().Where(value => value.Type == JTokenType.String))
            value.Value = ((string)value.Value!).Replace(secret, Concealed, StringComparison.Ordinal);
    }

    private sealed class LogFile : EngineService
    {
        public RollingLog File { get; } = new(DataFiles.PathOf(FileName));
    }
}
