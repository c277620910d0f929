using System.Data.Common;

namespace Zorbel.Server;

/// <summary>
/// The team goal's gift boxes and the week's place reward, each paid once to a player in a week, whatever team they
/// were in when it paid and however often they leave and join: the server keeps what each claim paid.
/// </summary>
internal sealed class TeamGoalClaimRoutes : Feature
{
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE team_goal_claims (
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    week INTEGER NOT NULL,
                    prize INTEGER NOT NULL,
                    place INTEGER NOT NULL,
                    claim_id TEXT NOT NULL,
                    PRIMARY KEY (account_id, week, prize)
                ) WITHOUT ROWID;
                CREATE INDEX team_goal_claims_by_id ON team_goal_claims (account_id, claim_id);
                """,
        ];

    public override void Map(Routes routes) => routes.Post("team/goal/claim", ClaimAsync);

    /// <summary>
    /// Pays the asked boxes that the team has reached and, after the week, the player's place, of what the player has
    /// not been paid in that week. A claim that comes again under its id, because its reply was lost, is answered with
    /// what it paid when it first came.
    /// </summary>
    private static Task<IResult> ClaimAsync(Call call)
    {
        var uid = call.Body.Text("uid");
        var claimId = call.Body.Text("claimId");
        var boxes = call.Body.Integers("boxes", 0, TeamGoals.BoxConditions.Length - 1);
        var place = call.Body.OptionalBoolean("rank") ?? false;
        var start = TeamGoals.PeriodStart(call.UnixNow);
        return call.Database.WriteAsync(db =>
        {
            // Answered before any check: the team may be gone since, or the player in another.
            if (TeamGoalClaims.PaidUnder(db, call.AccountId, claimId) is { Count: > 0 } before)
                return Answer(db, call.AccountId, before[0].Week, before);
            var goal = TeamGoals.OwnRecentWeek(db, uid, call.AccountId, call.UnixNow);
            var week = TeamGoals.Record(db, goal, call.UnixNow);
            var rank = week.MemberList.FindIndex(member => member.MemberId == $"{call.AccountId}");
            if (rank < 0 || week.MemberList[rank].GoalScore < 1)
                throw new Refusal("The player brought no cups to the team goal.", StatusCodes.Status403Forbidden);

            List<TeamGoalClaims.Prize> due =
            [
                .. boxes
                    .Select(box => (int)box)
                    .Distinct()
                    .Where(box => week.TotalScore >= TeamGoals.BoxConditions[box])
                    .Select(box => new TeamGoalClaims.Prize(goal.Start, box, -1)),
            ];
            // The place is settled once the week is over.
            if (place && goal.Start < start && rank < TeamGoals.PaidPlaces)
                due.Add(new(goal.Start, TeamGoalClaims.Place, rank));
            var paid = due.Where(prize => TeamGoalClaims.Pay(db, call.AccountId, prize, claimId)).ToList();
            return Answer(db, call.AccountId, goal.Start, paid);
        });
    }

    /// <summary>What the claim paid, its place as an index or -1, and all that the week has paid the player.</summary>
    private static IResult Answer(DbConnection db, long accountId, long week, List<TeamGoalClaims.Prize> paid)
    {
        var claimed = TeamGoalClaims.Paid(db, accountId, week);
        return Reply.Done(
            new
            {
                boxes = paid.Where(prize => prize.Box >= 0).Select(prize => prize.Box),
                place = paid.Find(prize => prize.Box == TeamGoalClaims.Place)?.Place ?? -1,
                claimedBoxes = TeamGoalClaims.Boxes(claimed),
                claimedRank = claimed.Contains(TeamGoalClaims.Place),
            }
        );
    }
}
