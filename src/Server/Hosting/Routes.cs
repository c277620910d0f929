namespace Zorbel.Server;

/// <summary>Where a feature declares its routes. Paths are relative to the base address.</summary>
internal sealed class Routes(
    IEndpointRouteBuilder endpoints,
    Database database,
    ServerOptions options,
    bool needsSession = true
)
{
    public const string Root = "/api/";

    /// <summary>Routes declared here answer without a session token.</summary>
    public Routes Public => new(endpoints, database, options, needsSession: false);

    public void Get(string path, Func<Call, IResult> handler) =>
        Map(HttpMethods.Get, path, call => Task.FromResult(handler(call)));

    public void Post(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Post, path, handler);

    public void Put(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Put, path, handler);

    public void Delete(string path, Func<Call, Task<IResult>> handler) => Map(HttpMethods.Delete, path, handler);

    public void Map(string method, string path, Func<Call, Task<IResult>> handler) =>
        endpoints.MapMethods(
            Root + path,
            [method],
            async http => await (await AnswerAsync(http, path, handler)).ExecuteAsync(http)
        );

    private async Task<IResult> AnswerAsync(HttpContext http, string path, Func<Call, Task<IResult>> handler)
    {
        try
        {
            long? accountId = needsSession ? Sessions.Authenticate(database, http.Request) : null;
            var body = await JsonBody.ReadAsync(http.Request);
            return await handler(new Call(http.Request, body, accountId, database, options));
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Status, refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            // The route's pattern, not the address: that may hold a bonus token.
            options.Log($"{http.Request.Method} {path} failed: {error}");
            return Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
