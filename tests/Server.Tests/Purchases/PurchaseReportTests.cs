/*
 * Posts purchase reports without a token and reads the table directly to see which were kept.
 */
using Dapper;

namespace Zorbel.Server.Tests;

public sealed class PurchaseReportTests : IDisposable
{
    private const string Route = "investment/v1/sub_split";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_report_is_kept_without_a_session_and_one_without_a_product_is_refused()
    {
        // The quote in the product id must come back unchanged, and a null app_instance_id does
        // not make the report incomplete.
        const string whole = """{"package_name":"p","platform":"android","product_id":"a'b","app_instance_id":null}""";
        Assert.Equal(200, (await _server.SendAsync(HttpMethod.Post, Route, null, whole)).Status);
        const string partial = """{"package_name":"p","platform":"android"}""";
        Assert.Equal(400, (await _server.SendAsync(HttpMethod.Post, Route, null, partial)).Status);

        using var database = _server.OpenDatabase();
        // A single row also shows that the refused report left nothing behind.
        Assert.Equal(["a'b"], database.Query<string>("SELECT product_id FROM purchase_reports"));
    }
}
