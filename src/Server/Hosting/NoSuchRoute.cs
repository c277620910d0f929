namespace Zorbel.Server;

/// <summary>
/// Gives a reason to a request that reached no route, for its path or its method, which would otherwise be refused
/// without a word: any refusal that leaves its reply empty gets one in the game's form.
/// </summary>
internal static class NoSuchRoute
{
    public static async Task RunAsync(HttpContext http, Func<Task> next)
    {
        await next();
        var response = http.Response;
        if (
            !response.HasStarted
            && response.StatusCode is >= 400 and < 600
            && response.ContentLength is null
            && string.IsNullOrEmpty(response.ContentType)
        )
            await Reply.Error(response.StatusCode, "There is no such route.").ExecuteAsync(http);
    }
}
