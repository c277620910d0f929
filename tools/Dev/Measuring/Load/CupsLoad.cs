/*
 * Sets up a crowd in teams, then has each player loop over two posts, a level and a cup report,
 * until the length is over. The setup goes in strict order: register, let the leaders create
 * teams, let the others join, then fetch each player's goal uid, since each step uses what the one
 * before stored. The figures are cleared after it, so only the load itself is counted.
 */
namespace Zorbel.Dev;

/// <summary>
/// Players in teams of five win levels as fast as the server answers, each win uploading its level and reporting
/// three cups to the team goal, as the game does.
/// </summary>
internal static class CupsLoad
{
    private const int TeamSize = 5;

    public static async Task RunAsync(LoadServers servers, int players, TimeSpan length, TextWriter log)
    {
        var crowd = await servers.RegisterAsync(players, "Cups");
        var leaders = crowd.Where((_, index) => index % TeamSize == 0).ToList();
        // Awaited in full before the joins, as creating a team sets the leader's TeamId, which the
        // joins read.
        await Task.WhenAll(leaders.Select((leader, team) => leader.CreateTeamAsync($"Cupteam{team}")));
        await Task.WhenAll(
            crowd.Select(
                (player, index) =>
                    player.TeamId is null
                        ? player.JoinAsync(leaders[index / TeamSize].TeamId!.Value)
                        : Task.FromResult(true)
            )
        );
        var uids = await Task.WhenAll(
            crowd.Select(async player =>
                (string)
                    (await player.SendAsync("setup", HttpMethod.Get, "team/goal")).Body!["payload"]!["current"]!["uid"]!
            )
        );
        log.WriteLine($"{players} players in {leaders.Count} teams report cups for {length.TotalSeconds} s");
        servers.Figures.Clear();
        // One counter per player, touched only by that player's own loop, which awaits each
        // request before the next, so it needs no lock.
        var levels = crowd.Select(_ => LoadPlayer.Level).ToArray();
        await LoadServers.RunAsync(
            players,
            length,
            async number =>
            {
                var player = crowd[number];
                await player.SendAsync("level", HttpMethod.Post, "user/ranking/lv", new { lv = ++levels[number] });
                await player.SendAsync(
                    "cups",
                    HttpMethod.Post,
                    "team/goal/score",
                    new
                    {
                        increase = 3,
                        uid = uids[number],
                        reportId = Guid.NewGuid().ToString(),
                    }
                );
            }
        );
        log.WriteLine(servers.Figures.Line("cups", length));
        log.WriteLine(servers.Figures.Line("level", length));
    }
}
