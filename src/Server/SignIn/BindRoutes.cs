using System.Data.Common;
using Dapper;

namespace Zorbel.Server;

/// <summary>Ties an identity to the caller's account, or hands over the account that it is already tied to.</summary>
internal sealed class BindRoutes : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("user/bindFacebook", call => BindAsync(call, AccountType.Facebook, "accessToken"));
        routes.Post("user/bindGoogle", call => BindAsync(call, AccountType.Google, "idToken"));
        routes.Post("user/bindApple", call => BindAsync(call, AccountType.Apple, "idToken"));
    }

    // Only the ticket is believed; the id, name and picture that a caller sends beside it prove nothing.
    private static async Task<IResult> BindAsync(Call call, AccountType provider, string ticketMember)
    {
        var ticket = call.Body.Text(ticketMember);
        var user = await call.Database.WriteAsync(db =>
        {
            var identity = IdentityRoutes.Redeem(db, provider, ticket, call.UnixNow);
            if (identity.AccountId is null)
                Tie(db, identity, provider, call.AccountId);
            return Sessions.Open(db, identity.AccountId ?? call.AccountId, call.UnixNow);
        });
        return Results.Json(new { code = 0, user });
    }

    private static void Tie(DbConnection db, Identity identity, AccountType provider, long accountId)
    {
        var row = new
        {
            identity.Id,
            identity.Name,
            identity.Picture,
            provider,
            accountId,
        };
        db.Execute("UPDATE identities SET account_id = @accountId WHERE id = @Id", row);
        db.Execute("UPDATE accounts SET type = @provider WHERE id = @accountId", row);
        // The social network is the one provider that brings a profile with it.
        if (provider == AccountType.Facebook)
            db.Execute("UPDATE accounts SET name = @Name, avatar = @Picture WHERE id = @accountId", row);
    }
}
