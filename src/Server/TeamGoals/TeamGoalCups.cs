using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// Holds the cups that a player reports to what the levels they climbed can hold: five a level since the level of
/// their last counted report, or of their joining a team, where cups begin. The table is the team goal's.
/// </summary>
internal static class TeamGoalCups
{
    /// <summary>The most cups that one level holds.</summary>
    public const int PerLevel = 5;

    /// <summary>Cups begin at the level that a player joins a team at, or at a higher one that they reported from.</summary>
    public static void Begin(DbConnection db, long accountId, long level) =>
        db.Execute(
            """
            INSERT INTO team_goal_levels (account_id, level) VALUES (@accountId, @level)
            ON CONFLICT (account_id) DO UPDATE SET level = excluded.level WHERE excluded.level > team_goal_levels.level
            """,
            new { accountId, level }
        );

    /// <summary>
    /// Counts a report of cups won up to a level, or refuses it when the levels climbed since cannot hold them. Without a
    /// level, as from a game that sends none, the highest that the server knows of the player is taken.
    /// </summary>
    public static void Count(DbConnection db, long accountId, long? level, long cups)
    {
        var reached = level ?? KnownLevel(db, accountId);
        var counted =
            db.ExecuteScalar<long?>(
                "SELECT level FROM team_goal_levels WHERE account_id = @accountId",
                new { accountId }
            ) ?? 0;
        if (cups > PerLevel * Math.Max(0, reached - counted))
            throw new Refusal(
                $"{cups} cups are more than the levels climbed since level {counted} hold.",
                StatusCodes.Status422UnprocessableEntity
            );
        Begin(db, accountId, reached);
    }

    private static long KnownLevel(DbConnection db, long accountId) =>
        db.ExecuteScalar<long>(
            $"SELECT {Teams.PlayerLevel} FROM accounts a LEFT JOIN players p ON p.account_id = a.id WHERE a.id = @accountId",
            new { accountId }
        );
}
