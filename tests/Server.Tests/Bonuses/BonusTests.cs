/*
 * Claims bonuses described in a sample file that the constructor puts in place before each test. A
 * POST consumes a bonus, and the GET ending in "multiple" shows its larger offer; a status of 0
 * means success.
 */
namespace Zorbel.Server.Tests;

public sealed class BonusTests : IDisposable
{
    private readonly TestServer _server = new();

    public BonusTests() => _server.UseSample("bonuses.json");

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_bonus_is_consumed_once_per_account_also_in_a_race()
    {
        var (player, other) = (await _server.RegisterAsync(), await _server.RegisterAsync());
        // Twelve requests of one account start together, and just one may win.
        var race = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => player.PostAsync("bonus/consume/welcome")));

        Assert.Single(race, reply => (int)reply.Payload["status"]! == 0);
        Assert.NotEqual(0, (int)(await player.GetAsync("bonus/consume/welcome/multiple")).Payload["status"]!);
        // Another account still gets the offer, so consumption is counted per account.
        var offer = (await other.GetAsync("bonus/consume/welcome/multiple")).Payload;
        Assert.Equal("""{"type":"COINS","count":200}""", offer["rewards"]![0]!.ToJsonString());
    }

    [Fact]
    public async Task Expired_and_unknown_tokens_and_a_faulty_file_give_nothing()
    {
        var player = await _server.RegisterAsync();
        async Task<string> Offer(string token) =>
            (await player.GetAsync($"bonus/consume/{token}/multiple")).Payload.ToJsonString();

        Assert.Equal("""{"status":1}""", await Offer("newyear2020"));
        Assert.Equal("""{"status":1}""", await Offer("nonsense"));
        // The file is replaced while the server runs, and the next request must already see it.
        // The faulty entry gives the same answer as an unknown token, plus one logged error.
        _server.WriteFile("bonuses.json", """{ "welcome": {} }""");
        Assert.Equal("""{"status":1}""", await Offer("welcome"));
        Assert.StartsWith("bonuses.json is ignored", Assert.Single(_server.Errors));
    }
}
