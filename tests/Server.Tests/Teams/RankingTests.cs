namespace Zorbel.Server.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task Players_rank_by_the_highest_level_known_and_a_tie_goes_to_who_reached_it_first()
    {
        var (ada, bob, cy) = (
            await _server.RegisterAsync(),
            await _server.RegisterAsync(),
            await _server.RegisterAsync()
        );
        await bob.PostAsync("user/ranking/lv", new { lv = 50 });
        _server.Advance(TimeSpan.FromMinutes(1));
        await ada.PostAsync("user/ranking/lv", new { lv = 50 });
        await ada.PostAsync("user/ranking/lv", new { lv = 20 });
        await cy.PostAsync("accountData/v2", new { lv = 70 });

        var top = await ada.GetAsync("user/ranking/top/2?score=0");
        Assert.Equal(
            [(cy.Id.ToString(), 70L, 1L), (bob.Id.ToString(), 50L, 2L)],
            top.Json["top"]!.AsArray().Select(row => ((string)row!["id"]!, (long)row["score"]!, (long)row["rank"]!))
        );
        Assert.Equal(3, (int)top.Json["rank"]!);
        Assert.Equal(_server.Now.ToUnixTimeSeconds(), (long)top.Json["ts"]!);
        // The level that the game reports counts for the caller's place, its row in the list and its own row.
        var reported = await ada.GetAsync("user/ranking/top/2?score=71");
        Assert.Equal((1, ada.Id.ToString()), ((int)reported.Json["rank"]!, (string)reported.Json["top"]![0]!["id"]!));
        Assert.Equal(1, (int)(await ada.GetAsync("user/ranking")).Json["rank"]!["rank"]!);
        Assert.Equal(1, (int)(await ada.GetAsync("user/ranking/top/2?score=60")).Json["rank"]!);

        var own = await bob.GetAsync("user/ranking");
        Assert.Equal(
            (200, 3, 50),
            ((int)own.Json["code"]!, (int)own.Json["rank"]!["rank"]!, (int)own.Json["rank"]!["score"]!)
        );
        Assert.Null(own.Json["payload"]);
        Assert.Equal(400, (await ada.GetAsync("user/ranking/top/201?score=0")).Status);
    }

    [Fact]
    public async Task Teams_rank_by_the_sum_of_their_members_levels()
    {
        var (small, smallMembers) = await _server.TeamOfAsync(1);
        var (large, largeMembers) = await _server.TeamOfAsync(2);
        // Each made or joined its team at level 100, which uploads below it do not lower.
        await smallMembers[0].PostAsync("user/ranking/lv", new { lv = 290 });
        foreach (var member in largeMembers)
            await member.PostAsync("user/ranking/lv", new { lv = 140 });

        var reply = (await largeMembers[1].GetAsync("team/rankings?n=1")).Payload;
        var row = Assert.Single(reply["rankings"]!.AsArray())!;
        Assert.Equal((small, 1, 290), ((long)row["id"]!, (int)row["rank"]!, (int)row["score"]!));
        Assert.Equal(2, (int)reply["self"]!);
        Assert.Null((await (await _server.RegisterAsync()).GetAsync("team/rankings?n=200")).Payload["self"]);
        Assert.NotEqual(small, large);
    }
}
