/// <summary>
/// Merges pairs of small JSON stores and checks both results: the local store, changed in place,
/// and the returned set of values to upload, null when there are none. A higher lv decides for the
/// whole store, so in the first row the local "mine" is lost. Otherwise keys merge one by one: the
/// larger number, the local string, the union of arrays, and maps member by member.
/// </summary>
public sealed class MergeTests
{
    [Theory]
    [InlineData("{lv:10,mine:1}", "{lv:12,coin:5}", "{lv:12,coin:5}", "null")]
    [InlineData("{lv:12,mine:1}", "{lv:10,coin:5}", "{lv:12,mine:1}", "{lv:12,mine:1}")]
    [InlineData("{lv:1,a:50,b:80,c:7}", "{lv:1,a:80,b:50,c:7}", "{lv:1,a:80,b:80,c:7}", "{b:80}")]
    [InlineData("{mine:1}", "{theirs:2}", "{mine:1,theirs:2}", "{mine:1}")]
    [InlineData("{s:'x',t:'same'}", "{s:'y',t:'same'}", "{s:'x',t:'same'}", "{s:'x',t:'same'}")]
    [InlineData("{a:3,b:null,c:null}", "{a:null,b:4,c:null}", "{a:3,b:4,c:null}", "{a:3}")]
    [InlineData("{a:[1,2],b:[1]}", "{a:[3,1,3],b:[1,2]}", "{a:[1,2,3],b:[1,2]}", "{a:[1,2,3]}")]
    [InlineData("{m:{a:2,b:1},n:{a:1}}", "{m:{a:1,b:1},n:{a:2}}", "{m:{a:2,b:1},n:{a:2}}", "{m:{a:2}}")]
    public void Each_kind_of_value_merges_by_its_rule(string local, string server, string merged, string upload)
    {
        var store = JsonUtils.Parse(local)!;
        var uploadSet = new DefaultSyncDataResolver().MergeData(null, JsonUtils.Parse(server)!, store);

        // Parsing and serializing the expected text too makes quotes and spacing irrelevant, while
        // the order of keys still counts.
        Assert.Equal(JsonUtils.Serialize(JsonUtils.Parse(merged)), JsonUtils.Serialize(store));
        Assert.Equal(JsonUtils.Serialize(JsonUtils.Parse(upload)), JsonUtils.Serialize(uploadSet));
    }

    [Theory]
    [InlineData("1.5", "1.5", "Double vs Double")]
    [InlineData("1", "'one'", "Int64 vs String")]
    public void A_pair_without_a_rule_stops_the_merge(string local, string server, string kinds)
    {
        // Even two equal doubles throw, since the kind has no rule. The message names the local
        // kind first, although the server's data is the earlier argument.
        var error = Assert.Throws<InvalidOperationException>(() =>
            new DefaultSyncDataResolver().MergeData(
                null,
                JsonUtils.Parse($"{{k:{server}}}")!,
                JsonUtils.Parse($"{{k:{local}}}")!
            )
        );
        Assert.Equal($"Unhandled conflict for key [k]: {kinds}", error.Message);
    }
}
