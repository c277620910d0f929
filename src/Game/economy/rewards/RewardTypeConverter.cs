using System.Globalization;
using Newtonsoft.Json;

/// <summary>Writes a reward type as the text of its number; reads a number or such a text.</summary>
public sealed class RewardTypeConverter : JsonConverter<RewardType>
{
    public override void WriteJson(JsonWriter writer, RewardType? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.Value.ToString(CultureInfo.InvariantCulture));

    public override RewardType? ReadJson(
        JsonReader reader,
        Type objectType,
        RewardType? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => serializer.Deserialize<int?>(reader) is { } value ? RewardType.FromInt(value) : null;
}
