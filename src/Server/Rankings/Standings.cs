/*
 * Ranks accounts by querying the database at each call, with no stored rank. Scores is the shared
 * subquery that gives every account its score, the time it was reached and its pass for the
 * current month; Top sorts it, while Own counts the rows ahead of one account. Raise writes the
 * uploaded levels that feed it, and leaves the time alone when a level is merely sent again, so a
 * repeat costs no place in a tie.
 */
using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// Every account's place by the highest level that the server knows of it, the last upload or the cloud save; a tie
/// goes to whoever reached the level first.
/// </summary>
internal static class Standings
{
    private const string Scores = $"""
        SELECT a.id, a.name, a.avatar, {Teams.PlayerLevel} AS score,
            CASE WHEN coalesce(p.level, 0) >= coalesce(c.level, 0) THEN coalesce(p.level_at, a.created_at)
                ELSE c.updated_at END AS reached_at,
            EXISTS (SELECT 1 FROM pass_months m WHERE m.account_id = a.id AND m.month = @month) AS pass_vip
        FROM accounts a LEFT JOIN players p ON p.account_id = a.id LEFT JOIN cloud_saves c ON c.account_id = a.id
        """;

    public static List<PlayerRank> Top(DbConnection db, int count, long now) =>
        [
            .. db.Query<Row>(
                    $"SELECT * FROM ({Scores}) AS scores ORDER BY score DESC, reached_at, id LIMIT @count",
                    new { count, month = TeamTime.Month(now) }
                )
                .Select((row, index) => row.Ranked(index + 1)),
        ];

    /// <summary>The player's own row.</summary>
    public static PlayerRank Own(DbConnection db, long accountId, long now)
    {
        // Throws when the account does not exist, since exactly one row is expected.
        var own = db.QuerySingle<Row>(
            $"SELECT * FROM ({Scores}) AS scores WHERE id = @accountId",
            new { accountId, month = TeamTime.Month(now) }
        );
        // Repeats the order of Top as a condition, so the two must change together. For id 7 with
        // score 50 reached at 900, a score of 50 at 800 is ahead, and so is id 3 at 900, but not
        // id 9 at 900.
        var ahead = db.ExecuteScalar<long>(
            $"""
            SELECT count(*) FROM ({Scores}) AS scores WHERE id != @accountId
                AND (score > @Score OR (score = @Score AND (reached_at < @ReachedAt OR (reached_at = @ReachedAt AND id < @accountId))))
            """,
            new
            {
                accountId,
                own.Score,
                own.ReachedAt,
                month = TeamTime.Month(now),
            }
        );
        return own.Ranked(ahead + 1);
    }

    /// <summary>Keeps the higher of the known level and an uploaded one.</summary>
    public static void Raise(DbConnection db, long accountId, long level, long now) =>
        db.Execute(
            """
            INSERT INTO players (account_id, level, level_at) VALUES (@accountId, @level, @now)
            ON CONFLICT (account_id) DO UPDATE SET level = excluded.level, level_at = excluded.level_at
            WHERE excluded.level > players.level
            """,
            new
            {
                accountId,
                level,
                now,
            }
        );

    /// <summary>
    /// Dapper fills this by column name, so reached_at and pass_vip need its matching of names with
    /// underscores. PassVip arrives as a number, which Ranked turns into a bool.
    /// </summary>
    private sealed record Row
    {
        public long Id { get; init; }
        public string Name { get; init; } = "";
        public string Avatar { get; init; } = "";
        public long Score { get; init; }
        public long ReachedAt { get; init; }
        public long PassVip { get; init; }

        public PlayerRank Ranked(long rank) => new($"{Id}", Name, Avatar, Score, rank, PassVip != 0);
    }
}

/// <summary>A row of the player ranking as the game reads it.</summary>
internal sealed record PlayerRank(string Id, string Name, string Avatar, long Score, long Rank, bool PassVip);
