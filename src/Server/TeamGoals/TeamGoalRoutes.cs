using System.Data.Common;

namespace Zorbel.Server;

/// <summary>The team goal: the team's running and last event, and the cups that a member reports after a won level.</summary>
internal sealed class TeamGoalRoutes : Feature
{
    // Cups begin at the level that a player joins a team at.
    public override void OnJoiningTeam(DbConnection db, long accountId, long level) =>
        TeamGoalCups.Begin(db, accountId, level);

    /// <summary>A made-up mate brings the team's running event 2 to 5 cups for every level climbed.</summary>
    public override void OnMateClimbed(DbConnection db, long teamId, long accountId, long time, long levels)
    {
        var cups = 0L;
        for (var level = 0; level < levels; level++)
            cups += 2 + Chance.Below(4, Roll.Cups, accountId, time, level);
        TeamGoals.AddCups(db, teamId, accountId, time, cups);
    }

    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE team_goals (
                    uid TEXT PRIMARY KEY,
                    team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
                    start INTEGER NOT NULL,
                    UNIQUE (team_id, start)
                );
                CREATE TABLE team_goal_scores (
                    goal_uid TEXT NOT NULL REFERENCES team_goals ON DELETE CASCADE,
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    score INTEGER NOT NULL,
                    reached_seq INTEGER NOT NULL,
                    PRIMARY KEY (goal_uid, account_id)
                ) WITHOUT ROWID;
                """,
            """
                CREATE TABLE team_goal_reports (
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    report_id TEXT NOT NULL,
                    PRIMARY KEY (account_id, report_id)
                ) WITHOUT ROWID;
                """,
            // Each event numbers its own gains, so that reports to different teams never wait for each other.
            """
                ALTER TABLE team_goals ADD COLUMN last_seq INTEGER NOT NULL DEFAULT 0;
                UPDATE team_goals SET last_seq = coalesce(
                    (SELECT max(s.reached_seq) FROM team_goal_scores s WHERE s.goal_uid = team_goals.uid), 0);
                """,
            // The level up to which each player's cups were counted.
            """
                CREATE TABLE team_goal_levels (
                    account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                    level INTEGER NOT NULL
                );
                """,
            // Gains are ordered by the moment that the server took them, which no mate's report waits for.
            "ALTER TABLE team_goals DROP COLUMN last_seq;",
        ];

    public override void Map(Routes routes)
    {
        routes.Get("team/goal", GoalAsync);
        routes.Post("team/goal/score", ScoreAsync);
    }

    private static async Task<IResult> GoalAsync(Call call)
    {
        await Mates.CatchUpAsync(call);
        var start = TeamGoals.PeriodStart(call.UnixNow);
        return await call.Database.WriteAsync(db =>
        {
            if (Teams.MembershipOf(db, call.AccountId) is not { } membership)
                return Results.Json(
                    new { code = TeamCodes.NotInTeam, payload = new { start, end = start + TeamGoals.Length } }
                );
            var current = TeamGoals.Find(db, TeamGoals.Ensure(db, membership.TeamId, start))!;
            var last = TeamGoals.Find(db, TeamGoals.Uid(membership.TeamId, start - TeamGoals.Length));
            return Reply.Done(
                new
                {
                    open = true,
                    current = TeamGoalClaims.Of(db, TeamGoals.Record(db, current, call.UnixNow), call.AccountId),
                    lastGoal = last is null
                        ? null
                        : TeamGoalClaims.Of(db, TeamGoals.Record(db, last, call.UnixNow), call.AccountId),
                }
            );
        });
    }

    private static Task<IResult> ScoreAsync(Call call)
    {
        var increase = call.Body.Integer("increase", 0, int.MaxValue);
        var level = call.Body.OptionalInteger("lv", 0, Levels.Highest);
        var uid = call.Body.Text("uid");
        var reportId = call.Body.OptionalText("reportId");
        return call.Database.WriteAsync(db =>
        {
            // A report that comes again, because its reply was lost, was counted when it first came; a refusal below
            // takes its note back.
            if (reportId is not null && !TeamGoals.NoteReport(db, call.AccountId, reportId))
                return Reply.Done();
            // A level started before the end may be won after it: the last event still counts.
            TeamGoals.OwnRecentWeek(db, uid, call.AccountId, call.UnixNow);
            TeamGoalCups.Count(db, call.AccountId, level, increase);
            TeamGoals.Add(db, uid, call.AccountId, increase);
            return Reply.Done();
        });
    }
}
