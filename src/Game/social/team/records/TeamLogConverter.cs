using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>
/// Reads a chat entry into the record of its kind. An entry that cannot be read, is of another kind or is a pass note
/// of another month reads as null, so that one bad entry never costs the whole chat.
/// </summary>
public sealed class TeamLogConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(TeamLog);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var token = JToken.ReadFrom(reader);
        try
        {
            return token is JObject entry ? Read(entry, serializer) : null;
        }
        catch (Exception error)
            when (error is JsonException or FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException("Chat entries are only read.");

    private static TeamLog? Read(JObject entry, JsonSerializer serializer)
    {
        var content = entry["content"] as JObject;
        TeamLog? log = entry.Value<string>("type") switch
        {
            "log" => new TeamLog
            {
                Type = TeamMessageType.Log,
                Code = (LogCode)(content?.Value<int?>("code") ?? 0),
                Name = content?.Value<string>("name") ?? "",
            },
            "buy_pass" => new TeamBuyPassLog
            {
                Type = TeamMessageType.BuyPass,
                PassMonth = Required(content).Value<string>("passMonth") ?? "",
            },
            "text" => new TeamMessageLog
            {
                Type = TeamMessageType.Text,
                Text = Required(content).Value<string>("text") ?? "",
                Status = TeamMessageStatus.Normal,
            },
            _ => null,
        };
        log?.ReadCommon(entry, serializer);
        return log is TeamBuyPassLog { } note && !note.IsActive() ? null : log;
    }

    private static JObject Required(JObject? content) =>
        content ?? throw new JsonSerializationException("The entry has no content.");
}
