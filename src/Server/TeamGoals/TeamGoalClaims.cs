using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>What the team goal paid a player in a week: each box by its index, and the place.</summary>
internal static class TeamGoalClaims
{
    /// <summary>The prize of the place reward, beside the boxes' indices.</summary>
    public const int Place = -1;

    public static List<int> Paid(DbConnection db, long accountId, long week) =>
        [
            .. db.Query<int>(
                "SELECT prize FROM team_goal_claims WHERE account_id = @accountId AND week = @week ORDER BY prize",
                new { accountId, week }
            ),
        ];

    public static List<int> PaidUnder(DbConnection db, long accountId, long week, string claimId) =>
        [
            .. db.Query<int>(
                """
                SELECT prize FROM team_goal_claims
                WHERE account_id = @accountId AND week = @week AND claim_id = @claimId ORDER BY prize
                """,
                new
                {
                    accountId,
                    week,
                    claimId,
                }
            ),
        ];

    /// <summary>Notes the prize as paid under the claim; false when the week has paid it already.</summary>
    public static bool Pay(DbConnection db, long accountId, long week, int prize, string claimId) =>
        db.Execute(
            """
            INSERT INTO team_goal_claims (account_id, week, prize, claim_id) VALUES (@accountId, @week, @prize, @claimId)
            ON CONFLICT DO NOTHING
            """,
            new
            {
                accountId,
                week,
                prize,
                claimId,
            }
        ) > 0;

    /// <summary>The event as the player reads it, with what the week has paid them.</summary>
    public static GoalRecord Of(DbConnection db, GoalRecord goal, long accountId)
    {
        var paid = Paid(db, accountId, goal.Start);
        return goal with { ClaimedBoxes = Boxes(paid), ClaimedRank = paid.Contains(Place) };
    }

    public static IEnumerable<int> Boxes(IEnumerable<int> prizes) => prizes.Where(prize => prize != Place);
}
