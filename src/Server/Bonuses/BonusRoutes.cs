/*
 * Shows what a bonus token would give and lets an account consume it. Both routes first look the
 * token up in bonuses.json through FindLive, and answer UnknownOrExpired when that gives nothing.
 * They then turn to consumed_bonuses: the preview reads the table and changes nothing, while
 * consuming adds the row that makes later calls answer Consumed. A refusal is an ordinary payload
 * with a status and no rewards.
 */
using Dapper;

namespace Zorbel.Server;

/// <summary>Bonus tokens, each of which every account may consume once.</summary>
internal sealed class BonusRoutes : Feature
{
    private enum Status
    {
        Redeemable = 0,
        UnknownOrExpired = 1,
        Consumed = 2,
    }

    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE consumed_bonuses (
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    token TEXT NOT NULL,
                    consumed_at INTEGER NOT NULL,
                    PRIMARY KEY (account_id, token)
                ) WITHOUT ROWID;
                """,
        ];

    public override void Map(Routes routes)
    {
        routes.Get("bonus/consume/{token}/multiple", PreviewAsync);
        routes.Post("bonus/consume/{token}", ConsumeAsync);
    }

    private static async Task<IResult> PreviewAsync(Call call)
    {
        if (FindLive(call) is not { } bonus)
            return Refused(Status.UnknownOrExpired);

        var isConsumed = await call.Database.ReadAsync(db =>
            db.ExecuteScalar<bool>(
                "SELECT COUNT(*) FROM consumed_bonuses WHERE account_id = @AccountId AND token = @token",
                new { call.AccountId, token = call.Argument("token") }
            )
        );
        return isConsumed ? Refused(Status.Consumed) : Granted(bonus);
    }

    private static async Task<IResult> ConsumeAsync(Call call)
    {
        if (FindLive(call) is not { } bonus)
            return Refused(Status.UnknownOrExpired);

        // The insert is check and claim in one, so two requests side by side cannot both be
        // granted: the later one meets the primary key, inserts 0 rows and is answered Consumed.
        var inserted = await call.Database.ExecuteAsync(
            "INSERT INTO consumed_bonuses VALUES (@AccountId, @token, @UnixNow) ON CONFLICT DO NOTHING",
            new
            {
                call.AccountId,
                token = call.Argument("token"),
                call.UnixNow,
            }
        );
        return inserted == 0 ? Refused(Status.Consumed) : Granted(bonus);
    }

    private static Bonus? FindLive(Call call)
    {
        var bonus = call.ReadFile<Dictionary<string, Bonus>>("bonuses.json")?.GetValueOrDefault(call.Argument("token"));
        // Without an expiry the comparison with null is false, so the bonus stays live. One that
        // expires exactly now is already over.
        return bonus?.Expires <= call.Now ? null : bonus;
    }

    private static IResult Granted(Bonus bonus) => Reply.Payload(new { status = Status.Redeemable, bonus.Rewards });

    private static IResult Refused(Status status) => Reply.Payload(new { status });
}
