/*
 * Stands in for the level-editor service as an HttpMessageHandler, so no request leaves the
 * process. SendAsync records the request, reduces it to a route string, checks the password or
 * token and looks the reply up in Answer. Tests read the request count and the last body
 * afterwards.
 */
using System.Net;
using System.Text;

/// <summary>A level-editor server with one designer, one folder and one puzzle.</summary>
internal sealed class EditorServer : HttpMessageHandler
{
    public const string Password = "open sesame";
    public const string Token = "token-of-ada";

    /// <summary>
    /// Counts refused and unknown requests too, because it rises before any check.
    /// </summary>
    public int Requests { get; private set; }

    public byte[] LastBody { get; private set; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        Requests++;
        LastBody = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(token);
        // Joins method, path with query, and media type; Trim removes the space left when there is
        // no body. The media type leaves out charset and boundary, so a form upload matches
        // whatever its boundary is.
        var route =
            $"{request.Method} {request.RequestUri!.PathAndQuery} {request.Content?.Headers.ContentType?.MediaType}".Trim();
        // The login body is compared as text, so field order and spacing matter. Other routes need
        // the token header with exactly one value.
        var isAllowed =
            route == "POST /api/v1/user/login application/json"
                ? Encoding.UTF8.GetString(LastBody) == $$"""{"mail":"ada@example.com","password":"{{Password}}"}"""
                : request.Headers.TryGetValues("X-ZLV-USER-TOKEN", out var tokens) && tokens.Single() == Token;
        // Comes before the lookup: without a valid token even an unknown route gives 401, not 404.
        if (!isAllowed)
            return new HttpResponseMessage(HttpStatusCode.Unauthorized);
        // The pattern matches any string that is not null, so only a route without an entry
        // becomes 404. A new response has status 200 by default.
        return Answer(route) is { } body
            ? new HttpResponseMessage { Content = new StringContent(body) }
            : new HttpResponseMessage(HttpStatusCode.NotFound);
    }

    /// <summary>
    /// Folder 4 comes without name or type, and its puzzle list is HTML, which gives clients
    /// incomplete and unparseable data to cope with.
    /// </summary>
    private static string? Answer(string route) =>
        route switch
        {
            "POST /api/v1/user/login application/json" => $$"""{ "user": { "token": "{{Token}}" } }""",
            "GET /api/v1/zorbel/folder" =>
                """{ "folders": [{ "id": 3, "name": { "en": "Chapter" }, "attr": { "type": "main" } }, { "id": 4 }] }""",
            "GET /api/v1/zorbel/folder/3/puzzle?pn=1&ps=999" =>
                """{ "data": [{ "id": 8, "name": { "en": "Pile" }, "attr": { "tags": ["new", 2] } }] }""",
            "GET /api/v1/zorbel/folder/4/puzzle?pn=1&ps=999" => "<html>Maintenance</html>",
            "GET /api/v1/zorbel/folder/3/puzzle/8/data" => "level",
            "PUT /api/v1/zorbel/folder/3/puzzle/8 application/octet-stream" => "",
            "POST /api/v1/zorbel/folder/3/puzzle application/octet-stream" => """{ "puzzle": { "id": 9 } }""",
            "POST /api/v1/zorbel/folder/3/puzzle/createByFiles multipart/form-data" => "",
            "POST /api/v1/zorbel/folder/3/puzzle/updateByFiles/9 multipart/form-data" => "",
            _ => null,
        };
}
