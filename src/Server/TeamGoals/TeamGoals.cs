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

    /// <summary>The team's cups at which each gift box opens, as the game's configuration has them.</summary>
    public static readonly int[] BoxConditions = [300, 1000, 2500];

    /// <summary>The places that take a reward after the week, as many as the game's configuration pays.</summary>
    public const int PaidPlaces = 3;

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

    /// <summary>The event of the player's own team, of this week or the last; refused otherwise.</summary>
    public static GoalRow OwnRecentWeek(DbConnection db, string uid, long accountId, long now)
    {
        var goal = Find(db, uid) ?? throw new Refusal("There is no such team goal.", StatusCodes.Status404NotFound);
        if (Teams.MembershipOf(db, accountId)?.TeamId != goal.TeamId)
            throw new Refusal("The team goal is another team's.", StatusCodes.Status403Forbidden);
        var start = PeriodStart(now);
        if (goal.Start != start && goal.Start != start - Length)
            throw new Refusal("The team goal is over.", StatusCodes.Status403Forbidden);
        return goal;
    }

    /// <summary>
    /// Adds to a player's score in an event; a gain also marks when the score was reached, for ties, by the moment that
    /// the server took it, so that no mate's gain is in the way.
    /// </summary>
    public static void Add(DbConnection db, string uid, long accountId, long increase) =>
        db.Execute(
            """
            INSERT INTO team_goal_scores (goal_uid, account_id, score, reached_seq)
            VALUES (@uid, @accountId, @increase, @seq)
            ON CONFLICT (goal_uid, account_id) DO UPDATE SET score = team_goal_scores.score + excluded.score,
                reached_seq = CASE WHEN excluded.score > 0 THEN excluded.reached_seq ELSE team_goal_scores.reached_seq END
            """,
            new
            {
                uid,
                accountId,
                increase,
                seq = GainOrder.Next(),
            }
        );

    /// <summary>
    /// Notes that the player's report with this id is counted, unless it was already: whether it is new. The note is
    /// written without reading the others first, so that it waits for no other player's.
    /// </summary>
    public static bool NoteReport(DbConnection db, long accountId, string reportId) =>
        db.Execute(
            """
            INSERT INTO team_goal_reports (account_id, report_id) VALUES (@accountId, @reportId)
            ON CONFLICT (account_id, report_id) DO NOTHING
            """,
            new { accountId, reportId }
        ) > 0;

    /// <summary>Cups that a team mate brought by climbing levels, counted for the event that runs at that moment.</summary>
    public static void AddCups(DbConnection db, long teamId, long accountId, long time, long cups) =>
        Add(db, Ensure(db, teamId, PeriodStart(time)), accountId, cups);

    /// <summary>
    /// An event as the game reads it: the team's members, also at 0, highest first, ties going to whoever reached the
    /// score first, so that a place is one among the team. Those who scored in it and left are on no place, but their
    /// cups stay in the team's total, which opened boxes for everyone.
    /// </summary>
    public static GoalRecord Record(DbConnection db, GoalRow goal, long now)
    {
        var scores = db.Query<(long AccountId, long Score, long ReachedSeq)>(
                "SELECT account_id, score, reached_seq FROM team_goal_scores WHERE goal_uid = @Uid",
                goal
            )
            .ToDictionary(row => row.AccountId);
        List<GoalMemberRecord> list =
        [
            .. Teams
                .Members(db, goal.TeamId, now)
                .Select(member =>
                    scores.TryGetValue(long.Parse(member.MemberId, CultureInfo.InvariantCulture), out var row)
                        ? (Member: new GoalMemberRecord(member, Levels.Sent(row.Score)), row.ReachedSeq)
                        : (Member: new GoalMemberRecord(member, 0), ReachedSeq: long.MaxValue)
                )
                .OrderByDescending(entry => entry.Member.GoalScore)
                .ThenBy(entry => entry.ReachedSeq)
                .Select(entry => entry.Member),
        ];
        var total = Levels.Sent(scores.Values.Sum(row => Levels.Sent(row.Score)));
        return new GoalRecord(goal.Uid, goal.Start, goal.Start + Length, total, list);
    }

    internal sealed record GoalRow(string Uid, long TeamId, long Start);
}

/// <summary>
/// One team's event: "totalScore" is every cup brought in it, also by those who have left the team since. The claims are the asking player's in that week, in whichever
/// team they were paid.
/// </summary>
internal sealed record GoalRecord(string Uid, long Start, long End, long TotalScore, List<GoalMemberRecord> MemberList)
{
    public IEnumerable<int> ClaimedBoxes { get; init; } = [];

    public bool ClaimedRank { get; init; }
}

/// <summary>A member as the team shows them, with the cups they brought to the event.</summary>
internal sealed record GoalMemberRecord : MemberRecord
{
    public GoalMemberRecord(MemberRecord member, long goalScore)
        : base(member) => GoalScore = goalScore;

    public long GoalScore { get; }
}
