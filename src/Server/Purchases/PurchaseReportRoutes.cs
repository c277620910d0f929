/*
 * Takes a game's report of a sale on a public route and adds it to a table of its own, made by the
 * migration here. A row holds no account, and nothing in this class reads the rows back.
 */
namespace Zorbel.Server;

/// <summary>The games' reports of what they have sold. They are statistics: nothing is granted on their word.</summary>
internal sealed class PurchaseReportRoutes : Feature
{
    public override IReadOnlyList<Migration> Migrations =>
        [
            """
                CREATE TABLE purchase_reports (
                    id INTEGER PRIMARY KEY,
                    received_at INTEGER NOT NULL,
                    package_name TEXT NOT NULL,
                    platform TEXT NOT NULL,
                    product_id TEXT NOT NULL,
                    app_instance_id TEXT,
                    app_version TEXT
                );
                """,
        ];

    public override void Map(Routes routes) => routes.Public.Post("investment/v1/sub_split", StoreAsync);

    private static async Task<IResult> StoreAsync(Call call)
    {
        // No conflict clause and no unique column besides the id: a report sent twice makes two
        // rows. The time is the server's, not the game's. A VERSION header that does not parse is
        // stored as null and does not stop the report: "1.2.3" is kept, "1.2.3-beta" becomes null.
        await call.Database.ExecuteAsync(
            """
            INSERT INTO purchase_reports (received_at, package_name, platform, product_id, app_instance_id, app_version)
            VALUES (@UnixNow, @packageName, @platform, @productId, @appInstanceId, @appVersion)
            """,
            new
            {
                call.UnixNow,
                packageName = call.Body.Text("package_name"),
                platform = call.Body.Text("platform"),
                productId = call.Body.Text("product_id"),
                appInstanceId = call.Body.OptionalText("app_instance_id"),
                appVersion = Version.TryParse(call.Header("VERSION"), out var version) ? version.ToString() : null,
            }
        );
        return Reply.Ok();
    }
}
