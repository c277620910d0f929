/*
 * Fills the database with teams by SQL, registers a small crowd over HTTP, and times the rankings
 * first by single calls in turn and then in three steps of equal length. The crowd is one array
 * split by position: the first 32 players each lead a team and make the mixed load, the last 16
 * only read the rankings. Each step clears the shared figures, runs its share of the crowd and
 * logs the figures by name, in total, and the servers' memory.
 */
using System.Diagnostics;
using System.Globalization;
using Dapper;

namespace Zorbel.Dev;

/// <summary>
/// Many teams, each of one leader, put straight into the database; then the time of one call of the team rankings, a
/// mixed load of saves, members and chat alone, the rankings alone on sixteen connections, and the mixed load beside
/// eight connections on the rankings, with the servers' memory after each.
/// </summary>
internal static class RankingsLoad
{
    private const int Mixers = 32;
    private const int Readers = 16;
    private const int ReadersBeside = 8;
    private const string Rankings = "team/rankings?n=200";

    public static async Task RunAsync(LoadServers servers, int teams, TimeSpan length, TextWriter log)
    {
        AddTeams(servers, teams);
        var crowd = await servers.RegisterAsync(Mixers + Readers, "Rank");
        await Task.WhenAll(crowd.Take(Mixers).Select((player, index) => player.CreateTeamAsync($"Mixed{index}")));
        log.WriteLine($"{teams} teams more; server memory {servers.Memory}");

        var single = new List<double>();
        // The calls go one after another, so none waits behind another of this load. Their times
        // are kept in a list of their own because the median is wanted, and the first step clears
        // the shared figures.
        for (var call = 0; call < 20; call++)
        {
            var clock = Stopwatch.StartNew();
            await crowd[^1].ReadAsync("single", Rankings);
            single.Add(clock.Elapsed.TotalMilliseconds);
        }
        // Sorted so that the index gives the median and the last item the maximum; of 20 times,
        // index 10 is the upper of the two middle ones.
        single.Sort();
        log.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"One call: median {single[single.Count / 2]:0.0} ms, max {single[^1]:0.0} ms"
            )
        );

        await StepAsync(servers, "Mixed load alone", length, log, crowd.Take(Mixers), []);
        await StepAsync(servers, $"Rankings on {Readers} connections", length, log, [], crowd.Skip(Mixers));
        await StepAsync(
            servers,
            $"Mixed load beside {ReadersBeside} on the rankings",
            length,
            log,
            crowd.Take(Mixers),
            crowd.Skip(Mixers).Take(ReadersBeside)
        );
    }

    private static async Task StepAsync(
        LoadServers servers,
        string title,
        TimeSpan length,
        TextWriter log,
        IEnumerable<LoadPlayer> mixers,
        IEnumerable<LoadPlayer> readers
    )
    {
        servers.Figures.Clear();
        var mixing = mixers.ToList();
        var reading = readers.ToList();
        // Mixers come first, so a number below mixing.Count is a mixer and the rest are readers;
        // with 32 mixers and 8 readers, numbers 32 to 39 read the rankings. Either list may be
        // empty.
        var all = mixing.Concat(reading).ToList();
        await LoadServers.RunAsync(
            all.Count,
            length,
            async number =>
            {
                var player = all[number];
                if (number >= mixing.Count)
                {
                    await player.ReadAsync("rankings", Rankings);
                    return;
                }
                // The four requests of a mixer run in turn, so each mixer has at most one under
                // way and a slow reply lowers the pace of all four names.
                await player.SendAsync("read save", HttpMethod.Get, "accountData/v2");
                await player.SendAsync(
                    "write save",
                    HttpMethod.Post,
                    "accountData/v2",
                    new { lv = LoadPlayer.Level, coins = number }
                );
                await player.SendAsync("members", HttpMethod.Get, $"team/{player.TeamId}/members");
                await player.SendAsync("chat", HttpMethod.Get, "message?l=20");
            }
        );
        log.WriteLine($"{title}:");
        foreach (var name in servers.Figures.Names)
            log.WriteLine("  " + servers.Figures.Line(name, length));
        log.WriteLine("  " + servers.Figures.Line(null, length));
        log.WriteLine($"  server memory {servers.Memory}");
    }

    /// <summary>Teams of one leader each, with levels spread over the game's, as a crowded server would hold.</summary>
    private static void AddTeams(LoadServers servers, int teams)
    {
        using var db = servers.OpenDatabase();
        // One transaction holds all three inserts, so the teams appear together or, if one fails,
        // not at all.
        using var transaction = db.BeginTransaction();
        var rows = Enumerable.Range(0, teams).Select(number => new { name = $"Ranker{number}" }).ToList();
        // Given a list, Dapper runs the insert once for each row.
        db.Execute("INSERT INTO accounts (name, avatar, created_at) VALUES (@name, '', 0)", rows, transaction);
        // The number after the six letters of "Ranker" links the tables: substr counts from 1, so
        // account Ranker42 gives team R42 with the key r42. The crowd's own names, such as Rank7,
        // do not match the pattern.
        db.Execute(
            """
            INSERT INTO teams (name, name_key, logo, required_level, created_at)
            SELECT 'R' || substr(name, 7), 'r' || substr(name, 7),
                'https://media.zorbel.example/logo/common/1/logo_team_1.png', 0, 0
            FROM accounts WHERE name LIKE 'Ranker%'
            """,
            transaction: transaction
        );
        // Joins account and team by that same name rule, so it must follow both inserts. The level
        // is scattered over 0 to 1499 but the same for the same id: id 1 gives 419, id 2 gives
        // 838.
        db.Execute(
            """
            INSERT INTO players (account_id, team_id, role, joined_seq, level)
            SELECT a.id, t.id, 'leader', 1, (a.id * 7919) % 1500
            FROM accounts a JOIN teams t ON t.name = 'R' || substr(a.name, 7) WHERE a.name LIKE 'Ranker%'
            """,
            transaction: transaction
        );
        transaction.Commit();
    }
}
