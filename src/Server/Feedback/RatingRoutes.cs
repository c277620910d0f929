namespace Zorbel.Server;

/// <summary>What a player who gave fewer than five stars had to say.</summary>
internal sealed class RatingRoutes : Feature
{
    private const int MaxContentLength = 4000;

    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE ratings (
                    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                    star INTEGER NOT NULL,
                    content TEXT NOT NULL,
                    created_at INTEGER NOT NULL
                );
                CREATE INDEX ratings_by_account ON ratings (account_id);
                """,
        ];

    public override void Map(Routes routes) => routes.Post("feedback", StoreAsync);

    private static async Task<IResult> StoreAsync(Call call)
    {
        // The game counts one to four stars from 0, and they are kept as it sends them.
        var star = call.Body.Integer("star", min: 0, max: 3);
        var content = call.Body.Text("content", MaxContentLength);
        await call.Database.ExecuteAsync(
            "INSERT INTO ratings VALUES (@AccountId, @star, @content, @UnixNow)",
            new
            {
                call.AccountId,
                star,
                content,
                call.UnixNow,
            }
        );
        return Reply.Ok();
    }
}
