using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Options;

namespace Zorbel.Server;

/// <summary>One request, with everything a route needs to answer it.</summary>
internal sealed class Call(
    HttpRequest request,
    JsonBody body,
    long? accountId,
    Database database,
    ServerOptions options
)
{
    private static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The account that the session token belongs to.</summary>
    public long AccountId => accountId ?? throw new InvalidOperationException("A public route has no account.");

    public JsonBody Body => body;

    public Database Database => database;

    public DateTimeOffset Now { get; } = options.Clock.GetUtcNow();

    public long UnixNow => Now.ToUnixTimeSeconds();

    public string Folder => options.Folder;

    /// <summary>Whether the seeded world's made-up players act as time passes.</summary>
    public bool MadeUpPlayersAct => options.MadeUpPlayersAct;

    /// <summary>Whether a request that reads the made-up world waits until it has caught up with the clock.</summary>
    public bool WaitsForMadeUpPlayers => options.WaitsForMadeUpPlayers;

    /// <summary>The way that every reply is written as JSON.</summary>
    public JsonSerializerOptions ReplyFormat =>
        request.HttpContext.RequestServices.GetRequiredService<IOptions<JsonOptions>>().Value.SerializerOptions;

    /// <summary>How long one drawing of the team ranking answers every caller.</summary>
    public TimeSpan TeamRankingLife => options.TeamRankingLife;

    /// <summary>Where the request came from; null when it did not come over the network.</summary>
    public IPAddress? Address => request.HttpContext.Connection.RemoteIpAddress;

    /// <summary>The base address as the caller reached it.</summary>
    public string BaseAddress => $"{request.Scheme}://{request.Host}{Routes.Root}";

    /// <summary>The version of the calling game, or null when it did not say.</summary>
    public Version? ClientVersion =>
        Version.TryParse(request.Headers["X-CLIENT"].ToString().Split('/')[^1], out var version) ? version : null;

    /// <summary>Tells the operator, on any thread.</summary>
    public void Log(string line) => options.Log(line);

    /// <summary>Empty when absent.</summary>
    public string Header(string name) => request.Headers[name].ToString();

    /// <summary>A placeholder of the route's path or, failing that, a query parameter; empty when absent.</summary>
    public string Argument(string name) => request.RouteValues[name] as string ?? request.Query[name].ToString();

    /// <summary>A whole number among the placeholders or the query; refuses the request when it is missing or out of range.</summary>
    public long IntegerArgument(string name, long min, long max) =>
        long.TryParse(Argument(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= min
        && number <= max
            ? number
            : throw new Refusal($"\"{name}\" must be a whole number from {min} to {max}.");

    /// <summary>Reads a file of the server's folder afresh, so edits need no restart. A faulty one counts as absent.</summary>
    public T? ReadFile<T>(string name)
        where T : class
    {
        var path = Path.Combine(Folder, name);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), FileFormat) : null;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            options.Log($"{name} is ignored: {error.Message}");
            return null;
        }
    }
}
