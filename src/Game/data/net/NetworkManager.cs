/*
 * Sends requests to the game's server and gives back the status with the body text. The awaitable
 * verbs and the callback verbs meet in SendRequest, which forms the address, sets the headers and
 * adds a JSON body if there is one. The callback verbs also pass through Report, which reduces the
 * status to a success flag. Header values are read anew for each request, so a changed account
 * token takes effect with the next one.
 */
using System.Text;
using Newtonsoft.Json;

/// <summary>The client of the game's server: one request per call, with no retry, queue or cache.</summary>
/// <remarks>A path follows the base address unless it begins with "http". Status 0 means that no answer arrived.</remarks>
[GameManager(110)]
public sealed partial class NetworkManager : Component, IGameManager
{
    public const int StatusOk = 200;

    /// <summary>
    /// Stays empty until the platform answers, and SafeSetRequestHeader leaves the header out for
    /// that long.
    /// </summary>
    private string _googleAdid = "";

    public ManagerStatus status { get; private set; }

    public void Startup()
    {
        Log.Info("Network Manager starting...");
        Attribution.GetAdvertisingId(id => _googleAdid = id);
        status = ManagerStatus.Started;
    }

    public bool IsOffline() => Device.Reachability == Reachability.None;

    public string GetNetWorkType() =>
        Device.Reachability switch
        {
            Reachability.None => "offline",
            Reachability.Carrier => "mobile",
            Reachability.LocalNetwork => "wifi",
            _ => "other net",
        };

    public Task<(int Status, string Body)> GetAsync(string path) => SendRequest(HttpMethod.Get, path, null);

    /// <summary>
    /// An empty dictionary sends no body, just like null.
    /// </summary>
    public Task<(int Status, string Body)> PostAsync(string path, Dictionary<string, object?>? data = null) =>
        SendRequest(HttpMethod.Post, path, data is { Count: > 0 } ? ToJson(data) : null);

    /// <summary>
    /// For other types, such as anonymous objects; a Dictionary&lt;string, object?&gt; argument
    /// binds to the overload above.
    /// </summary>
    public Task<(int Status, string Body)> PostAsync<T>(string path, T data) =>
        SendRequest(HttpMethod.Post, path, data is null ? null : ToJson(data));

    public Task<(int Status, string Body)> PUTAsync(string path, Dictionary<string, object?>? data) =>
        SendRequest(HttpMethod.Put, path, ToJson(data));

    public void GET(string path, Action<bool, string>? callback) => Report(GetAsync(path), callback).Forget();

    public void POST(string path, Dictionary<string, object?>? data, Action<bool, string>? callback = null) =>
        Report(PostAsync(path, data), callback).Forget();

    public void POST<T>(string path, T data, Action<bool, string>? callback = null) =>
        Report(PostAsync(path, data), callback).Forget();

    /// <summary>
    /// Calls SendRequest directly so that null data means no body; PUTAsync would serialize it to
    /// the text "null".
    /// </summary>
    public void PUT(string path, Dictionary<string, object?>? data, Action<bool, string>? callback = null) =>
        Report(SendRequest(HttpMethod.Put, path, data is null ? null : ToJson(data)), callback).Forget();

    public void DELETE(string path, Action<bool, string>? callback = null) =>
        Report(SendRequest(HttpMethod.Delete, path, null), callback).Forget();

    private static string ToJson(object? data) => JsonConvert.SerializeObject(data);

    /// <summary>
    /// Success means exactly 200: a 204 reports false, and the callback still receives the body.
    /// </summary>
    private static async Task Report(Task<(int Status, string Body)> request, Action<bool, string>? callback)
    {
        var (httpStatus, body) = await request;
        callback?.Invoke(httpStatus == StatusOk, body);
    }

    private async Task<(int Status, string Body)> SendRequest(HttpMethod method, string path, string? body)
    {
        // No slash is inserted, so the base address and the path must fit together as they are.
        var address = path.StartsWith("http", StringComparison.Ordinal)
            ? path
            : ProjectConstants.SERVER_BASE_URL + path;
        // An address that is none leaves the request without one, and it fails like any other.
        var request = new HttpRequestMessage(method, Http.TryParseAddress(address));
        SetHeaders(request);
        if (body is not null)
        {
            // A byte body carries only the content type set below, whereas StringContent built
            // with an encoding would add a charset.
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            request.Content.Headers.ContentType = new("application/json");
        }
        var reply = await Http.SendAsync(request, token: Lifetime);
        return (reply.Status, reply.Text);
    }

    private void SetHeaders(HttpRequestMessage request)
    {
        // The first word serves as the system's name and the last as its version: "iPhone OS 17.1"
        // gives "iOS" and "17.1". Split returns at least one element, so both reads work on an
        // empty string.
        var system = Device.OperatingSystem.Split(' ');
        request.SafeSetRequestHeader("Accept-Encording", "gzip");
        // Escaping keeps a region with letters outside ASCII, which SafeSetRequestHeader would
        // otherwise leave out.
        request.SafeSetRequestHeader(
            "X-COUNTRY",
            Device.Region == "" ? "unknown" : Uri.EscapeDataString(Device.Region)
        );
        request.SafeSetRequestHeader("X-CLIENT", $"{system[0].Replace("iPhone", "iOS")}/{AppInfo.Version}");
        request.SafeSetRequestHeader("X-OS", Uri.EscapeDataString(system[^1]));
        request.SafeSetRequestHeader("X-DEVICE-AD-ID", Managers.Analytics.AdjustId);
        request.SafeSetRequestHeader("X-GOOGLE-ID", _googleAdid);
        request.SafeSetRequestHeader("X-ZLV-SESSION-TOKEN", Managers.Account.UserToken);
    }
}
