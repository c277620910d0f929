/*
 * Binds a feature's handlers to endpoints and wraps each in the same steps. The public methods
 * reduce every handler to a Reader, which the private Map registers. For each request AnswerAsync
 * authenticates the caller if needed, lets the Reader read the body and build the Call, and turns
 * exceptions into error replies. Handlers can therefore throw a Refusal at any depth instead of
 * returning an error.
 */
using Microsoft.AspNetCore.Http.Features;

namespace Zorbel.Server;

/// <summary>Where a feature declares its routes. A path without a leading slash follows the base address.</summary>
internal sealed class Routes(
    IEndpointRouteBuilder endpoints,
    Database database,
    ServerOptions options,
    bool needsSession = true
)
{
    /// <summary>
    /// Also ends the base address that Call reports, so both change together.
    /// </summary>
    public const string Root = "/api/";

    /// <summary>Reads the body of an admitted request and answers it.</summary>
    private delegate Task<IResult> Reader(HttpRequest request, Func<JsonBody, Call> callWith);

    public ServerOptions Options => options;

    /// <summary>Routes declared here answer without a session token.</summary>
    public Routes Public => new(endpoints, database, options, needsSession: false);

    public ServerLimits Limits => options.Limits;

    public void Get(string path, Func<Call, IResult> handler) =>
        Map(HttpMethods.Get, path, call => Task.FromResult(handler(call)));

    public void Get(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Get, path, handler);

    public void Post(string path, Func<Call, IResult> handler) => Post(path, call => Task.FromResult(handler(call)));

    public void Post(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Post, path, handler);

    public void Put(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Put, path, handler);

    public void Delete(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Delete, path, handler);

    /// <summary>
    /// The body is read before the handler runs, for GET and DELETE too; a malformed one is refused
    /// without reaching the handler.
    /// </summary>
    public void Map(string method, string path, Func<Call, Task<IResult>> handler) =>
        Map(method, path, async (request, callWith) => await handler(callWith(await JsonBody.ReadAsync(request))));

    /// <summary>A route that takes a multipart form of a bounded size in place of a JSON body.</summary>
    public void PostForm(string path, int maxBytes, Func<Call, IFormCollection, Task<IResult>> handler) =>
        Map(
            HttpMethods.Post,
            path,
            async (request, callWith) =>
                await handler(callWith(new JsonBody([])), await ReadFormAsync(request, maxBytes))
        );

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request, int maxBytes)
    {
        // The limit must be set before reading starts, since the server refuses to change it
        // afterwards. It replaces the server's general limit for this request only.
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or InvalidOperationException or NotSupportedException)
        {
            throw Refusal.OfBody($"The body must be a form of at most {maxBytes} bytes.", error);
        }
    }

    /// <summary>
    /// "user/getRandomNameList" is served at "/api/user/getRandomNameList", while "/privacy.html"
    /// stays as it is. The reply is written outside AnswerAsync, so its handlers do not catch a
    /// failure while sending.
    /// </summary>
    private void Map(string method, string path, Reader reader) =>
        endpoints.MapMethods(
            path.StartsWith('/') ? path : Root + path,
            [method],
            async http => await (await AnswerAsync(http, path, reader)).ExecuteAsync(http)
        );

    private async Task<IResult> AnswerAsync(HttpContext http, string path, Reader reader)
    {
        try
        {
            // Authentication comes before the Reader, so a caller refused here never has the body
            // read by it. On a public route the account stays null, and Call.AccountId throws if a
            // handler asks for it.
            long? accountId = needsSession ? await Sessions.AuthenticateAsync(database, http.Request) : null;
            return await reader(http.Request, body => new Call(http.Request, body, accountId, database, options));
        }
        catch (Refusal refusal)
        {
            // TooMany has already rounded the wait up to whole seconds, so the cast loses nothing:
            // 2.3 s arrives here as 3.
            if (refusal.RetryAfter is { } wait)
                http.Response.Headers.RetryAfter = $"{(int)wait.TotalSeconds}";
            return Reply.Error(refusal.Status, refusal.Message, refusal.RetryAfter);
        }
        catch (Unreachable)
        {
            // Sent as a header and in the reply's body, like the wait of a refusal.
            http.Response.Headers.RetryAfter = $"{(int)Unreachable.RetryAfter.TotalSeconds}";
            return Reply.Error(
                StatusCodes.Status503ServiceUnavailable,
                "The server cannot reach its database.",
                Unreachable.RetryAfter
            );
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            // The route's pattern, not the address: that may hold a bonus token.
            options.Log($"{http.Request.Method} {path} failed: {error}");
            // The caller gets only a general message; the details go to the log. When the caller
            // has hung up, the filter lets the exception pass, unlogged here.
            return Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
