/*
 * Converts the preference values between a dictionary and indented JSON bytes. PrefsStore calls
 * Write for each save and Parse for the file or its copy; a null from the first makes it turn to
 * the second. Number types are not stored, so ValueOf chooses them anew from each number.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorbel.Engine;

/// <summary>The preferences file: one flat JSON object of numbers and strings; a whole number is an int or, past it, a long.</summary>
internal static class PrefsFormat
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The stored values, or null when the text is not a preferences file.</summary>
    public static Dictionary<string, object>? Parse(string? text)
    {
        try
        {
            // One unusable member, such as true or a nested object, makes ValueOf throw and
            // rejects the whole text.
            using var document = JsonDocument.Parse(text ?? "");
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Readable))
        {
            writer.WriteStartObject();
            // Sorted by ordinal key, so equal values give equal bytes whatever order they were set
            // in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int whole)
                    writer.WriteNumber(key, whole);
                else if (value is long large)
                    writer.WriteNumber(key, large);
                else if (value is float number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        // Read only after the writer is disposed, which flushes its buffered end into the stream.
        return bytes.ToArray();
    }

    private static object ValueOf(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
            return element.GetString()!;
        // Narrowest type first: 5 gives an int, 3000000000 a long, 2.5 a float, while 1e39
        // overflows to infinity and throws.
        if (element.TryGetInt32(out var whole))
            return whole;
        if (element.TryGetInt64(out var large))
            return large;
        return element.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException();
    }
}
