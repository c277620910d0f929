/*
 * Carries the store's requests. Accepts screens a call, Send or SendForm hands the request to
 * Transfer, which adds the address and the token, and Start awaits the reply, reads it and reports
 * through the callback. Start raises isLoading and CheckValid reads it, but Start itself checks
 * nothing, so a caller must pass Accepts or CheckValid first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;

namespace Kelpo.Scripts.Admin;

public sealed partial class AdminStore
{
    private const string TokenHeader = "X-ZLV-USER-TOKEN";
    private const float PlainTimeout = 8;
    private const float FormTimeout = 10;

    /// <summary>Ends in "/api/". Without the setting every request fails.</summary>
    public static string EDITOR_BASE_URL => Settings.GetString("editor.url");

    public bool isLoading { get; private set; }

    /// <summary>
    /// Refuses in two ways: when CheckValid fails the callback stays silent, while a null argument
    /// calls it with false. After true, the compiler knows that the argument is not null.
    /// </summary>
    private bool Accepts([NotNullWhen(true)] object? argument, Action<bool>? callback)
    {
        if (!CheckValid())
            return false;
        if (argument is null)
            callback?.Invoke(false);
        return argument is not null;
    }

    /// <param name="take">Takes what is wanted from a successful reply; false when it cannot be read.</param>
    private void Start(Task<HttpReply> request, Action<bool>? callback, Func<HttpReply, bool>? take = null)
    {
        isLoading = true;
        Finish().Forget();

        async Task Finish()
        {
            HttpReply reply;
            try
            {
                reply = await request;
            }
            finally
            {
                // Lowered before the callback runs, so that the callback may start the next
                // request at once, and lowered even when the request throws.
                isLoading = false;
            }
            // A successful reply that take cannot read counts as a failure.
            var ok = reply.IsOk && (take is null || take(reply));
            callback?.Invoke(ok);
        }
    }

    private async Task<HttpReply> Send(HttpMethod method, string path, HttpContent? body = null)
    {
        var reply = await Transfer(method, path, body, PlainTimeout);
        if (reply.Status == (int)HttpStatusCode.Unauthorized)
        {
            // An emptied token makes IsLoggedIn false, so CheckValid refuses further calls until
            // the next Login.
            Token = "";
            _tokenErrorCallback?.Invoke();
        }
        return reply;
    }

    private Task<HttpReply> SendForm(string path, IEnumerable<FormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, bytes, fileName) in sections)
        {
            if (fileName is null)
                form.Add(new ByteArrayContent(bytes), name);
            else
                form.Add(Body(bytes, "application/octet-stream"), name, fileName);
        }
        return Transfer(HttpMethod.Post, path, form, FormTimeout);
    }

    private async Task<HttpReply> Transfer(HttpMethod method, string path, HttpContent? body, float timeout)
    {
        // A path that starts with "http" is the whole address; any other is appended to the base,
        // so "v1/user/login" ends up as ".../api/v1/user/login".
        var isWhole = path.StartsWith("http", StringComparison.Ordinal);
        if (Http.TryParseAddress(isWhole ? path : EDITOR_BASE_URL + path) is not { } address)
        {
            Log.Warning("The setting editor.url is not a web address.");
            return HttpReply.None;
        }

        var request = new HttpRequestMessage(method, address) { Content = body };
        // Without a token the header is left out, as when Login asks for the first one.
        if (Token is { Length: > 0 } token)
            request.Headers.TryAddWithoutValidation(TokenHeader, token);
        return await Http.SendAsync(request, timeout);
    }

    private static ByteArrayContent Body(byte[] bytes, string type) =>
        new(bytes) { Headers = { ContentType = new(type) } };

    private static Func<HttpReply, bool> Json(Action<JsonElement> read) => reply => AdminJson.TryRead(reply, read);
}
