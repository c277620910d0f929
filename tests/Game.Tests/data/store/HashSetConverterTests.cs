/*
 * Checks that the converter drops a repeated member but keeps the order of first arrival, and
 * rejects a JSON null with an exception.
 */
using Newtonsoft.Json;

public sealed class HashSetConverterTests
{
    [Fact]
    public void A_set_is_an_array_in_the_order_of_arrival_and_nothing_else()
    {
        var converter = new CustomHashSetConverter<int>();
        HashSet<int>? Read(string json) => JsonConvert.DeserializeObject<HashSet<int>>(json, converter);

        Assert.Equal("[3,1]", JsonConvert.SerializeObject(Read("[3, 1, 3]"), converter));
        Assert.ThrowsAny<JsonException>(() => Read("null"));
    }
}
