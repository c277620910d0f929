/*
 * Builds a life request from a JSON object that EntryConverter has already parsed, and leaves
 * parse errors to that base class, which turns them into null.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>Reads a life request.</summary>
public sealed class TeamLiveRequestConverter : EntryConverter<TeamLifeRequest>
{
    // "life" names the item by its text.
    private static readonly JsonSerializer ItemReader = JsonSerializer.Create(
        new() { Converters = [new Newtonsoft.Json.Converters.StringEnumConverter()] }
    );

    protected override TeamLifeRequest Read(JObject entry, JsonSerializer serializer)
    {
        var request = new TeamLifeRequest { Type = TeamMessageType.Request };
        request.ReadCommon(entry, serializer);
        // Content is optional: without it the request still reads, as Life with a count of 0. An
        // absent itemType also gives Life, but an unknown name throws and loses the entry.
        if (entry["content"] is JObject content)
        {
            request.RequestItem = content["itemType"]?.ToObject<TeamMessageRequestItem>(ItemReader) ?? default;
            request.NeedCount = content.Value<int>("needCount");
            request.HelpedBy = content["helpedBy"]?.ToObject<List<string>>();
        }
        return request;
    }
}
