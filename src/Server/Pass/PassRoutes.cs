using System.Data.Common;
using System.Globalization;
using Dapper;

namespace Zorbel.Server;

/// <summary>
/// The season pass's VIP months. No receipt comes with a purchase, so it is taken on trust, as the game's own store
/// grants it; only the month is checked. The note of a purchase in the buyer's team pays every mate coins, so it is
/// written only for a buyer long in the team. A game that has lost its season, after a sign-in or on another device, reads
/// back the months that the account holds.
/// </summary>
internal sealed class PassRoutes : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("pass", HeldAsync);
        routes.Post("pass", BuyAsync);
    }

    private static async Task<IResult> HeldAsync(Call call)
    {
        var months = await call.Database.ReadAsync(db =>
            db.Query<string>(
                    "SELECT month FROM pass_months WHERE account_id = @AccountId ORDER BY month",
                    new { call.AccountId }
                )
                .ToList()
        );
        return Reply.Done(new { months });
    }

    /// <summary>
    /// Whether a purchase is noted in the buyer's team, where the note pays each mate coins once: only for an account
    /// older than a day that joined the team a day or more before, so that accounts made to join and buy pay nothing.
    /// </summary>
    private static bool IsSettledMate(DbConnection db, long buyer, long teamId, long now) =>
        db.ExecuteScalar<long>(
            $"""
            SELECT count(*) FROM accounts WHERE id = @buyer AND created_at <= @since
            AND NOT EXISTS (
                SELECT 1 FROM team_messages WHERE team_id = @teamId AND operator_id = @buyer
                AND type = 'log' AND code = {TeamChat.JoinLine} AND created_at > @since
            )
            """,
            new
            {
                buyer,
                teamId,
                since = now - TeamTime.Day,
            }
        ) > 0;

    private static Task<IResult> BuyAsync(Call call)
    {
        var month = call.Body.Text("passMonth");
        var now = call.Now.UtcDateTime;
        var thisMonth = new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc);
        if (
            !DateTime.TryParseExact(
                month,
                "yyyy-MM",
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                out var bought
            )
            || bought < thisMonth.AddMonths(-1)
            || bought > thisMonth.AddMonths(1)
        )
            throw new Refusal("\"passMonth\" must be this month, or one either side of it, as yyyy-MM.");
        return call.Database.WriteAsync(db =>
        {
            var added = db.Execute(
                "INSERT INTO pass_months VALUES (@AccountId, @month) ON CONFLICT DO NOTHING",
                new { call.AccountId, month }
            );
            if (
                added > 0
                && Teams.MembershipOf(db, call.AccountId) is { } membership
                && IsSettledMate(db, call.AccountId, membership.TeamId, call.UnixNow)
            )
                TeamChat.AddPassNote(db, membership.TeamId, call.AccountId, month, call.UnixNow);
            return Reply.Done();
        });
    }
}
