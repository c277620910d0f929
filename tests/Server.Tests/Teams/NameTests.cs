/*
 * Checks that the random name list has the requested size, from 1 to 200, without repeats, and
 * that other sizes get a 400.
 */
namespace Zorbel.Server.Tests;

public sealed class NameTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(49)]
    [InlineData(200)]
    public async Task The_random_names_are_as_many_as_asked_and_all_different(int size)
    {
        var reply = await (await _server.RegisterAsync()).GetAsync($"user/getRandomNameList?size={size}");
        var names = reply.Payload["list"]!.AsArray().Select(name => (string)name!).ToList();
        // Counting distinct names catches both a short list and a repeated name.
        Assert.Equal(size, names.Distinct().Count());
        Assert.All(names, name => Assert.InRange(name.Length, 3, 15));
    }

    /// <summary>
    /// Just outside each bound, not a number, and no size at all.
    /// </summary>
    [Theory]
    [InlineData("size=0")]
    [InlineData("size=201")]
    [InlineData("size=ten")]
    [InlineData("")]
    public async Task A_count_outside_one_to_two_hundred_is_refused(string query) =>
        Assert.Equal(400, (await (await _server.RegisterAsync()).GetAsync($"user/getRandomNameList?{query}")).Status);
}
