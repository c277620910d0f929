using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

/// <summary>The client of the feedback service. No request throws: each ends in its callback and its task's result.</summary>
public static class FeedbackNetwork
{
    private const int NotStoredYet = 41104;
    private const int Refused = 10217;
    private const string Access = "2";

    /// <summary>Unless a build names another service, it is the one on the game's own server.</summary>
    public static string FEEDBACK_URL => Address("feedback.url", "v2/feedbackinsert");

    public static string FEEDBACK_BASE_URL => Address("feedback.baseUrl", "v1/");

    public static async Task<bool> UploadData(string body, Action<bool>? callback = null)
    {
        var isOk = (await POST(FEEDBACK_URL, Json(body))).IsOk;
        callback?.Invoke(isOk);
        return isOk;
    }

    /// <summary>The upload token, or an empty text when none was given.</summary>
    public static async Task<string> GetTokenFromServer(
        string? uid,
        string apiKey,
        string pkgName,
        Action<bool, string>? callback = null
    )
    {
        var reply = await Ask(
            "token",
            new
            {
                uid,
                signature = TextUtils.Md5(uid + apiKey + pkgName),
                pkg = pkgName,
            }
        );
        var token = DataOf(reply, "token") ?? "";
        callback?.Invoke(token != "", token);
        return token;
    }

    /// <summary>Succeeds exactly when it has given the picture its address.</summary>
    public static async Task<bool> UploadImage(PictureCell picture, string token, Action<bool>? callback = null)
    {
        var url = await Store(picture.LocalPath, token);
        picture.Url = url ?? picture.Url;
        callback?.Invoke(url is not null);
        return url is not null;
    }

    private static async Task<string?> Store(string? path, string token)
    {
        if (await Background.Run(() => Read(path)) is not var (md5, bytes))
            return null;
        var reply = await Ask(
            "preUpload",
            new
            {
                md5,
                access = Access,
                token,
            }
        );
        return (reply?["ret"] as JValue)?.Value switch
        {
            (long)NotStoredYet => DataOf(await Ask("upload", Form(path!, bytes, token)), "url"),
            long and not Refused => DataOf(reply, "url"),
            _ => null,
        };
    }

    /// <summary>The file may have gone since it was picked.</summary>
    private static (string Md5, byte[] Bytes)? Read(string? path) =>
        !string.IsNullOrEmpty(path) && DataFiles.ReadBytes(path) is { } bytes
            ? (Convert.ToHexStringLower(MD5.HashData(bytes)), bytes)
            : null;

    private static MultipartFormDataContent Form(string path, byte[] bytes, string token)
    {
        // The folders the picture lies in are the player's own business. A header cannot carry quotes or line breaks,
        // though a file's name may.
        var fileName = string.Concat(
            Path.GetFileName(path).Select(letter => letter == '"' || char.IsControl(letter) ? '_' : letter)
        );
        return new()
        {
            { Typed(bytes, "application/octet-stream"), "file", fileName },
            { new StringContent(token), "token" },
            { new StringContent(Access), "access" },
        };
    }

    private static Task<JObject?> Ask(string method, object request) => Ask(method, Json(JsonUtils.Serialize(request)));

    private static async Task<JObject?> Ask(string method, HttpContent? content) =>
        await POST(FEEDBACK_BASE_URL + method, content) is { IsOk: true } reply ? JsonUtils.TryParse(reply.Text) : null;

    private static async Task<HttpReply> POST(string address, HttpContent? content)
    {
        // Reports hold an e-mail address and screenshots, which never leave the machine in the clear.
        if (Http.TryParseAddress(address) is { } uri && (uri.Scheme == Uri.UriSchemeHttps || uri.IsLoopback))
            return await Http.SendAsync(new HttpRequestMessage(HttpMethod.Post, uri) { Content = content });

        Log.Warning("The feedback service needs an https address.");
        await Wait.Frame();
        return HttpReply.None;
    }

    private static HttpContent? Json(string text) =>
        text == "" ? null : Typed(Encoding.UTF8.GetBytes(text), "application/json");

    private static ByteArrayContent Typed(byte[] bytes, string mediaType) =>
        new(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } };

    private static string? DataOf(JObject? reply, string name) =>
        (reply?["data"] as JObject)?[name] is JValue { Value: string { Length: > 0 } text } ? text : null;

    private static string Address(string setting, string pathOnOwnServer) =>
        Settings.GetNonEmpty(setting, ProjectConstants.SERVER_BASE_URL + pathOnOwnServer);
}
