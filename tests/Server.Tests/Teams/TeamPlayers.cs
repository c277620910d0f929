using System.Text.Json.Nodes;

namespace Zorbel.Server.Tests;

/// <summary>Players who make and fill teams by the routes that the game calls.</summary>
internal static class TeamPlayers
{
    public static readonly string Crest = Crests.All[4];

    public static async Task<long> CreateTeamAsync(this TestPlayer leader, string name = "Otters", int requiredLv = 0)
    {
        var reply = await leader.PostAsync("team/create", NewTeam(name, requiredLv));
        Assert.Equal(200, reply.Code);
        return (long)reply.Payload["team"]!["id"]!;
    }

    /// <summary>The body that makes a team, led by a player at level 100.</summary>
    public static object NewTeam(string name, int requiredLv = 0) =>
        new
        {
            name,
            logo = Crest,
            requiredLv,
            userLv = 100,
        };

    public static async Task<int> JoinAsync(this TestPlayer player, long teamId, int userLv = 100) =>
        (await player.PostAsync("team/join", new { teamId, userLv })).Code;

    /// <summary>A team with a leader and the given number of members in all.</summary>
    public static async Task<(long TeamId, TestPlayer[] Members)> TeamOfAsync(this TestServer server, int size)
    {
        var members = await Task.WhenAll(Enumerable.Range(0, size).Select(_ => server.RegisterAsync()));
        var teamId = await members[0].CreateTeamAsync($"Team {members[0].Id}");
        foreach (var member in members.Skip(1))
            Assert.Equal(200, await member.JoinAsync(teamId));
        return (teamId, members);
    }

    public static string MemberId(this TestPlayer player) => $"{player.Id}";

    public static async Task<JsonNode?> OwnTeamAsync(this TestPlayer player) =>
        (await player.GetAsync("member/team")).Payload["team"];

    public static async Task<List<string>> MemberNamesAsync(this TestPlayer player, long teamId) =>
        [
            .. (await player.GetAsync($"team/{teamId}/members")).Payload["members"]!
                .AsArray()
                .Select(member => (string)member!["name"]!),
        ];
}
