/*
 * Turns a request's body into a JSON object whose members routes read by name and type. ReadAsync
 * buffers the body and has Parse check it as a whole, so a route starts only with a complete
 * object. The readers then check one member at a time, when asked, and throw a Refusal that
 * becomes the reply. An absent member and an explicit null look the same to them: the optional
 * readers return null, and the others refuse.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Zorbel.Server;

/// <summary>A request's JSON object. Every reader refuses the request when a member is not what it asks for.</summary>
internal sealed class JsonBody(JsonObject members)
{
    public const int MaxBytes = 256 * 1024;
    private const int DefaultMaxLength = 256;

    /// <summary>
    /// Nesting deeper than 16 levels or a repeated member name makes parsing throw, which Parse
    /// turns into a refusal.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 16, AllowDuplicateProperties = false };

    public JsonObject Members => members;

    /// <summary>A request without a body reads as an empty object.</summary>
    public static async Task<JsonBody> ReadAsync(HttpRequest request)
    {
        using var bytes = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(bytes);
        }
        catch (IOException error)
        {
            // A body over the web server's limit raises BadHttpRequestException, which is an
            // IOException; passing it on lets the refusal keep its status.
            throw Refusal.OfBody("The body is too large or incomplete.", error);
        }
        // Only a body of zero bytes counts as empty; one of blanks alone goes to Parse and is
        // refused.
        return new JsonBody(bytes.Length == 0 ? [] : Parse(bytes.ToArray()));
    }

    public string Text(string name, int maxLength = DefaultMaxLength) =>
        OptionalText(name, maxLength) ?? throw Missing(name);

    /// <summary>
    /// Length is counted in UTF-16 units, so a character outside the basic plane takes two. An
    /// empty text passes.
    /// </summary>
    public string? OptionalText(string name, int maxLength = DefaultMaxLength) =>
        members[name] switch
        {
            null => null,
            JsonValue value when value.TryGetValue(out string? text) && text.Length <= maxLength => text,
            _ => throw new Refusal($"\"{name}\" must be a text of at most {maxLength} characters."),
        };

    public long Integer(string name, long min = long.MinValue, long max = long.MaxValue) =>
        OptionalInteger(name, min, max) ?? throw Missing(name);

    /// <summary>
    /// Both bounds are inclusive. With 1 to 10, the number 10 passes, while 11, 1.5 and the text
    /// "5" are refused.
    /// </summary>
    public long? OptionalInteger(string name, long min = long.MinValue, long max = long.MaxValue) =>
        members[name] switch
        {
            null => null,
            JsonValue value when value.TryGetValue(out long number) && number >= min && number <= max => number,
            _ => throw new Refusal($"\"{name}\" must be an integer from {min} to {max}."),
        };

    public bool? OptionalBoolean(string name) =>
        members[name] switch
        {
            null => null,
            JsonValue value when value.TryGetValue(out bool flag) => flag,
            _ => throw new Refusal($"\"{name}\" must be true or false."),
        };

    /// <summary>A list of integers, each from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public IReadOnlyList<long> Integers(string name, long min, long max) =>
        members[name] is JsonArray list
        && list.All(item =>
            item is JsonValue value && value.TryGetValue(out long number) && number >= min && number <= max
        )
            ? [.. list.Select(item => (long)item!)]
            : throw new Refusal($"\"{name}\" must be a list of integers from {min} to {max}.");

    public JsonObject? OptionalObject(string name) =>
        members[name] is null or JsonObject
            ? members[name]?.AsObject()
            : throw new Refusal($"\"{name}\" must be an object.");

    /// <summary>
    /// Wraps each element in its own JsonBody, so nested members are read under the same rules. An
    /// empty list passes, but an absent one is refused.
    /// </summary>
    public IReadOnlyList<JsonBody> Objects(string name) =>
        members[name] is JsonArray list && list.All(item => item is JsonObject)
            ? [.. list.Select(item => new JsonBody(item!.AsObject()))]
            : throw new Refusal($"\"{name}\" must be a list of objects.");

    private static JsonObject Parse(byte[] bytes)
    {
        try
        {
            if (Utf8.IsValid(bytes) && JsonNode.Parse(bytes, documentOptions: Strict) is JsonObject parsed)
            {
                // Texts are decoded lazily; writing them out meets a broken escape now instead of inside a route.
                parsed.ToJsonString();
                return parsed;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException) { }
        // Reached by the swallowed exceptions and by valid JSON that is no object, such as a list
        // or null.
        throw new Refusal("The body must be a JSON object.");
    }

    private static Refusal Missing(string name) => new($"\"{name}\" is missing.");
}
