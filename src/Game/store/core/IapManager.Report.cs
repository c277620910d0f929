/*
 * Reports a successful purchase to a web service as a JSON post. Startup subscribes ReportPurchase
 * to OnPurchaseFinished; it drops failed purchases and starts ReportPurchaseAsync without waiting,
 * so the player's rewards do not depend on the reply. A bad status is logged and the report is not
 * sent again.
 */
using System.Text;
using Newtonsoft.Json;

public sealed partial class IapManager
{
    private const string ReportPath = "/api/investment/v1/sub_split";
    private const float ReportTimeout = 20;

    /// <summary>Unless a build names another service, it is the one on the game's own server.</summary>
    private static string ReportService => Settings.GetNonEmpty("purchaseReport.url", ProjectConstants.SERVER_BASE_URL);

    private static void ReportPurchase(string pid, bool success)
    {
        if (success)
            ReportPurchaseAsync(pid).Forget();
    }

    private static async Task ReportPurchaseAsync(string pid)
    {
        var report = new
        {
            package_name = AppInfo.Identifier,
            platform = "android",
            product_id = pid,
            app_instance_id = Managers.Firebase.AnalyticsInstanceId,
        };
        // ReportPath begins with a slash, so it replaces any path in the configured service
        // address; just the scheme, host and port of that address count.
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(new Uri(ReportService), ReportPath))
        {
            Headers = { { "VERSION", AppInfo.Version } },
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(report)))
            {
                Headers = { ContentType = new("application/json") },
            },
        };
        var reply = await Http.SendAsync(request, ReportTimeout);
        if (!reply.IsOk)
            Log.Error($"The purchase report for {pid} failed with status {reply.Status}.");
    }
}
