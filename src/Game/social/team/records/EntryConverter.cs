using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>
/// Reads one entry of a list that the server wrote. An entry that cannot be read reads as null, so that one bad entry
/// never costs the whole list. Nothing writes these records.
/// </summary>
public abstract class EntryConverter<T> : JsonConverter
    where T : class
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T);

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
        throw new NotImplementedException($"{typeof(T).Name} records are only read.");

    protected abstract T? Read(JObject entry, JsonSerializer serializer);
}
