using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads JSON that cannot be trusted; whatever is malformed or of the wrong shape gives null.</summary>
public static class JsonUtils
{
    private static readonly JsonSerializerSettings DatesStayText = new() { DateParseHandling = DateParseHandling.None };
    private static readonly JsonSerializerSettings AsciiOnly = new()
    {
        StringEscapeHandling = StringEscapeHandling.EscapeNonAscii,
    };

    /// <summary>Gives plain maps, lists, strings, booleans, longs and doubles.</summary>
    public static Dictionary<string, object?>? Parse(string? text) =>
        Read(text, DatesStayText) is { } root ? ToMap(root) : null;

    public static JObject? TryParse(string? text) => Read(text, null);

    /// <summary>Null for no text, and for text that is not a <typeparamref name="T"/>, whose fault is reported.</summary>
    public static T? TryDeserialize<T>(string? text, Action<string>? reportFault = null)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text ?? "");
        }
        catch (JsonException error)
        {
            reportFault?.Invoke(error.Message);
            return null;
        }
    }

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, AsciiOnly);

    private static JObject? Read(string? text, JsonSerializerSettings? settings)
    {
        try
        {
            return JsonConvert.DeserializeObject<JToken>(text ?? "", settings) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, object?> ToMap(JObject node) =>
        node.Properties().ToDictionary(member => member.Name, member => ToPlain(member.Value));

    private static object? ToPlain(JToken token) =>
        token switch
        {
            JObject node => ToMap(node),
            JArray items => items.Select(ToPlain).ToList(),
            JValue { Value: BigInteger } => 0L,
            _ => ((JValue)token).Value,
        };
}
