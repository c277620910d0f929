using System.Data.Common;
using System.Diagnostics;
using System.Text.Json;
using Dapper;

namespace Zorbel.Dev;

/// <summary>
/// The served world killed in a burst of joins, helps and chats, and started again on what it left: then no team is
/// above its capacity or without one leader, every help that the server took is banked and counted once, every line
/// that it took is kept, every text that would break the chat was refused, no reply was a 500 and every player's
/// screens still read.
/// </summary>
internal sealed class BurstTrial(ServedWorld world, int players, TimeSpan burst, int seed)
{
    private const int CrowdedTeams = 3;

    public List<string> Faults { get; } = [];

    public int Requests { get; private set; }

    public Dictionary<int, int> Statuses { get; } = [];

    public TimeSpan KilledAt { get; private set; }

    public async Task RunAsync(TextWriter log)
    {
        var chance = new Random(seed);
        world.Start();
        using var http = new HttpClient { BaseAddress = world.Address, Timeout = TimeSpan.FromSeconds(10) };
        var crowd = Enumerable
            .Range(0, players)
            .Select(number => new BurstPlayer(http, number, new Random(chance.Next())))
            .ToList();
        await Task.WhenAll(crowd.Select(player => player.RegisterAsync()));
        var crowded = CrowdedTeamsWithRoom();
        log.WriteLine(
            $"{players} players, teams {string.Join(", ", crowded)} crowded, a burst of {burst.TotalSeconds} s"
        );

        // The kill falls in the middle half of the burst, while every player has a request on the way.
        KilledAt = burst * (0.25 + chance.NextDouble() / 2);
        var clock = Stopwatch.StartNew();
        var acting = crowd.Select(player => ActUntilAsync(player, crowded, clock)).ToList();
        while (clock.Elapsed < KilledAt)
            await Task.Delay(10);
        world.Kill();
        log.WriteLine($"Killed at {KilledAt.TotalSeconds:0.0} s");
        world.Start();
        log.WriteLine($"Serving again at {clock.Elapsed.TotalSeconds:0.0} s");
        await Task.WhenAll(acting);

        foreach (var player in crowd)
        {
            if (await player.DeadEndAsync() is { } deadEnd)
                Faults.Add(deadEnd);
            foreach (var (status, count) in player.Statuses)
                Statuses[status] = Statuses.GetValueOrDefault(status) + count;
        }
        Requests = Statuses.Values.Sum();
        if (Statuses.GetValueOrDefault(500) is > 0 and var errors)
            Faults.Add($"{errors} replies were 500: {string.Join('\n', world.Errors.Where(line => line is not null))}");
        Faults.AddRange(crowd.SelectMany(player => player.Wrongs));
        using var db = world.OpenDatabase();
        CheckTeams(db);
        CheckHelps(db, crowd);
        CheckLines(db, crowd);
        CheckCups(db, crowd);
        CheckBreakingTexts(db, crowd);
    }

    private async Task ActUntilAsync(BurstPlayer player, IReadOnlyList<long> crowded, Stopwatch clock)
    {
        while (clock.Elapsed < burst)
        {
            var before = player.Statuses.GetValueOrDefault(0);
            await player.ActAsync(crowded);
            // While the server is down, a refused connection comes back at once.
            if (player.Statuses.GetValueOrDefault(0) > before)
                await Task.Delay(20);
        }
    }

    /// <summary>The made-up teams with the least room left, so that joins race for the last places.</summary>
    private List<long> CrowdedTeamsWithRoom()
    {
        using var db = world.OpenDatabase();
        return db.Query<long>(
                """
                SELECT t.id FROM teams t JOIN players p ON p.team_id = t.id
                WHERE t.required_level <= @Level GROUP BY t.id, t.capacity HAVING count(*) < t.capacity
                ORDER BY t.capacity - count(*), t.id LIMIT @CrowdedTeams
                """,
                new { BurstPlayer.Level, CrowdedTeams }
            )
            .ToList();
    }

    private void CheckTeams(DbConnection db)
    {
        var teams = db.Query<(long Id, long Capacity, long Members, long Leaders)>(
            """
            SELECT t.id, t.capacity,
                (SELECT count(*) FROM players p WHERE p.team_id = t.id),
                (SELECT count(*) FROM players p WHERE p.team_id = t.id AND p.role = 'leader')
            FROM teams t
            """
        );
        foreach (var (id, capacity, members, leaders) in teams)
        {
            if (members > capacity)
                Faults.Add($"Team {id} has {members} members, above its {capacity}.");
            if (members == 0)
                Faults.Add($"Team {id} is left with no members.");
            else if (leaders != 1)
                Faults.Add($"Team {id} has {leaders} leaders.");
        }
    }

    /// <summary>
    /// Each life that the server took is banked for its asker until the asker collects it, and counted once among the
    /// giver's helps of the week; those left in doubt by the kill may have been taken or not.
    /// </summary>
    private void CheckHelps(DbConnection db, List<BurstPlayer> crowd)
    {
        foreach (var asker in crowd)
        {
            var given = crowd.Sum(giver => giver.Helped.Count(id => id == asker.Id));
            var maybe = crowd.Sum(giver => giver.MaybeHelped.Count(id => id == asker.Id));
            var banked = db.ExecuteScalar<long>("SELECT count(*) FROM life_bank WHERE account_id = @Id", asker);
            var (least, most) = (given - asker.Collected - asker.MaybeCollected, given + maybe - asker.Collected);
            if (banked < least || banked > most)
                Faults.Add(
                    $"{asker.Name} has {banked} lives banked; {given} were given ({maybe} in doubt) and {asker.Collected} collected ({asker.MaybeCollected} in doubt)."
                );
        }
        foreach (var giver in crowd)
        {
            var counted = db.ExecuteScalar<long>("SELECT weekly_helps FROM players WHERE account_id = @Id", giver);
            if (counted < giver.Helped.Count || counted > giver.Helped.Count + giver.MaybeHelped.Count)
                Faults.Add(
                    $"{giver.Name} is counted {counted} helps for {giver.Helped.Count} given ({giver.MaybeHelped.Count} in doubt)."
                );
        }
    }

    /// <summary>
    /// Each player's cups in each week are those of the reports that the server took, and perhaps the one that the
    /// kill left without a reply, unless the team has gone since; no level is beyond play.
    /// </summary>
    private void CheckCups(DbConnection db, List<BurstPlayer> crowd)
    {
        var weeks = db.Query<string>("SELECT uid FROM team_goals").ToHashSet();
        foreach (var player in crowd)
        {
            var kept = db.Query<(string Uid, long Score)>(
                    "SELECT goal_uid, score FROM team_goal_scores WHERE account_id = @Id",
                    player
                )
                .ToDictionary(row => row.Uid, row => row.Score);
            // A week goes with its team, when the last member leaves.
            foreach (var week in kept.Keys.Union(player.Cups.Keys).Where(weeks.Contains))
            {
                var (counted, taken) = (kept.GetValueOrDefault(week), player.Cups.GetValueOrDefault(week));
                var maybe = player.MaybeCups.GetValueOrDefault(week);
                if (counted < taken || counted > taken + maybe)
                    Faults.Add($"{player.Name} has {counted} cups in {week}, for {taken} taken ({maybe} in doubt).");
            }
        }
        if (db.ExecuteScalar<long>("SELECT count(*) FROM players WHERE level > 100000") is > 0 and var beyond)
            Faults.Add($"{beyond} players are kept at a level beyond play.");
    }

    /// <summary>Every line that the server took is in its team's chat, unless the team has gone since.</summary>
    private void CheckLines(DbConnection db, List<BurstPlayer> crowd)
    {
        foreach (var player in crowd)
        foreach (var (teamId, text) in player.Lines)
        {
            var kept = db.ExecuteScalar<bool>(
                """
                SELECT EXISTS (SELECT 1 FROM team_messages WHERE team_id = @teamId AND operator_id = @Id AND text = @text)
                    OR NOT EXISTS (SELECT 1 FROM teams WHERE id = @teamId)
                """,
                new
                {
                    teamId,
                    player.Id,
                    text,
                }
            );
            if (!kept)
                Faults.Add($"\"{text}\", taken for team {teamId}, is lost.");
        }
    }

    /// <summary>No text that would break the chat was taken, or answered but with the code of a text it does not take.</summary>
    private void CheckBreakingTexts(DbConnection db, List<BurstPlayer> crowd)
    {
        foreach (var player in crowd)
        foreach (var (text, code) in player.BreakingAnswered)
            Faults.Add(
                $"{player.Name}'s {JsonSerializer.Serialize(text)} was answered {code}, not refused as illegal."
            );
        // One text a query: a list parameter is spelt differently by each engine.
        var kept = BurstPlayer.BreakingTexts.Sum(text =>
            db.ExecuteScalar<long>("SELECT COUNT(*) FROM team_messages WHERE text = @text", new { text })
        );
        if (kept > 0)
            Faults.Add($"{kept} texts that would break the chat are in it.");
    }
}
