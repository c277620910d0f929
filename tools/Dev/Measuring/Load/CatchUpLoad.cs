using Dapper;

namespace Zorbel.Dev;

/// <summary>
/// Players in the made-up teams post, read the chat and the requests, ask for lives and help, while the made-up players
/// act, each about ten times a second, and a probe reads its team's members every 50 ms, as a minute turns. Then the
/// servers are stopped, the world is set back a day, as if they had been away that long, and as they come back the
/// probe reads its chat, timed as the first request, and the same load meets them at once, while they catch up.
/// </summary>
internal static class CatchUpLoad
{
    private static readonly TimeSpan ProbeEvery = TimeSpan.FromMilliseconds(50);

    // Each player acts about ten times a second, as fast as fingers go, so that the replies wait for the server's
    // work and not in a queue of a load beyond it.
    private const int MostPause = 200;

    public static async Task RunAsync(LoadServers servers, int players, TimeSpan length, bool still, TextWriter log)
    {
        var crowd = await servers.RegisterAsync(players + 1, "Crowd");
        await JoinMadeUpTeamsAsync(servers, crowd);
        log.WriteLine(
            $"{players} players in {crowd.Select(p => p.TeamId).Distinct().Count()} teams and a probe for {length.TotalSeconds} s, made-up players {(still ? "still" : "on")}"
        );
        servers.Figures.Clear();
        await RunLoadAsync(crowd, length);
        Report(servers, length, log);

        servers.Kill();
        using (var db = servers.OpenDatabase())
            db.Execute("UPDATE world SET played_to = played_to - 86400");
        servers.Start();
        log.WriteLine("After a day away, from the start on:");
        servers.Figures.Clear();
        await crowd[^1].SendAsync("first", HttpMethod.Get, "message?l=50");
        await PlayAsync(crowd, length);
        Report(servers, length, log);
    }

    private static void Report(LoadServers servers, TimeSpan length, TextWriter log)
    {
        foreach (var name in servers.Figures.Names)
            log.WriteLine(servers.Figures.Line(name, length));
        log.WriteLine(servers.Figures.Line(null, length));
        log.WriteLine($"Server memory {servers.Memory}");
    }

    /// <summary>
    /// Runs the load so that a minute on the clock turns in its middle, when the made-up players' next minute is due.
    /// </summary>
    private static async Task RunLoadAsync(LoadPlayer[] crowd, TimeSpan length)
    {
        var now = DateTimeOffset.UtcNow;
        var turn = now.AddSeconds(60 - now.Second).AddMilliseconds(-now.Millisecond);
        if (turn - now < length / 2)
            turn = turn.AddMinutes(1);
        await Task.Delay(turn - length / 2 - now);
        await PlayAsync(crowd, length);
    }

    private static Task PlayAsync(LoadPlayer[] crowd, TimeSpan length)
    {
        var probe = crowd[^1];
        var chances = crowd.Select((_, number) => new Random(number)).ToArray();
        var lines = new int[crowd.Length];
        return LoadServers.RunAsync(
            crowd.Length,
            length,
            async number =>
            {
                var player = crowd[number];
                if (player == probe)
                {
                    await Task.WhenAll(
                        player.SendAsync("probe", HttpMethod.Get, $"team/{player.TeamId}/members"),
                        Task.Delay(ProbeEvery)
                    );
                    return;
                }
                await Task.Delay(chances[number].Next(MostPause));
                var roll = chances[number].Next(100);
                if (roll < 30)
                    await player.SendAsync(
                        "post",
                        HttpMethod.Post,
                        "message",
                        new { text = $"line {++lines[number]}" }
                    );
                else if (roll < 55)
                    await player.SendAsync("chat", HttpMethod.Get, "message?l=50");
                else if (roll < 80)
                    await HelpAsync(player, chances[number]);
                else if (roll < 85)
                    await player.SendAsync("ask", HttpMethod.Post, "request");
                else
                    await player.SendAsync("members", HttpMethod.Get, $"team/{player.TeamId}/members");
            }
        );
    }

    private static async Task HelpAsync(LoadPlayer player, Random chance)
    {
        var (_, reply) = await player.SendAsync("requests", HttpMethod.Get, $"team/{player.TeamId}/requests");
        var askers = reply
            ?["payload"]?["requests"]?.AsArray()
            .Select(request => (string?)request?["operator"]?["memberId"])
            .Where(asker => asker is not null && asker != $"{player.Id}")
            .ToList();
        if (askers is { Count: > 0 })
            await player.SendAsync(
                "help",
                HttpMethod.Post,
                "request/help",
                new { memberId = askers[chance.Next(askers.Count)] }
            );
    }

    /// <summary>Each player joins a made-up team with room, round the teams in turn.</summary>
    private static async Task JoinMadeUpTeamsAsync(LoadServers servers, LoadPlayer[] crowd)
    {
        List<(long Id, long Room)> teams;
        using (var db = servers.OpenDatabase())
            teams =
            [
                .. db.Query<(long, long)>(
                    """
                    SELECT t.id, t.capacity - count(p.account_id) FROM teams t LEFT JOIN players p ON p.team_id = t.id
                    WHERE t.made_up = 1 AND t.required_level <= @Level
                    GROUP BY t.id, t.capacity HAVING count(p.account_id) < t.capacity ORDER BY t.id
                    """,
                    new { LoadPlayer.Level }
                ),
            ];
        var room = teams.ToDictionary(team => team.Id, team => team.Room);
        var next = 0;
        foreach (var player in crowd)
        {
            var team = Enumerable
                .Range(0, teams.Count)
                .Select(step => teams[(next + step) % teams.Count].Id)
                .First(id => room[id] > 0);
            next++;
            room[team]--;
            await player.JoinAsync(team);
        }
    }
}
