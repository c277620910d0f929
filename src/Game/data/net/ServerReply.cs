using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public static class ServerReply
{
    /// <summary>The record under a chain of members; null unless the request succeeded and such a record is there.</summary>
    public static T? Read<T>(this (int Status, string Body) reply, params ReadOnlySpan<string> members)
        where T : class
    {
        var record = reply.Status == NetworkManager.StatusOk ? JsonUtils.TryParse(reply.Body) : null;
        foreach (var member in members)
            record = record?[member] as JObject;
        try
        {
            return record?.ToObject<T>();
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
            return null;
        }
    }
}
