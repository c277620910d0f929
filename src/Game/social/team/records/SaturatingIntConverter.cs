using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>
/// Reads a whole number beyond the 32-bit range as the nearest end of it, so that one row holding a number too large
/// to be a count still reads, and with it the list around it.
/// </summary>
public sealed class SaturatingIntConverter : JsonConverter<int>
{
    public override int ReadJson(
        JsonReader reader,
        Type objectType,
        int existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.Value switch
        {
            long number => Saturate(number),
            BigInteger number => number.Sign < 0 ? int.MinValue : int.MaxValue,
            _ => Convert.ToInt32(reader.Value, CultureInfo.InvariantCulture),
        };

    public override void WriteJson(JsonWriter writer, int value, JsonSerializer serializer) => writer.WriteValue(value);

    public static int Saturate(long number) => (int)Math.Clamp(number, int.MinValue, int.MaxValue);
}
