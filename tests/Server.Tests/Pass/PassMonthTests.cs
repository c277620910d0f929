/*
 * Buys pass months over the API and reads them back, to show that they belong to the signed-in
 * account and not to the device.
 */
namespace Zorbel.Server.Tests;

public sealed class PassMonthTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task The_months_bought_are_read_back_by_their_account_alone_also_on_another_device()
    {
        var buyer = await (await _server.RegisterAsync()).SignInAsync("Ada");
        var other = await _server.RegisterAsync();
        // July comes first and twice: the repeat is accepted, yet the list read back must hold it
        // once and in order.
        foreach (var month in new[] { "2026-07", "2026-06", "2026-07" })
            Assert.Equal(200, (await buyer.PostAsync("pass", new { passMonth = month })).Code);

        Assert.Equal(["2026-06", "2026-07"], await MonthsAsync(buyer));
        // A newly registered device that signs in as Ada gets the buyer's months.
        Assert.Equal(
            ["2026-06", "2026-07"],
            await MonthsAsync(await (await _server.RegisterAsync()).SignInAsync("Ada"))
        );
        Assert.Empty(await MonthsAsync(other));
    }

    private static async Task<IEnumerable<string>> MonthsAsync(TestPlayer player)
    {
        var reply = await player.GetAsync("pass");
        Assert.Equal(200, reply.Code);
        return reply.Payload["months"]!.AsArray().Select(month => (string)month!);
    }
}
