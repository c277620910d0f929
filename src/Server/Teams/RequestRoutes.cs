/*
 * Serves the list of a team's open life requests, asking for lives, giving one, and collecting
 * those received. LifeRequests holds the rules of asking and giving; the reading and collecting
 * are done here in SQL. A given life becomes a row in life_bank under the asker, is listed as
 * "selfBank", and is deleted when the asker collects it, which adds to lives_taken. Asking is
 * turned down by a code at status 200, the other actions by status.
 */
using System.Globalization;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// Life requests and the lives given to them. The game reads only the status of a help and of a collection, so those
/// two refuse by status: a refusal at 200 would pay a coin or give lives.
/// </summary>
internal sealed class RequestRoutes : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("team/{id:long}/requests", ReadAsync);
        routes.Post("request", AskAsync);
        routes.Post("request/help", HelpAsync);
        routes.Post("request/helpList/consume", CollectAsync);
    }

    private static async Task<IResult> ReadAsync(Call call)
    {
        var teamId = long.Parse(call.Argument("id"), CultureInfo.InvariantCulture);
        await Mates.CatchUpAsync(call);
        return await call.Database.ReadAsync(db =>
        {
            // A caller without a team has null here, which equals no id, so one comparison refuses
            // both outsiders and other teams' members.
            if (Teams.MembershipOf(db, call.AccountId)?.TeamId != teamId)
                throw MessageRoutes.NotAMember();
            var now = call.UnixNow;
            var rows = db.Query<RequestRow>(
                    $"""
                    SELECT r.id, r.account_id, r.need_count, r.created_at FROM life_requests r
                    WHERE r.team_id = @teamId AND {LifeRequests.Open} ORDER BY r.created_at, r.id
                    """,
                    new { teamId, now }
                )
                .ToList();
            // Handed to Sql.In while the SQL text below is built, so that the ids are bound by the
            // time the query runs.
            var ids = new DynamicParameters();
            // A lookup answers an absent key with an empty sequence, so a request that nobody has
            // helped yet gets an empty "helpedBy" and not an error.
            var helpers = db.Query<(long RequestId, long GiverId)>(
                    $"SELECT request_id, giver_id FROM life_helps WHERE {Sql.In("request_id", rows.Select(row => row.Id), ids)} ORDER BY given_at, request_id, giver_id",
                    ids
                )
                .ToLookup(help => help.RequestId, help => $"{help.GiverId}");
            // Indexed below by each row's account id, so it has to hold every asker, whatever team
            // they are in by now.
            var askers = Teams.Accounts(db, rows.Select(row => row.AccountId), teamId, now);
            var requests = rows.Select(row => new
            {
                type = "request",
                createdAt = TeamTime.Iso(row.CreatedAt),
                @operator = askers[row.AccountId],
                content = new
                {
                    itemType = "life",
                    needCount = row.NeedCount,
                    helpedBy = helpers[row.Id].ToList(),
                },
            });
            // The givers are shown from the name and avatar copied into life_bank when the life
            // was given, not from their accounts. Level, role and helps are not kept there, so
            // fixed values fill those places.
            var selfBank = db.Query<BankRow>(
                    "SELECT giver_member_id, giver_name, giver_avatar FROM life_bank WHERE account_id = @AccountId ORDER BY id",
                    new { call.AccountId }
                )
                .Select(gift => new MemberRecord(
                    gift.GiverMemberId,
                    gift.GiverName,
                    gift.GiverAvatar,
                    0,
                    Teams.Member,
                    0,
                    false
                ));
            // The caller's own helps of the last day, by which a game that lost a help's answer settles its coin.
            var selfHelps = db.Query<(long AskerId, long AskedAt)>(
                    $"""
                    SELECT r.account_id, r.created_at FROM life_helps h JOIN life_requests r ON r.id = h.request_id
                    WHERE h.giver_id = @AccountId AND h.given_at > @now - {TeamTime.Day} ORDER BY h.given_at, r.id
                    """,
                    new { call.AccountId, now }
                )
                .Select(help => new { memberId = $"{help.AskerId}", askedAt = help.AskedAt });
            // All the lives that the caller ever collected, by which a game that lost a collection's answer settles it.
            var selfTaken =
                db.ExecuteScalar<long?>(
                    "SELECT lives_taken FROM players WHERE account_id = @AccountId",
                    new { call.AccountId }
                ) ?? 0;
            return Reply.Done(
                new
                {
                    requests,
                    selfBank,
                    selfHelps,
                    selfTaken,
                }
            );
        });
    }

    private static Task<IResult> AskAsync(Call call) =>
        call.Database.WriteAsync(db =>
        {
            if (Teams.MembershipOf(db, call.AccountId) is not { } membership)
                return Reply.Code(TeamCodes.NotInTeam);
            // A player who never asked has null and passes. One who asked an hour ago is told to
            // wait 10800 seconds; at exactly four hours the comparison is false and the new
            // request goes through.
            if (
                LifeRequests.LastAsked(db, call.AccountId) is { } asked
                && asked > call.UnixNow - LifeRequests.AskInterval
            )
                return Reply.Code(
                    TeamCodes.AskedTooOften,
                    new { wait = asked + LifeRequests.AskInterval - call.UnixNow }
                );
            // Ask does not check the interval itself and closes the player's earlier open request,
            // so it has to stay behind the check above, in the same write.
            LifeRequests.Ask(db, call.AccountId, membership.TeamId, call.UnixNow);
            return Reply.Done();
        });

    private static Task<IResult> HelpAsync(Call call)
    {
        var memberId = call.Body.Text("memberId");
        // An id that is no number can belong to no player, so it gets the same answer as a player
        // without an open request.
        if (!long.TryParse(memberId, out var askerId))
            throw new Refusal("That player has no open request.", StatusCodes.Status404NotFound);
        // Help returns its refusal as a value, and it is thrown here so that the game sees an
        // error status and pays no coin. The queue lets helps run in turn, so that each counts the
        // lives given before it.
        return call.Database.WriteInQueueAsync(db =>
            LifeRequests.Help(db, call.AccountId, askerId, call.UnixNow) is { } refusal ? throw refusal : Reply.Done()
        );
    }

    private static Task<IResult> CollectAsync(Call call)
    {
        var length = call.Body.Integer("length", 1, int.MaxValue);
        return call.Database.WriteAsync(db =>
        {
            var row = new { call.AccountId, length };
            // Makes sure that the DELETE below finds as many rows as its LIMIT, so that
            // lives_taken rises by just the lives removed. With 3 waiting, a length of 2 takes two
            // and leaves one, while a length of 4 is refused before anything changes.
            if (db.ExecuteScalar<long>("SELECT count(*) FROM life_bank WHERE account_id = @AccountId", row) < length)
                throw new Refusal("Fewer lives than that are waiting.", StatusCodes.Status409Conflict);
            // The oldest gifts go first, by id, which is also the order in which "selfBank" lists
            // them.
            db.Execute(
                """
                DELETE FROM life_bank WHERE id IN
                    (SELECT id FROM life_bank WHERE account_id = @AccountId ORDER BY id LIMIT @length);
                UPDATE players SET lives_taken = lives_taken + @length WHERE account_id = @AccountId
                """,
                row
            );
            return Reply.Done();
        });
    }

    /// <summary>
    /// Dapper matches the columns to these parameters in order, so the SELECT has to list them in
    /// the same order.
    /// </summary>
    private sealed record RequestRow(long Id, long AccountId, long NeedCount, long CreatedAt);

    private sealed record BankRow(string GiverMemberId, string GiverName, string GiverAvatar);
}
