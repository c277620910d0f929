using System.Data.Common;
using System.Globalization;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// The team goals: each team collects cups in events of a week from Monday at midnight UTC, back to back, so one always
/// runs. A team's event is made when it is first asked for or first scored in; the one before stays open for claims.
/// </summary>
internal static class TeamGoals
{
    public const long Length = 7 * TeamTime.Day;

    public static long PeriodStart(long now) => TeamTime.WeekStart(now);

    public static string Uid(long teamId, long start) => $"{teamId}-{start}";

    /// <summary>The team's event of the period that begins at <paramref name="start"/>, made if it is not there.</summary>
    public static string Ensure(DbConnection db, long teamId, long start)
    {
        var uid = Uid(teamId, start);
        db.Execute(
            "INSERT INTO team_goals (uid, team_id, start) VALUES (@uid, @teamId, @start) ON CONFLICT DO NOTHING",
            new
            {
                uid,
                teamId,
                start,
            }
        );
        return uid;
    }

    public static GoalRow? Find(DbConnection db, string uid) =>
        db.QuerySingleOrDefault<GoalRow>("SELECT uid, team_id, start FROM team_goals WHERE uid = @uid", new { uid });

    /// <summary>Adds to a player's score in an event; a gain also marks when the score was reached, for ties.</summary>
    public static void Add(DbConnection db, string uid, long accountId, long increase) =>
        db.Execute(
            """
            INSERT INTO team_goal_scores (goal_uid, account_id, score, reached_seq)
            VALUES (@uid, @accountId, @increase, (SELECT coalesce(max(reached_seq), 0) + 1 FROM team_goal_scores))
            ON CONFLICT (goal_uid, account_id) DO UPDATE SET score = team_goal_scores.score + excluded.score,
                reached_seq = CASE WHEN excluded.score > 0 THEN excluded.reached_seq ELSE team_goal_scores.reached_seq END
            """,
            new
            {
                uid,
                accountId,
                increase,
            }
        );

    /// <summary>Whether the player's report with this id has been counted already.</summary>
    public static bool IsReported(DbConnection db, long accountId, string reportId) =>
        db.ExecuteScalar<long>(
            "SELECT count(*) FROM team_goal_reports WHERE account_id = @accountId AND report_id = @reportId",
            new { accountId, reportId }
        ) > 0;

    public static void NoteReport(DbConnection db, long accountId, string reportId) =>
        db.Execute(
            "INSERT INTO team_goal_reports (account_id, report_id) VALUES (@accountId, @reportId)",
            new { accountId, reportId }
        );

    /// <summary>Cups that a team mate brought by climbing levels, counted for the event that runs at that moment.</summary>
    public static void AddCups(DbConnection db, long teamId, long accountId, long time, long cups) =>
        Add(db, Ensure(db, teamId, PeriodStart(time)), accountId, cups);

    /// <summary>
    /// An event as the game reads it: every current member, also at 0, and those who scored in it and left, highest
    /// first, ties going to whoever reached the score first.
    /// </summary>
    public static GoalRecord Record(DbConnection db, GoalRow goal, long now)
    {
        var scores = db.Query<(long AccountId, long Score, long ReachedSeq)>(
                "SELECT account_id, score, reached_seq FROM team_goal_scores WHERE goal_uid = @Uid",
                goal
            )
            .ToDictionary(row => row.AccountId);
        var members = Teams.Members(db, goal.TeamId, now);
        var current = members.Select(member => long.Parse(member.MemberId, CultureInfo.InvariantCulture)).ToHashSet();
        var gone = Teams.Accounts(db, scores.Keys.Where(id => !current.Contains(id)), goal.TeamId, now).Values;
        List<GoalMemberRecord> list =
        [
            .. members
                .Concat(gone)
                .Select(member =>
                    scores.TryGetValue(long.Parse(member.MemberId, CultureInfo.InvariantCulture), out var row)
                        ? (Member: new GoalMemberRecord(member, row.Score), row.ReachedSeq)
                        : (Member: new GoalMemberRecord(member, 0), ReachedSeq: long.MaxValue)
                )
                .OrderByDescending(entry => entry.Member.GoalScore)
                .ThenBy(entry => entry.ReachedSeq)
                .Select(entry => entry.Member),
        ];
        return new GoalRecord(goal.Uid, goal.Start, goal.Start + Length, list.Sum(member => member.GoalScore), list);
    }

    internal sealed record GoalRow(string Uid, long TeamId, long Start);
}

/// <summary>One team's event: "totalScore" is the sum of the list.</summary>
internal sealed record GoalRecord(string Uid, long Start, long End, long TotalScore, List<GoalMemberRecord> MemberList);

/// <summary>A member as the team shows them, with the cups they brought to the event.</summary>
internal sealed record GoalMemberRecord : MemberRecord
{
    public GoalMemberRecord(MemberRecord member, long goalScore)
        : base(member) => GoalScore = goalScore;

    public long GoalScore { get; }
}
