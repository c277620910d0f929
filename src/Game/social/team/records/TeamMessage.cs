using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>An entry of the team chat.</summary>
public abstract class TeamMessage
{
    public TeamMessageType Type;

    /// <summary>In UTC, as the server and the chat's ages count.</summary>
    public DateTime CreateAt;

    /// <summary>Who wrote, asked or bought; none on a line that the game wrote itself.</summary>
    public TeamMember? Operator;

    /// <summary>The fields that every entry of the server carries; they throw on an entry without them.</summary>
    internal void ReadCommon(Newtonsoft.Json.Linq.JObject entry, JsonSerializer serializer)
    {
        CreateAt = entry.Value<DateTime?>("createdAt") ?? throw new JsonSerializationException("No createdAt.");
        Operator =
            entry["operator"]?.ToObject<TeamMember>(serializer) ?? throw new JsonSerializationException("No operator.");
    }
}
