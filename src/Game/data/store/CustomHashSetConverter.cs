using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Stores a set as a JSON array, and reads it into a new set instead of adding to the one that is there.</summary>
public sealed class CustomHashSetConverter<T> : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(HashSet<T>);

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => JArray.Load(reader).Select(element => element.ToObject<T>()!).ToHashSet();

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        JArray.FromObject(value!).WriteTo(writer);
}
