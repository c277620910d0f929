using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorbel.Server;

/// <summary>A value written as JSON once, in the form of the replies, and sent as it stands to every caller.</summary>
[JsonConverter(typeof(Writer))]
internal sealed class RawJson
{
    private readonly byte[] _utf8;

    private RawJson(byte[] utf8) => _utf8 = utf8;

    /// <summary>A value as a reply written with <paramref name="format"/> holds it.</summary>
    public static RawJson Of<T>(T value, JsonSerializerOptions format) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, format));

    /// <summary>An array of values written before.</summary>
    public static RawJson Array(IEnumerable<RawJson> items)
    {
        using var buffer = new MemoryStream();
        buffer.WriteByte((byte)'[');
        foreach (var (item, index) in items.Select((item, index) => (item, index)))
        {
            if (index > 0)
                buffer.WriteByte((byte)',');
            buffer.Write(item._utf8);
        }
        buffer.WriteByte((byte)']');
        return new RawJson(buffer.ToArray());
    }

    private sealed class Writer : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("A reply's JSON is only written.");

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value._utf8, skipInputValidation: true);
    }
}
