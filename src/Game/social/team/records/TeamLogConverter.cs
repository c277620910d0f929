/*
 * Picks the record class by the entry's "type", fills in its own fields, then the shared ones
 * through ReadCommon. Errors thrown on the way reach EntryConverter, which returns null for the
 * entry.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>
/// Reads a chat entry into the record of its kind; one of another kind, or a pass note of another month, reads as null.
/// </summary>
public sealed class TeamLogConverter : EntryConverter<TeamLog>
{
    protected override TeamLog? Read(JObject entry, JsonSerializer serializer)
    {
        var content = entry["content"] as JObject;
        // A log line may lack content and then has code None and an empty name, while a pass note
        // or text without content throws.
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
        // IsActive compares PassMonth with the current month, so a month that does not parse drops
        // the note too.
        return log is TeamBuyPassLog { } note && !note.IsActive() ? null : log;
    }

    private static JObject Required(JObject? content) =>
        content ?? throw new JsonSerializationException("The entry has no content.");
}
