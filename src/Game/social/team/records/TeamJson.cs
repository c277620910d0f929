using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>Reads the team server's replies, whose records may be damaged or of a shape that this game does not know.</summary>
public static class TeamJson
{
    private static readonly JsonSerializer Reader = JsonSerializer.Create(
        new JsonSerializerSettings { Converters = [new SaturatingIntConverter()] }
    );

    /// <summary>The "payload" object of a reply; null for a body that is not a JSON object or has none.</summary>
    public static JObject? Payload(string body) => JsonUtils.TryParse(body)?["payload"] as JObject;

    /// <summary>Reads a member of a reply; false when it is there but unreadable, so the whole reply counts as failed.</summary>
    /// <param name="record">Null when the member is absent or null.</param>
    public static bool TryRead<T>(JToken? token, out T? record)
        where T : class
    {
        record = null;
        if (token is null || token.Type == JTokenType.Null)
            return true;

        try
        {
            record = token.ToObject<T>(Reader);
            return true;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or FormatException
                        or InvalidCastException
                        or OverflowException
                        or ArgumentException
            )
        {
            return false;
        }
    }

    /// <summary>A whole number of a reply, beyond the 32-bit range read as its nearest end; null when it is none.</summary>
    public static int? Integer(JToken? token) =>
        token is JValue { Type: JTokenType.Integer } value
            ? value.Value switch
            {
                long number => SaturatingIntConverter.Saturate(number),
                _ => value.ToString(CultureInfo.InvariantCulture).StartsWith('-') ? int.MinValue : int.MaxValue,
            }
            : null;

    /// <summary>The integer "code" of a reply, 0 when there is none.</summary>
    public static int Code(string body) =>
        JsonUtils.TryParse(body)?["code"] is JValue { Type: JTokenType.Integer, Value: long code }
        && code is >= int.MinValue and <= int.MaxValue
            ? (int)code
            : 0;

    /// <summary>The seconds after which a refusal by status says to try again, when it says so.</summary>
    public static long? RetryAfter(string body) =>
        JsonUtils.TryParse(body)?["retryAfter"] is JValue { Type: JTokenType.Integer, Value: long seconds }
        && seconds >= 0
            ? seconds
            : null;
}
