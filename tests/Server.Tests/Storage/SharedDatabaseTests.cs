/*
 * Runs two test servers on one PostgreSQL database and checks that requests split between them
 * keep the limits that one server would keep. The second server is made from the first through
 * Beside, and a player moves to the other one by a copy with another Server. The scenarios judge
 * the replies, and the two about helps also count rows through a connection of the first server,
 * so that a limit broken behind correct replies would show as well.
 */
using Dapper;

namespace Zorbel.Server.Tests;

/// <summary>Two servers on one PostgreSQL database, as two processes behind no proxy, serve one world.</summary>
public sealed class SharedDatabaseTests : IDisposable
{
    private readonly TestServer _first = new();
    private readonly TestServer _second;

    public SharedDatabaseTests() => _second = _first.Beside();

    public void Dispose()
    {
        // Disposed in the reverse order of creation, since the second server was made from the
        // first.
        _second.Dispose();
        _first.Dispose();
    }

    [PostgresFact]
    public async Task An_account_a_sign_in_and_a_text_of_one_server_are_the_others_too()
    {
        var ada = await (await _first.RegisterAsync()).SignInAsync("Ada");
        var device = await _second.RegisterAsync();
        var ticket = await ada.TicketAsync("Ada");
        // The device is registered on the second server and the ticket comes from the first, so
        // the bind can answer with Ada's id only if both know the same account.
        var bound = await device.PostAsync("user/bindGoogle", new { idToken = ticket });
        Assert.Equal(ada.Id, (long)bound.Json["user"]!["id"]!);

        var teamId = await ada.CreateTeamAsync();
        var mate = await _second.RegisterAsync();
        Assert.Equal(200, await mate.JoinAsync(teamId));
        Assert.Equal(200, (await mate.PostAsync("message", new { text = "hello from the other one" })).Code);
        var messages = (await ada.GetAsync("message?l=5")).Payload["messages"]!.AsArray();
        Assert.Equal("hello from the other one", (string)messages[^1]!["content"]!["text"]!);
    }

    [PostgresFact]
    public async Task Thirty_joins_split_between_the_servers_for_the_last_place_admit_one()
    {
        // With 29 members and room for 30, one join may succeed and the other 29 must be told that
        // the team is full.
        var (teamId, _) = await _first.TeamOfAsync(29);
        var joiners = await Task.WhenAll(
            Enumerable.Range(0, 30).Select(index => (index % 2 == 0 ? _first : _second).RegisterAsync())
        );
        var codes = await Task.WhenAll(joiners.Select(joiner => joiner.JoinAsync(teamId)));
        Assert.Single(codes, code => code == 200);
        Assert.Equal(29, codes.Count(code => code == TeamCodes.Full));
        Assert.Equal(30, (await joiners[1].MemberNamesAsync(teamId)).Count);
    }

    [PostgresFact]
    public async Task Helps_split_between_the_servers_give_one_life_a_request_and_ten_an_hour()
    {
        var (_, members) = await _first.TeamOfAsync(13);
        var giver = members[0];
        // One giver and twelve askers, each helped through both servers, make 24 helps at once.
        // Twelve open requests are more than the ten helps an hour, so the hourly limit decides
        // the count.
        var askers = members.Skip(1).ToList();
        await Task.WhenAll(askers.Select(asker => asker.PostAsync("request")));
        var elsewhere = giver with { Server = _second };

        var helps = await Task.WhenAll(
            askers
                .SelectMany(asker => new[] { giver, elsewhere }.Select(server => (server, asker)))
                .Select(pair => pair.server.PostAsync("request/help", new { memberId = pair.asker.MemberId() }))
        );
        Assert.Equal(10, helps.Count(reply => reply.Status == 200));
        Assert.All(helps, reply => Assert.Contains(reply.Status, new[] { 200, 409, 429 }));
        using var db = _first.OpenDatabase();
        Assert.Equal(
            (10L, 10L, 10L),
            db.QuerySingle<(long, long, long)>(
                """
                SELECT (SELECT count(*) FROM life_helps), (SELECT count(DISTINCT request_id) FROM life_helps),
                    (SELECT count(*) FROM life_bank)
                """
            )
        );
    }

    [PostgresFact]
    public async Task Mates_who_help_the_same_requests_at_once_give_in_turn_without_running_again()
    {
        var (_, members) = await _first.TeamOfAsync(13);
        // Three askers and ten helpers make 30 helps. No helper gives more than three, so the
        // hourly limit stays out of reach and 429 is not among the statuses expected below.
        var askers = members[..3];
        await Task.WhenAll(askers.Select(asker => asker.PostAsync("request")));
        var helpers = members[3..].Select((mate, index) => index % 2 == 0 ? mate : mate with { Server = _second });
        // Read after the requests are in, so that only the helps below can raise the sum.
        var collisions = _first.Collisions + _second.Collisions;

        var helps = await Task.WhenAll(
            helpers.SelectMany(helper =>
                askers.Select(asker => helper.PostAsync("request/help", new { memberId = asker.MemberId() }))
            )
        );
        Assert.Equal(3 * LifeRequests.Lives, helps.Count(reply => reply.Status == 200));
        Assert.All(helps, reply => Assert.Contains(reply.Status, new[] { 200, 409 }));
        using var db = _first.OpenDatabase();
        Assert.Equal(
            [LifeRequests.Lives, LifeRequests.Lives, LifeRequests.Lives],
            db.Query<long>("SELECT count(*) FROM life_helps GROUP BY request_id")
        );
        Assert.Equal(3L * LifeRequests.Lives, db.ExecuteScalar<long>("SELECT count(*) FROM life_bank"));
        Assert.Equal(collisions, _first.Collisions + _second.Collisions);
    }
}
