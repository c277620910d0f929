/*
 * Checks a name and passphrase against a stored identity, or creates that identity on first use,
 * and answers with a ticket of which the database keeps only the hash. The client later sends the
 * ticket to BindRoutes, whose write calls Redeem to use it up and learn the identity. The
 * endpoints that Map registers share one SignInGuard and one HashingSlots, so failures by address
 * and the hashing queue are counted across providers. An admitted sign-in must be settled,
 * whatever its outcome.
 */
using System.Data.Common;
using System.Globalization;
using Dapper;

namespace Zorbel.Server;

/// <summary>Plays the sign-in providers: a name and its passphrase buy a short-lived ticket that binds once.</summary>
internal sealed class IdentityRoutes : Feature
{
    private const int TicketSeconds = 10 * 60;

    /// <summary>
    /// NOCASE reaches into the UNIQUE rule, so "Ann" and "ann" are one name at a provider. Deleting
    /// an account deletes its identities, and through them their tickets.
    /// </summary>
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE identities (
                    id INTEGER PRIMARY KEY AUTOINCREMENT,
                    provider INTEGER NOT NULL,
                    name TEXT NOT NULL COLLATE NOCASE,
                    salt BLOB NOT NULL,
                    iterations INTEGER NOT NULL,
                    hash BLOB NOT NULL,
                    account_id INTEGER REFERENCES accounts ON DELETE CASCADE,
                    UNIQUE (provider, name)
                );
                CREATE INDEX identities_by_account ON identities (account_id);
                CREATE TABLE tickets (
                    ticket_hash BLOB PRIMARY KEY,
                    identity_id INTEGER NOT NULL REFERENCES identities ON DELETE CASCADE,
                    expires_at INTEGER NOT NULL
                ) WITHOUT ROWID;
                """,
        ];

    public override void Map(Routes routes)
    {
        var (guard, hashing) = (new SignInGuard(routes.Limits), new HashingSlots(routes.Limits));
        foreach (var provider in Enum.GetValues<AccountType>().Except([AccountType.Anonymous]))
            routes.Public.Post($"identity/{provider}", call => SignInAsync(call, provider, guard, hashing));
    }

    /// <summary>Uses a ticket up and answers whose it was.</summary>
    public static Identity Redeem(DbConnection db, AccountType provider, string ticket, long now)
    {
        // Finding and deleting are one statement, so a second use of the ticket gets null here. A
        // null id equals no row below and ends in the same refusal as a ticket of another
        // provider; that refusal leaves the caller's write, which rolls the deletion back.
        var id = db.ExecuteScalar<long?>(
            "DELETE FROM tickets WHERE ticket_hash = @hash AND expires_at > @now RETURNING identity_id",
            new { hash = Secret.Hash(ticket), now }
        );
        return db.QuerySingleOrDefault<Identity>(
                "SELECT * FROM identities WHERE id = @id AND provider = @provider",
                new { id, provider }
            ) ?? throw new Refusal("The sign-in ticket is unknown or has expired.", StatusCodes.Status403Forbidden);
    }

    private static async Task<IResult> SignInAsync(
        Call call,
        AccountType provider,
        SignInGuard guard,
        HashingSlots hashing
    )
    {
        var name = Profile.CheckName(call.Body.Text("name"));
        var passphrase = call.Body.Text("passphrase");
        if (passphrase.Length < Passphrase.MinLength)
            throw new Refusal($"A passphrase has at least {Passphrase.MinLength} characters.");

        // The provider is part of the key, so failures at one do not make the same name wait at
        // another.
        var who = $"{provider}/{name}";
        guard.Admit(who, call.Address, call.Now);
        (Identity Identity, bool IsOwn)? check = null;
        // If the check throws, check stays null and Settle takes the count back; false leaves the
        // failure counted, and true clears the name.
        try
        {
            check = await CheckAsync(call, provider, name, passphrase, hashing);
        }
        finally
        {
            guard.Settle(who, call.Address, check?.IsOwn);
        }
        var identity = check.Value.IsOwn
            ? check.Value.Identity
            : throw new Refusal("That name has another passphrase.", StatusCodes.Status403Forbidden);

        var ticket = Secret.Create();
        // A ticket made at 1000 expires at 1600: Redeem accepts it up to 1599, and from 1600 on
        // this clean-up may delete it.
        await call.Database.ExecuteAsync(
            """
            DELETE FROM tickets WHERE expires_at <= @UnixNow;
            INSERT INTO tickets VALUES (@hash, @Id, @UnixNow + @TicketSeconds);
            """,
            new
            {
                hash = Secret.Hash(ticket),
                identity.Id,
                call.UnixNow,
                TicketSeconds,
            }
        );
        var uid = identity.Id.ToString(CultureInfo.InvariantCulture);
        return Reply.Payload(
            new
            {
                ticket,
                uid,
                identity.Name,
                identity.Picture,
            }
        );
    }

    /// <summary>Finds the name, or claims it with the passphrase, and answers whether the passphrase is its own.</summary>
    private static async Task<(Identity, bool)> CheckAsync(
        Call call,
        AccountType provider,
        string name,
        string passphrase,
        HashingSlots hashing
    )
    {
        // The slow hash stays outside the writes, which would otherwise hold up every other player.
        var identity = await call.Database.ReadAsync(db => Find(db, provider, name));
        if (identity is null)
        {
            var chosen = await hashing.RunAsync(() => Passphrase.Create(passphrase));
            identity = await call.Database.WriteAsync(db => Claim(db, provider, name, chosen));
            // The salt is random, so finding our own in the row shows that our insert won.
            // Otherwise another request claimed the name first, and the passphrase is checked
            // against theirs, at the cost of a second hash.
            if (chosen.Salt.SequenceEqual(identity.Salt))
                return (identity, true);
        }
        var stored = identity.Passphrase;
        return (identity, await hashing.RunAsync(() => stored.Matches(passphrase)));
    }

    private static Identity? Find(DbConnection db, AccountType provider, string name) =>
        db.QuerySingleOrDefault<Identity>(
            "SELECT * FROM identities WHERE provider = @provider AND name = @name",
            new { provider, name }
        );

    /// <summary>Answers the identity of that name, which is another's when they got there first.</summary>
    private static Identity Claim(DbConnection db, AccountType provider, string name, Passphrase passphrase)
    {
        // A taken name leaves the existing row untouched, so the Find below has a row either way.
        // The account_id stays null until BindRoutes ties the identity.
        db.Execute(
            """
            INSERT INTO identities (provider, name, salt, iterations, hash)
            VALUES (@provider, @name, @Salt, @Iterations, @Hash) ON CONFLICT DO NOTHING
            """,
            new
            {
                provider,
                name,
                passphrase.Salt,
                passphrase.Iterations,
                passphrase.Hash,
            }
        );
        return Find(db, provider, name)!;
    }
}
