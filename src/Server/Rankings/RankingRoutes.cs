namespace Zorbel.Server;

/// <summary>The player ranking and the team ranking, both by levels reached.</summary>
internal sealed class RankingRoutes : Feature
{
    private const int MaxRows = 200;

    public override void Map(Routes routes)
    {
        routes.Get("user/ranking", OwnAsync);
        routes.Get("user/ranking/top/{count:int}", TopAsync);
        routes.Post("user/ranking/lv", UploadAsync);
        routes.Get("team/rankings", TeamsAsync);
    }

    private static async Task<IResult> OwnAsync(Call call)
    {
        await Mates.CatchUpAsync(call);
        var rank = await call.Database.ReadAsync(db => Standings.Own(db, call.AccountId, call.UnixNow));
        return Results.Json(new { code = TeamCodes.Success, rank });
    }

    private static async Task<IResult> TopAsync(Call call)
    {
        var count = (int)call.IntegerArgument("count", 1, MaxRows);
        var score = call.Argument("score").Length > 0 ? call.IntegerArgument("score", 0, Levels.Highest) : 0;
        await Mates.CatchUpAsync(call);
        // The level that the game reports is kept as an upload is, so that the list, the caller's place in it and
        // the own row asked for next all agree, also for levels won while the upload did not get through.
        if (score > 0)
            await call.Database.WriteAsync(db =>
            {
                Standings.Raise(db, call.AccountId, score, call.UnixNow);
                return true;
            });
        var (top, own) = await call.Database.ReadAsync(db =>
            (Standings.Top(db, count, call.UnixNow), Standings.Own(db, call.AccountId, call.UnixNow))
        );
        return Results.Json(
            new
            {
                code = TeamCodes.Success,
                top,
                rank = own.Rank,
                ts = call.UnixNow,
            }
        );
    }

    private static async Task<IResult> UploadAsync(Call call)
    {
        var level = Levels.Read(call.Body, "lv");
        await call.Database.WriteAsync(db =>
        {
            Standings.Raise(db, call.AccountId, level, call.UnixNow);
            return true;
        });
        return Reply.Done();
    }

    private static async Task<IResult> TeamsAsync(Call call)
    {
        var count = (int)call.IntegerArgument("n", 1, TeamBoard.Rows);
        await Mates.CatchUpAsync(call);
        var board = await TeamBoard.OfAsync(call);
        var self = await call.Database.ReadAsync(db =>
            Teams.MembershipOf(db, call.AccountId) is { } membership
                ? board.PlaceOf(db, membership.TeamId)
                : (long?)null
        );
        return Reply.Done(new { self, rankings = board.Top(count) });
    }
}
