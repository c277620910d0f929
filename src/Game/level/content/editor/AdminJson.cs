using System.Text.Json;

namespace Kelpo.Scripts.Admin;

/// <summary>Reads the editor server's replies. Folders and puzzles both have the members "id", "name" and "attr".</summary>
internal static class AdminJson
{
    /// <summary>Hands the reply to <paramref name="read"/>; false when it is not JSON of the expected shape.</summary>
    public static bool TryRead(HttpReply reply, Action<JsonElement> read)
    {
        try
        {
            read(JsonSerializer.Deserialize<JsonElement>(reply.Bytes));
            return true;
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    public static AdminFolder Folder(JsonElement json) =>
        new()
        {
            Id = Id(json),
            Name = Names(json),
            Attr = Attributes(json),
        };

    public static AdminPuzzle Puzzle(JsonElement json, AdminFolder folder) =>
        new()
        {
            Id = Id(json),
            Name = Names(json),
            Attr = Attributes(json),
            FolderId = folder.Id,
        };

    public static int Id(JsonElement json) => json.GetProperty("id").GetInt32();

    private static Dictionary<string, string>? Names(JsonElement json) =>
        json.TryGetProperty("name", out var names) ? names.Deserialize<Dictionary<string, string>>() : null;

    private static Dictionary<string, object?>? Attributes(JsonElement json) =>
        json.TryGetProperty("attr", out var attributes) ? Plain(attributes) as Dictionary<string, object?> : null;

    /// <summary>Attributes go back to the server as MessagePack, which knows plain values only.</summary>
    private static object? Plain(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject()
                .DistinctBy(member => member.Name)
                .ToDictionary(member => member.Name, member => Plain(member.Value)),
            JsonValueKind.Array => json.EnumerateArray().Select(Plain).ToArray(),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => json.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            _ => null,
        };
}
