using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>What the team goal paid a player in a week: each box by its index, and the place.</summary>
internal static class TeamGoalClaims
{
    /// <summary>The prize of the place reward, beside the boxes' indices.</summary>
    public const int Place = -1;

    /// <summary>The prizes that the week has paid the player, by the box's index or <see cref="Place"/>.</summary>
    public static List<int> Paid(DbConnection db, long accountId, long week) =>
        [
            .. db.Query<int>(
                "SELECT prize FROM team_goal_claims WHERE account_id = @accountId AND week = @week ORDER BY prize",
                new { accountId, week }
            ),
        ];

    public static List<Prize> PaidUnder(DbConnection db, long accountId, string claimId) =>
        [
            .. db.Query<Prize>(
                """
                SELECT week, prize AS box, place FROM team_goal_claims
                WHERE account_id = @accountId AND claim_id = @claimId ORDER BY prize
                """,
                new { accountId, claimId }
            ),
        ];

    /// <summary>Notes the prize as paid under the claim; false when the week has paid it already.</summary>
    public static bool Pay(DbConnection db, long accountId, Prize prize, string claimId) =>
        db.Execute(
            """
            INSERT INTO team_goal_claims (account_id, week, prize, place, claim_id)
            VALUES (@accountId, @Week, @Box, @Place, @claimId)
            ON CONFLICT DO NOTHING
            """,
            new
            {
                accountId,
                prize.Week,
                prize.Box,
                prize.Place,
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

    /// <summary>A box, or the place with its index, paid in the week that begins at <c>Week</c>.</summary>
    internal sealed record Prize(long Week, long Box, long Place);
}
