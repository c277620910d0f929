/*
 * Runs the life requests of a team through the server's HTTP endpoints: asking, helping,
 * collecting and the limits on each. A test builds a team with TeamOfAsync, lets one member ask
 * and others help by naming the asker's member ID, then reads the outcome from team/{id}/requests,
 * where given lives wait in selfBank until the asker collects them. The tests move the server's
 * clock with Advance, which lets them check waits and windows to the second.
 */
using System.Text.Json.Nodes;

namespace Zorbel.Server.Tests;

public sealed class LifeRequestTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no teams, requests or clock
    /// changes carry over from one to the next.
    /// </summary>
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_help_joins_the_request_banks_a_life_for_the_asker_and_counts_for_the_week()
    {
        var (teamId, members) = await _server.TeamOfAsync(3);
        var (asker, giver) = (members[1], members[2]);
        await giver.PostAsync("user/update", new { name = "Giver", avatar = Profile.Avatars[5] });
        Assert.Equal(200, (await asker.PostAsync("request")).Code);
        Assert.Equal(200, (await giver.PostAsync("request/help", new { memberId = asker.MemberId() })).Status);
        // The giver's account goes; the life that it gave stays given.
        await giver.DeleteAsync("user");

        var read = (await asker.GetAsync($"team/{teamId}/requests")).Payload;
        var request = read["requests"]![0]!;
        Assert.Equal(
            ("request", asker.MemberId(), "life", 5),
            (
                (string)request["type"]!,
                (string)request["operator"]!["memberId"]!,
                (string)request["content"]!["itemType"]!,
                (int)request["content"]!["needCount"]!
            )
        );
        // The gift must carry the giver's name and member ID itself, as the account behind them is
        // gone by now.
        var gift = read["selfBank"]![0]!;
        Assert.Equal(("Giver", giver.MemberId()), ((string)gift["name"]!, (string)gift["memberId"]!));
        Assert.Equal(1, (int)(await asker.OwnTeamAsync())!["weeklyHelps"]!);
        // The week begins on Monday at midnight, UTC; the test's clock starts on a Monday at noon.
        _server.Advance(TimeSpan.FromHours(6 * 24 + 12) - TimeSpan.FromSeconds(1));
        Assert.Equal(1, (int)(await asker.OwnTeamAsync())!["weeklyHelps"]!);
        _server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, (int)(await asker.OwnTeamAsync())!["weeklyHelps"]!);

        // One life is banked, so asking for two is refused whole. The next call can still take
        // that one, which shows that the refusal took nothing.
        Assert.Equal(409, (await asker.PostAsync("request/helpList/consume", new { length = 2 })).Status);
        Assert.Equal(200, (await asker.PostAsync("request/helpList/consume", new { length = 1 })).Status);
        Assert.Empty((await asker.GetAsync($"team/{teamId}/requests")).Payload["selfBank"]!.AsArray());
    }

    [Fact]
    public async Task The_requests_tell_the_callers_helps_of_the_last_day_and_the_lives_it_ever_collected()
    {
        var (teamId, members) = await _server.TeamOfAsync(3);
        var (asker, giver) = (members[1], members[2]);
        await asker.PostAsync("request");
        var askedAt = _server.Now.ToUnixTimeSeconds();
        await giver.PostAsync("request/help", new { memberId = asker.MemberId() });
        // A repeated help for the same request must not add a second entry, which Assert.Single
        // checks below.
        await giver.PostAsync("request/help", new { memberId = asker.MemberId() });

        var helps = (await giver.GetAsync($"team/{teamId}/requests")).Payload["selfHelps"]!.AsArray();
        var help = Assert.Single(helps)!;
        Assert.Equal((asker.MemberId(), askedAt), ((string)help["memberId"]!, (long)help["askedAt"]!));
        Assert.Empty((await asker.GetAsync($"team/{teamId}/requests")).Payload["selfHelps"]!.AsArray());

        // selfTaken counts lives collected, not lives given: it stays 0 while the life waits in
        // the bank. The second collection below finds the bank empty, so the total stops at 1.
        Assert.Equal(0, (long)(await asker.GetAsync($"team/{teamId}/requests")).Payload["selfTaken"]!);
        await asker.PostAsync("request/helpList/consume", new { length = 1 });
        await asker.PostAsync("request/helpList/consume", new { length = 1 });
        Assert.Equal(1, (long)(await asker.GetAsync($"team/{teamId}/requests")).Payload["selfTaken"]!);

        // The help was given at the same instant as the request, so it is now exactly 24 hours
        // old, and that is already too old for the list.
        _server.Advance(TimeSpan.FromDays(1));
        Assert.Empty((await giver.GetAsync($"team/{teamId}/requests")).Payload["selfHelps"]!.AsArray());
    }

    [Fact]
    public async Task A_help_is_refused_by_status_and_changes_nothing()
    {
        var (teamId, members) = await _server.TeamOfAsync(3);
        var (_, others) = await _server.TeamOfAsync(2);
        var (asker, helper) = (members[1], members[2]);
        await asker.PostAsync("request");
        // The other team's member has an open request too, so the refusal to help him comes from
        // the team and not from a missing request.
        await others[1].PostAsync("request");
        await helper.PostAsync("request/help", new { memberId = asker.MemberId() });
        var before = await asker.GetAsync($"team/{teamId}/requests");

        (TestPlayer Giver, string MemberId, int Status)[] cases =
        [
            (asker, asker.MemberId(), 403),
            (helper, asker.MemberId(), 409),
            (helper, others[1].MemberId(), 403),
            (helper, members[0].MemberId(), 404),
            (helper, "nobody", 404),
            (await _server.RegisterAsync(), asker.MemberId(), 403),
        ];
        // In order: helping oneself, helping the same request twice, an asker in another team, a
        // teammate who has not asked, an unknown member ID, and a giver without a team.
        foreach (var (giver, memberId, status) in cases)
        {
            var reply = await giver.PostAsync("request/help", new { memberId });
            Assert.Equal(status, reply.Status);
        }
        Assert.Equal(before, await asker.GetAsync($"team/{teamId}/requests"));
    }

    [Fact]
    public async Task Ten_helps_at_once_fill_a_request_for_five_and_no_more()
    {
        var (teamId, members) = await _server.TeamOfAsync(11);
        var asker = members[0];
        await asker.PostAsync("request");
        // The ten calls start without waiting for each other, so they compete for the last places.
        // A count that is read and then written in separate steps could let a sixth through.
        var statuses = await Task.WhenAll(
            members.Skip(1).Select(giver => giver.PostAsync("request/help", new { memberId = asker.MemberId() }))
        );
        Assert.Equal(5, statuses.Count(reply => reply.Status == 200));
        Assert.All(statuses.Where(reply => reply.Status != 200), reply => Assert.Equal(409, reply.Status));
        var read = (await asker.GetAsync($"team/{teamId}/requests")).Payload;
        // A filled request leaves the list, while its five lives stay in the bank.
        Assert.Empty(read["requests"]!.AsArray());
        Assert.Equal(5, read["selfBank"]!.AsArray().Count);
    }

    [Fact]
    public async Task The_eleventh_help_within_the_hour_of_the_first_is_refused_until_that_hour_is_over()
    {
        // One giver and twelve askers, because a giver can help each request just once.
        var (_, members) = await _server.TeamOfAsync(13);
        var giver = members[0];
        foreach (var asker in members.Skip(1))
            await asker.PostAsync("request");
        async Task<int> HelpAsync(int index) =>
            (await giver.PostAsync("request/help", new { memberId = members[index].MemberId() })).Status;

        // The helps fall at minutes 0, 5 and so on to 45, and the clock ends at minute 50.
        for (var index = 1; index <= 10; index++)
        {
            Assert.Equal(200, await HelpAsync(index));
            _server.Advance(TimeSpan.FromMinutes(5));
        }
        // 3599 - 3000 = 599 more seconds bring the clock to one second before the first help's
        // hour ends, hence a retryAfter of 1.
        _server.Advance(TimeSpan.FromSeconds(3599 - 50 * 60));
        // The game reads no headers: the body names the wait too.
        var refused = await giver.PostAsync("request/help", new { memberId = members[11].MemberId() });
        Assert.Equal((429, 1), (refused.Status, (int)refused.Json["retryAfter"]!));
        _server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, await HelpAsync(11));
        // Nine helps, from minutes 5 to 45, are still less than an hour old. With the eleventh
        // they make ten, so a sliding window would refuse this one; it passes because the count
        // starts afresh when the first help's hour is over.
        Assert.Equal(200, await HelpAsync(12));
    }

    [Fact]
    public async Task A_player_asks_once_in_four_hours_for_five_lives_or_eight_with_the_pass()
    {
        var (teamId, members) = await _server.TeamOfAsync(2);
        var asker = members[1];
        Assert.Equal(TeamCodes.NotInTeam, (await (await _server.RegisterAsync()).PostAsync("request")).Code);
        Assert.Equal(200, (await asker.PostAsync("request")).Code);
        // Four hours are 14400 seconds, so one second of waiting is left.
        _server.Advance(TimeSpan.FromSeconds(14399));
        var tooSoon = await asker.PostAsync("request");
        Assert.Equal((TeamCodes.AskedTooOften, 1), (tooSoon.Code, (int)tooSoon.Payload["wait"]!));
        Assert.Equal(5, (int)(await OpenRequestsAsync(asker, teamId))[0]!["content"]!["needCount"]!);

        // The pass is for June 2026, the month of the test's clock. It raises the next request to
        // eight but does not shorten the wait.
        Assert.Equal(200, (await asker.PostAsync("pass", new { passMonth = "2026-06" })).Code);
        _server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, (await asker.PostAsync("request")).Code);
        var open = await OpenRequestsAsync(asker, teamId);
        // The new request takes the place of the old one, which had no helps and would otherwise
        // still be listed.
        Assert.Equal(8, (int)Assert.Single(open)!["content"]!["needCount"]!);

        _server.Advance(TimeSpan.FromHours(24));
        Assert.Empty(await OpenRequestsAsync(asker, teamId));
    }

    [Fact]
    public async Task Only_members_of_the_team_read_its_requests()
    {
        var (teamId, _) = await _server.TeamOfAsync(1);
        var (_, others) = await _server.TeamOfAsync(1);
        Assert.Equal(403, (await others[0].GetAsync($"team/{teamId}/requests")).Status);
        Assert.Equal(403, (await (await _server.RegisterAsync()).GetAsync($"team/{teamId}/requests")).Status);
    }

    [Fact]
    public async Task Two_overlapping_collections_take_no_more_lives_than_were_given()
    {
        var (_, members) = await _server.TeamOfAsync(4);
        await members[0].PostAsync("request");
        foreach (var giver in members.Skip(1))
            await giver.PostAsync("request/help", new { memberId = members[0].MemberId() });
        // Three lives are banked and the two calls want four together, so one must fail. Either
        // may win, hence the sorting of the statuses.
        var replies = await Task.WhenAll(
            members[0].PostAsync("request/helpList/consume", new { length = 2 }),
            members[0].PostAsync("request/helpList/consume", new { length = 2 })
        );
        Assert.Equal([200, 409], replies.Select(reply => reply.Status).Order());
        Assert.Equal(400, (await members[0].PostAsync("request/helpList/consume", new { length = 0 })).Status);
    }

    /// <summary>
    /// The player must belong to the team, as others get a 403 instead of the list.
    /// </summary>
    private static async Task<JsonArray> OpenRequestsAsync(TestPlayer player, long teamId) =>
        (await player.GetAsync($"team/{teamId}/requests")).Payload["requests"]!.AsArray();
}
