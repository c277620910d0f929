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
                    claim_id TEXT NOT NULL,
                    PRIMARY KEY (account_id, week, prize)
                ) WITHOUT ROWID;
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
            var goal =
                TeamGoals.Find(db, uid)
                ?? throw new Refusal("There is no such team goal.", StatusCodes.Status404NotFound);
            var paid = TeamGoalClaims.PaidUnder(db, call.AccountId, goal.Start, claimId);
            if (paid.Count == 0)
            {
                if (Teams.MembershipOf(db, call.AccountId)?.TeamId != goal.TeamId)
                    throw new Refusal("The team goal is another team's.", StatusCodes.Status403Forbidden);
                if (goal.Start != start && goal.Start != start - TeamGoals.Length)
                    throw new Refusal("The team goal is over.", StatusCodes.Status403Forbidden);
                var week = TeamGoals.Record(db, goal, call.UnixNow);
                var rank = week.MemberList.FindIndex(member => member.MemberId == $"{call.AccountId}");
                if (rank < 0 || week.MemberList[rank].GoalScore < 1)
                    throw new Refusal("The player brought no cups to the team goal.", StatusCodes.Status403Forbidden);
                List<int> due =
                [
                    .. boxes
                        .Select(box => (int)box)
                        .Distinct()
                        .Where(box => week.TotalScore >= TeamGoals.BoxConditions[box]),
                ];
                // The place is settled once the week is over.
                if (place && goal.Start < start && rank < TeamGoals.PaidPlaces)
                    due.Add(TeamGoalClaims.Place);
                paid = [.. due.Where(prize => TeamGoalClaims.Pay(db, call.AccountId, goal.Start, prize, claimId))];
            }
            var claimed = TeamGoalClaims.Paid(db, call.AccountId, goal.Start);
            return Reply.Done(
                new
                {
                    boxes = paid.Where(prize => prize != TeamGoalClaims.Place),
                    rank = paid.Contains(TeamGoalClaims.Place),
                    claimedBoxes = TeamGoalClaims.Boxes(claimed),
                    claimedRank = claimed.Contains(TeamGoalClaims.Place),
                }
            );
        });
    }
}
