using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

// Asking for lives and giving them.
internal static partial class Mates
{
    /// <summary>Each made-up player in a team asks for lives every 4 to 12 hours.</summary>
    private static void Ask(DbConnection db, Span world)
    {
        var askers = db.Query<(long Id, long? TeamId, long? LastAsked)>(
                "SELECT account_id, team_id, last_request_at FROM players WHERE made_up = 1 ORDER BY account_id"
            )
            .ToList();
        foreach (var (id, teamId, lastAsked) in askers)
        {
            var last = lastAsked ?? world.From;
            for (var next = NextAsk(id, last); next <= world.To; next = NextAsk(id, last))
            {
                // A long pause is skipped as a whole, so that a world left alone for weeks catches up at once.
                last = next < world.From ? Math.Max(next, world.From - MaxAskGap) : next;
                if (world.Holds(next) && teamId is { } team)
                    LifeRequests.Ask(db, id, team, next);
            }
            if (last != lastAsked)
                db.Execute("UPDATE players SET last_request_at = @last WHERE account_id = @id", new { id, last });
        }
    }

    private const long MaxAskGap = 12 * TeamTime.Hour;

    public static long NextAsk(long id, long last) =>
        last + LifeRequests.AskInterval + Chance.Below(8 * TeamTime.Hour, Roll.AskAgain, id, last);

    /// <summary>
    /// Every open request, a real player's too, gets help from the made-up mates of its team: the first within ten
    /// minutes, more over the next hour, until it is full, each mate once and within its own hourly limit.
    /// </summary>
    private static void Help(DbConnection db, Span world)
    {
        var requests = db.Query<(long Id, long AccountId, long TeamId, long NeedCount, long CreatedAt)>(
                """
                SELECT id, account_id, team_id, need_count, created_at FROM life_requests
                WHERE closed = 0 AND created_at > @from - 3 * 3600 AND created_at <= @to
                """,
                new { from = world.From, to = world.To }
            )
            .ToList();
        var due = new List<(long Time, long Request, long Asker, long Team, int Turn)>();
        foreach (var request in requests)
        {
            var time = request.CreatedAt;
            for (var turn = 0; turn < request.NeedCount; turn++)
            {
                // Drawn by who asked when, not by the row's id, which follows the order of the catching up.
                var (asker, asked) = (request.AccountId, request.CreatedAt);
                time +=
                    turn == 0
                        ? Minute + Chance.Below(8 * Minute, Roll.FirstHelp, asker, asked)
                        : 2 * Minute + Chance.Below(15 * Minute, Roll.LaterHelp, asker, asked, turn);
                if (world.Holds(time))
                    due.Add((time, request.Id, request.AccountId, request.TeamId, turn));
            }
        }
        foreach (var help in due.OrderBy(help => help.Time).ThenBy(help => help.Asker))
        {
            var given = db.ExecuteScalar<long?>(
                """
                SELECT (SELECT count(*) FROM life_helps WHERE request_id = @Request) FROM life_requests
                WHERE id = @Request AND closed = 0
                """,
                new { help.Request }
            );
            if (given is null || given > help.Turn)
                continue;
            var helpers = db.Query<long>(
                    """
                    SELECT account_id FROM players WHERE team_id = @Team AND made_up = 1 AND account_id != @Asker
                        AND account_id NOT IN (SELECT giver_id FROM life_helps WHERE request_id = @Request)
                    """,
                    new
                    {
                        help.Team,
                        help.Asker,
                        help.Request,
                    }
                )
                .OrderBy(helper => Chance.Below(long.MaxValue, Roll.Helper, helper, help.Asker, help.Time));
            foreach (var helper in helpers)
                if (LifeRequests.Help(db, helper, help.Asker, help.Time) is null)
                    break;
        }
    }
}
