using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// Asking a team for lives and giving them. A request stays open until it is full, replaced, its asker leaves, or a day
/// passes; a player asks once in four hours and gives at most ten lives in the hour from the first of a round.
/// </summary>
internal static class LifeRequests
{
    public const long AskInterval = 4 * TeamTime.Hour;
    public const long OpenFor = TeamTime.Day;
    public const long HelpRound = TeamTime.Hour;
    public const int HelpsPerRound = 10;
    public const int Lives = 5;
    public const int LivesWithPass = 8;

    /// <summary>The open requests of a team, as a filter over <c>life_requests r</c>.</summary>
    public static readonly string Open = $"""
        r.closed = 0 AND r.created_at > @now - {OpenFor}
        AND (SELECT count(*) FROM life_helps h WHERE h.request_id = r.id) < r.need_count
        """;

    /// <summary>Replaces the player's open request with a new one; the caller has checked the interval.</summary>
    public static void Ask(DbConnection db, long accountId, long teamId, long at)
    {
        var vip = db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM pass_months WHERE account_id = @accountId AND month = @month)",
            new { accountId, month = TeamTime.Month(at) }
        );
        db.Execute(
            """
            UPDATE life_requests SET closed = 1 WHERE account_id = @accountId AND closed = 0;
            INSERT INTO life_requests (team_id, account_id, need_count, created_at)
            VALUES (@teamId, @accountId, @need, @at);
            UPDATE players SET last_request_at = @at WHERE account_id = @accountId
            """,
            new
            {
                accountId,
                teamId,
                need = vip ? LivesWithPass : Lives,
                at,
            }
        );
    }

    public static long? LastAsked(DbConnection db, long accountId) =>
        db.ExecuteScalar<long?>("SELECT last_request_at FROM players WHERE account_id = @accountId", new { accountId });

    /// <summary>
    /// Gives one life to the open request of a team mate, or answers why not: the caller's own request, one that it
    /// helped already, one that is full or missing, one of another team, or a round of helps used up.
    /// </summary>
    public static Refusal? Help(DbConnection db, long giverId, long askerId, long at)
    {
        // Holds the giver, with their round, and the asker's open request to the end of the change, so that helps of one
        // request give in turn, each counting the lives given before, whether they run in a queue
        // (Database.WriteInQueueAsync) or beside the made-up world's catch-up, which runs serialisable.
        db.Execute(
            """
            UPDATE players SET help_window_count = help_window_count WHERE account_id = @giverId;
            UPDATE life_requests SET closed = closed WHERE account_id = @askerId AND closed = 0
            """,
            new { giverId, askerId }
        );
        if (Teams.MembershipOf(db, giverId) is not { } membership)
            return MessageRoutes.NotAMember();
        if (giverId == askerId)
            return new Refusal("A player cannot help their own request.", StatusCodes.Status403Forbidden);
        var request = db.QuerySingleOrDefault<RequestRow>(
            $"""
            SELECT r.id, r.team_id, r.need_count, (SELECT count(*) FROM life_helps h WHERE h.request_id = r.id) AS helps,
                EXISTS (SELECT 1 FROM life_helps h WHERE h.request_id = r.id AND h.giver_id = @giverId) AS helped
            FROM life_requests r
            WHERE r.account_id = @askerId AND r.closed = 0 AND r.created_at > @at - {OpenFor}
            """,
            new
            {
                giverId,
                askerId,
                at,
            }
        );
        if (request is null)
            return new Refusal("That player has no open request.", StatusCodes.Status404NotFound);
        if (request.TeamId != membership.TeamId)
            return new Refusal("That request belongs to another team.", StatusCodes.Status403Forbidden);
        if (request.Helped != 0)
            return new Refusal("This request has the caller's help already.", StatusCodes.Status409Conflict);
        if (request.Helps >= request.NeedCount)
            return new Refusal("This request is full.", StatusCodes.Status409Conflict);
        var round = db.QuerySingle<RoundRow>(
            "SELECT help_window_at, help_window_count FROM players WHERE account_id = @giverId",
            new { giverId }
        );
        var inRound = at < round.HelpWindowAt + HelpRound;
        if (inRound && round.HelpWindowCount >= HelpsPerRound)
            return Refusal.TooMany(
                "Ten lives were given in this hour.",
                TimeSpan.FromSeconds(round.HelpWindowAt + HelpRound - at)
            );

        db.Execute(
            """
            INSERT INTO life_helps VALUES (@Id, @giverId, @at);
            INSERT INTO life_bank (account_id, giver_member_id, giver_name, giver_avatar, given_at)
            SELECT @askerId, @giverId, name, avatar, @at FROM accounts WHERE id = @giverId;
            UPDATE players SET
                weekly_helps = CASE WHEN helps_week = @week THEN weekly_helps + 1 ELSE 1 END, helps_week = @week,
                help_window_at = CASE WHEN @inRound THEN help_window_at ELSE @at END,
                help_window_count = CASE WHEN @inRound THEN help_window_count + 1 ELSE 1 END
            WHERE account_id = @giverId;
            UPDATE teams SET
                weekly_helps = CASE WHEN helps_week = @week THEN weekly_helps + 1 ELSE 1 END, helps_week = @week
            WHERE id = @TeamId
            """,
            new
            {
                request.Id,
                request.TeamId,
                giverId,
                askerId,
                at,
                inRound,
                week = TeamTime.WeekStart(at),
            }
        );
        return null;
    }

    private sealed record RequestRow
    {
        public long Id { get; init; }
        public long TeamId { get; init; }
        public long NeedCount { get; init; }
        public long Helps { get; init; }
        public long Helped { get; init; }
    }

    private sealed record RoundRow(long HelpWindowAt, long HelpWindowCount);
}
