/// <summary>A server that answers each route as the test last told it to, and 404 otherwise.</summary>
public sealed class ScriptedServer
{
    private const string Root = "/api/";

    private readonly Dictionary<string, (int, string)> _replies = [];

    public ScriptedServer()
    {
        Http = new FakeHttp(request =>
        {
            Heard?.Invoke(request);
            return _replies.GetValueOrDefault(RouteOf(request), (404, ""));
        });
        Answer("POST user/register", """{"id":7,"token":"anonymous","name":"Player7","type":2}""");
    }

    public FakeHttp Http { get; }

    /// <summary>Runs as each request arrives, before it is answered.</summary>
    public Action<FakeHttp.Request>? Heard { get; set; }

    public RunOptions Options => new() { Http = Http };

    /// <param name="route">Such as "GET user/info".</param>
    public ScriptedServer Answer(string route, string body, int status = 200)
    {
        _replies[route] = (status, body);
        return this;
    }

    public List<FakeHttp.Request> Received(string route) =>
        [.. Http.Requests.Where(request => RouteOf(request) == route)];

    private static string RouteOf(FakeHttp.Request request) =>
        $"{request.Method} {request.Url.AbsolutePath.Replace(Root, "")}";
}
