using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>Reads a life request; one that cannot be read reads as null.</summary>
public sealed class TeamLiveRequestConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(TeamLifeRequest);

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
        throw new NotImplementedException("Life requests are only read.");

    private static TeamLifeRequest Read(JObject entry, JsonSerializer serializer)
    {
        var request = new TeamLifeRequest { Type = TeamMessageType.Request };
        request.ReadCommon(entry, serializer);
        if (entry["content"] is JObject content)
        {
            request.RequestItem = content["itemType"]?.ToObject<TeamMessageRequestItem>(ItemReader) ?? default;
            request.NeedCount = content.Value<int>("needCount");
            request.HelpedBy = content["helpedBy"]?.ToObject<List<string>>();
        }
        return request;
    }

    private static readonly JsonSerializer ItemReader = JsonSerializer.Create(
        new() { Converters = [new Newtonsoft.Json.Converters.StringEnumConverter()] }
    );
}
