/*
 * These tests pin down small helpers at their edges: which links may be opened, weighted picks,
 * loose reading of integers, the eviction order of the cache, and the parsing of addresses and
 * texts. Each stands alone, and only the first two need a game, for its shell or its surroundings.
 */
using Kelpo.Scripts;

public sealed class HelperTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_links_reach_the_system(string url, bool opens)
    {
        using var game = TestGame.Bare();

        DeviceUtils.OpenURL(url);

        Assert.Equal(opens ? 1 : 0, game.Shell.OpenedLinks.Count);
    }

    [Fact]
    public void Picks_follow_their_weights_and_leave_their_arguments_alone()
    {
        using var game = TestGame.Bare();
        List<string> items = ["a", "b", "c"];
        List<float> probabilities = [0.25f, 0];

        // With a probability of 0.25, "a" should come about 250 times in 1000, and the range
        // leaves room for chance. "b" has zero and must never come.
        var picks = Enumerable.Range(0, 1000).Select(_ => items.RandomPickByProbabilities(probabilities)).ToList();

        Assert.InRange(picks.Count(pick => pick == "a"), 200, 300);
        Assert.DoesNotContain("b", picks);
        // There are fewer probabilities than items, and the caller's list must not be filled up to
        // match.
        Assert.Equal(2, probabilities.Count);
        // Three weights for three items pick "c", the only one above zero. Two weights for three
        // items give the first item, "a", although the 5 stands in second place.
        Assert.Equal(("c", "a"), (items.RandomPickByWeight([0, 0, 5]), items.RandomPickByWeight([0, 5])));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A null that is present
    /// reads as 0, whereas text that is no number and a value too large for an int give the default
    /// of -1.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData("12", 12)]
    [InlineData(null, 0)]
    [InlineData("twelve", -1)]
    [InlineData(long.MaxValue, -1)]
    public void A_loose_value_reads_as_an_integer_or_as_the_default(object? value, int expected) =>
        Assert.Equal(expected, new Dictionary<string, object?> { ["key"] = value }.GetInt("key", -1));

    [Fact]
    public void The_cache_drops_what_was_used_longest_ago()
    {
        var cache = new LRUCache<string, int>(2) { ["a"] = 1, ["b"] = 2 };

        Assert.Equal(1, cache["a"]);
        // Reading "a" has made it the most recent, but asking whether "b" exists does not refresh
        // it. So "c" pushes out "b", whose later read gives 0, and writing "c" again pushes out
        // nothing.
        Assert.True(cache.ContainsKey("b"));
        cache["c"] = 3;
        cache["c"] = 4;

        Assert.Equal((1, 0, 4), (cache["a"], cache["b"], cache["c"]));
    }

    [Theory]
    [InlineData("first.last+tag@mail.example.org", true)]
    [InlineData("name@", false)]
    [InlineData("name@host", false)]
    [InlineData("@example.org", false)]
    public void An_address_needs_a_name_and_a_dotted_domain(string text, bool isAddress) =>
        Assert.Equal(isAddress, TextUtils.VerifyEmailThroughRegular(text));

    [Fact]
    public void What_does_not_belong_in_a_text_is_skipped()
    {
        // The "x" and the empty piece are dropped, and the space before 7 does no harm.
        Assert.Equal([3, 7], TextUtils.ParseInts("3,x,, 7", ","));
        Assert.True(TextUtils.TryRemoveNonAsciiCharacters("Ada🦆!", out var name));
        Assert.Equal("Ada!", name);
    }
}
