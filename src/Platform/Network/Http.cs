using System.Net;

namespace Zorbel.Platform;

/// <summary>Requests through the host's handler. They answer on a later frame, and throw only when cancelled.</summary>
public static class Http
{
    public const float DefaultTimeout = 10;
    private const int MaxReplyBytes = 64 * 1024 * 1024;

    /// <summary>Sends a request, which it then disposes. The time-out counts the frame loop's real time.</summary>
    public static Task<HttpReply> SendAsync(
        HttpRequestMessage request,
        float timeoutSeconds = DefaultTimeout,
        CancellationToken token = default
    ) =>
        TransferAsync(
            async (client, abort) =>
            {
                using var sent = request;
                using var response = await client.SendAsync(request, abort);
                return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(abort));
            },
            timeoutSeconds,
            token
        );

    /// <summary>Streams a web address into a file, which appears only once all of it has arrived.</summary>
    public static async Task<bool> DownloadAsync(string address, string fullPath, CancellationToken token = default) =>
        TryParseAddress(address) is { } uri
        && (
            await TransferAsync((client, abort) => SaveAsync(client, uri, fullPath, abort), DefaultTimeout, token)
        ).IsOk;

    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? TryParseAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static async Task<HttpReply> TransferAsync(
        Func<HttpClient, CancellationToken, Task<HttpReply>> transfer,
        float timeoutSeconds,
        CancellationToken token
    )
    {
        if (Device.Reachability == Reachability.None)
        {
            await Wait.Frame(token);
            return HttpReply.None;
        }

        using var abort = CancellationTokenSource.CreateLinkedTokenSource(token);
        var (handler, aborted) = (World.Current.Options.Http, abort.Token);
        var reply = Background.RunAsync(async () =>
        {
            using var client = new HttpClient(handler, disposeHandler: false);
            client.Timeout = Timeout.InfiniteTimeSpan;
            client.MaxResponseContentBufferSize = MaxReplyBytes;
            try
            {
                return await transfer(client, aborted);
            }
            catch (Exception)
            {
                // Refused, cut off, aborted or not HTTP at all: to the caller each is a request without an answer.
                return HttpReply.None;
            }
        });
        await Task.WhenAny(reply, Wait.RealSeconds(timeoutSeconds, aborted));
        abort.Cancel();
        token.ThrowIfCancellationRequested();
        return reply.IsCompleted ? await reply : HttpReply.None;
    }

    private static async Task<HttpReply> SaveAsync(HttpClient client, Uri uri, string fullPath, CancellationToken abort)
    {
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, abort);
        if (response.StatusCode != HttpStatusCode.OK)
            return HttpReply.None;

        await AtomicFile.WriteAsync(fullPath, file => response.Content.CopyToAsync(file, abort));
        return new HttpReply(200, []);
    }
}
