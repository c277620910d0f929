/*
 * Tests the claims that pay a player for a team's weekly goal: boxes by the cups of the team, and
 * a place once the week is over. CupsAsync brings the running week to a known total and returns
 * its uid, ClaimAsync sends a claim for that uid, and Paid turns the reply into a short text that
 * covers boxes and place in one comparison. Later weeks are reached with server.Advance, seven
 * days at a time.
 */
using System.Text.Json.Nodes;

namespace Zorbel.Server.Tests;

public sealed class TeamGoalClaimTests
{
    [Fact]
    public async Task A_box_pays_once_in_a_week_however_often_the_player_leaves_and_joins()
    {
        using var server = new TestServer();
        var (teamId, members) = await server.TeamOfAsync(2);
        var (player, mate) = (members[0], members[1]);
        var (otherId, _) = await server.TeamOfAsync(1);
        // The total of 1325 cups reaches boxes 0 and 1 but not box 2, which is why the mate's
        // claim for all three pays "0,1" below.
        var uid = await CupsAsync(player, 25, mate, 1300);

        var first = await player.ClaimAsync(uid, "claim-1", [0, 1]);
        Assert.Equal("0,1", Paid(first));
        // Leaving, joining another team and coming back, or a second device, finds the boxes claimed.
        Assert.Equal(200, (await player.PostAsync("team/leave")).Code);
        Assert.Equal(200, await player.JoinAsync(otherId));
        Assert.Equal(200, (await player.PostAsync("team/leave")).Code);
        Assert.Equal(200, await player.JoinAsync(teamId));
        var week = (await (await player.SignInAsync("Ada")).GoalAsync())["current"]!;
        Assert.Equal([0, 1], Numbers(week["claimedBoxes"]));
        Assert.False((bool)week["claimedRank"]!);

        // A new claim id, so the empty pay comes from the boxes being claimed already and not from
        // a repeated reply.
        var again = await player.ClaimAsync(uid, "claim-2", [0, 1]);
        Assert.Equal("", Paid(again));
        Assert.Equal([0, 1], Numbers(again.Payload["claimedBoxes"]));
        // The mate's claims are the mate's own.
        Assert.Equal("0,1", Paid(await mate.ClaimAsync(uid, "claim-1", [0, 1, 2])));
        // Numbers reads a missing list as empty, so this also holds when the reply has no last
        // week.
        Assert.Equal([], Numbers((await mate.GoalAsync())["lastGoal"]?["claimedBoxes"]));
    }

    [Fact]
    public async Task A_claim_sent_again_under_its_id_is_answered_with_what_it_paid_then()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(2);
        var uid = await CupsAsync(members[0], 10, members[1], 300);

        var replies = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => members[0].ClaimAsync(uid, "c1", [0])));
        // All four replies name box 0, whichever request was written first; the claim under c2
        // then shows that the box is used up.
        Assert.All(replies, reply => Assert.Equal("0", Paid(reply)));
        Assert.Equal("", Paid(await members[0].ClaimAsync(uid, "c2", [0])));
        // Also after the player has left, as a reply lost on the way may have been.
        Assert.Equal(200, (await members[0].PostAsync("team/leave")).Code);
        Assert.Equal("0", Paid(await members[0].ClaimAsync(uid, "c1", [0])));
        // c3 is a new id, so here the lost membership counts, while the known c1 was still
        // answered.
        Assert.Equal(403, (await members[0].ClaimAsync(uid, "c3", [0])).Status);
    }

    [Fact]
    public async Task The_place_pays_once_after_the_week_and_boxes_only_as_far_as_the_team_came()
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(3);
        var (first, second, third) = (members[0], members[1], members[2]);
        var uid = await CupsAsync(first, 200, second, 150);
        // One cup gives the third member a score, without which a claim is refused. The team then
        // has 200 + 150 + 1 = 351 cups, enough for box 0 only.
        Assert.Equal(200, (await third.ScoreAsync(uid, 1)).Status);

        // While the week runs no place is paid, and a box the team has not reached is left for later.
        Assert.Equal("0", Paid(await first.ClaimAsync(uid, "c1", [0, 1], rank: true)));
        Assert.Equal("", Paid(await first.ClaimAsync(uid, "c2", [1])));

        server.Advance(TimeSpan.FromDays(7));
        // The place asked for too early in c1 was not used up, so it is paid now. Box 0 was paid
        // in c1 and does not come again.
        Assert.Equal("+place0", Paid(await first.ClaimAsync(uid, "c3", [0], rank: true)));
        Assert.Equal("", Paid(await first.ClaimAsync(uid, "c4", [], rank: true)));
        var last = (await first.GoalAsync())["lastGoal"]!;
        Assert.Equal([0], Numbers(last["claimedBoxes"]));
        Assert.True((bool)last["claimedRank"]!);
        // Places count from 0, so one cup behind 200 and 150 gives place 2. The id c1 is free here
        // because ids belong to the player.
        Assert.Equal("0+place2", Paid(await third.ClaimAsync(uid, "c1", [0], rank: true)));

        server.Advance(TimeSpan.FromDays(7));
        // After two weeks the event is neither the running nor the last one, so even a member who
        // never claimed is too late.
        Assert.Equal(403, (await second.ClaimAsync(uid, "c1", [0], rank: true)).Status);
    }

    /// <summary>
    /// UID and OTHER are filled in before sending, and UID0 becomes the real uid with one more
    /// digit, which names no event. Malformed bodies give 400, an unknown event 404, and another
    /// team's event or a claimant without cups 403.
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"UID","claimId":"c","boxes":[3]}""", 400)]
    [InlineData("""{"uid":"UID","claimId":"c","boxes":[-1]}""", 400)]
    [InlineData("""{"uid":"UID","claimId":"c","boxes":["0"]}""", 400)]
    [InlineData("""{"uid":"UID","claimId":"c","boxes":[0],"rank":1}""", 400)]
    [InlineData("""{"uid":"UID","boxes":[0]}""", 400)]
    [InlineData("""{"uid":"UID0","claimId":"c","boxes":[0]}""", 404)]
    [InlineData("""{"uid":"OTHER","claimId":"c","boxes":[0]}""", 403)]
    [InlineData("""{"uid":"UID","claimId":"c","boxes":[0]}""", 403)]
    public async Task A_bad_claim_or_one_of_a_member_without_cups_is_refused_and_pays_nothing(string body, int status)
    {
        using var server = new TestServer();
        var (_, members) = await server.TeamOfAsync(2);
        var (_, others) = await server.TeamOfAsync(1);
        // The mate brings the cups, so the claimant, members[0], has none of their own.
        var uid = await CupsAsync(members[1], 300);
        var other = await CupsAsync(others[0], 300);

        // Replace minds the case, so the key uid stays as it is and only the value UID is filled
        // in.
        var reply = await members[0].PostAsync("team/goal/claim", body.Replace("OTHER", other).Replace("UID", uid));
        Assert.Equal(status, reply.Status);
        Assert.Equal([], Numbers((await members[0].GoalAsync())["current"]!["claimedBoxes"]));
    }

    /// <summary>Cups that each player reports in the running week, after climbing far enough to bring them.</summary>
    private static async Task<string> CupsAsync(TestPlayer player, int cups, TestPlayer? mate = null, int mateCups = 0)
    {
        var uid = (string)(await player.GoalAsync())["current"]!["uid"]!;
        foreach (var (who, count) in new[] { (player, cups), (mate, mateCups) })
            if (who is not null && count > 0)
            {
                // Level 1000 is 900 above the level 100 at which the teams are joined, and at five
                // cups a level that covers 4500 cups, more than any test here reports.
                await who.PostAsync("user/ranking/lv", new { lv = 1000 });
                Assert.Equal(200, (await who.ScoreAsync(uid, count)).Status);
            }
        return uid;
    }

    /// <summary>What a claim paid, such as "0,1+place0".</summary>
    private static string Paid(TestReply reply)
    {
        Assert.Equal((200, 200), (reply.Status, reply.Code));
        // A negative place means that none was paid. Place 0 is the first place, so it has to be
        // printed too.
        var place = (int)reply.Payload["place"]!;
        return string.Join(",", Numbers(reply.Payload["boxes"])) + (place >= 0 ? $"+place{place}" : "");
    }

    private static List<int> Numbers(JsonNode? list) => [.. list?.AsArray().Select(item => (int)item!) ?? []];
}

internal static class TeamGoalClaimPlayers
{
    /// <summary>
    /// Hands back the reply unchecked, so that tests can expect refusals as well as payments.
    /// </summary>
    public static Task<TestReply> ClaimAsync(
        this TestPlayer player,
        string uid,
        string claimId,
        int[] boxes,
        bool rank = false
    ) =>
        player.PostAsync(
            "team/goal/claim",
            new
            {
                uid,
                claimId,
                boxes,
                rank,
            }
        );
}
