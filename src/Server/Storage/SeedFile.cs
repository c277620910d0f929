using System.Data.Common;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// The rows that a feature brings into a database that meets it for the first time: the file NAME.seed.json beside
/// the feature's class NAME, built into its assembly. It maps each table to its rows, which are inserted in order:
/// <c>{ "teams": [{ "id": 1, "name": "Otters" }] }</c>. A list or object in a row is stored as its JSON text.
/// </summary>
internal static partial class SeedFile
{
    public const string Extension = ".seed.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static void Load(DbConnection db, Feature feature)
    {
        var name = feature.GetType().Name + Extension;
        using var stream = feature.GetType().Assembly.GetManifestResourceStream(name);
        if (stream is null)
            return;
        try
        {
            foreach (var (table, rows) in JsonNode.Parse(stream, documentOptions: Lenient)!.AsObject())
            foreach (var row in rows!.AsArray())
                Insert(db, table, row!.AsObject());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or DbException)
        {
            throw new InvalidOperationException($"{name} cannot be loaded: {error.Message}", error);
        }
    }

    private static void Insert(DbConnection db, string table, JsonObject row)
    {
        var columns = row.Select(pair => Identifier(pair.Key)).ToList();
        var parameters = new DynamicParameters();
        foreach (var (column, value) in row)
            parameters.Add(column, Value(value));
        db.Execute(
            $"INSERT INTO {Identifier(table)} ({string.Join(", ", columns)}) "
                + $"VALUES ({string.Join(", ", row.Select(pair => "@" + pair.Key))})",
            parameters
        );
    }

    private static object? Value(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            null or JsonValueKind.Null => null,
            JsonValueKind.String => value.GetValue<string>(),
            JsonValueKind.True => 1,
            JsonValueKind.False => 0,
            JsonValueKind.Number when value.AsValue().TryGetValue(out long whole) => whole,
            JsonValueKind.Number => value.GetValue<double>(),
            _ => value.ToJsonString(),
        };

    // The names come from our own file, but they are written into the statement, so only plain ones pass.
    private static string Identifier(string name) =>
        PlainName().IsMatch(name) ? name : throw new InvalidOperationException($"\"{name}\" is not a plain name.");

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex PlainName();
}
