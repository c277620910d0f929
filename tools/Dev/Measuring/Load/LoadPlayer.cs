using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Zorbel.Dev;

/// <summary>A real player of a load: an account on one of the served processes, whose every request is timed.</summary>
internal sealed class LoadPlayer(HttpClient http, LoadFigures figures)
{
    private const string Token = "X-ZLV-SESSION-TOKEN";
    public const int Level = BurstPlayer.Level;

    private string _token = "";

    public long Id { get; private set; }

    public long? TeamId { get; set; }

    public static async Task<LoadPlayer> RegisterAsync(HttpClient http, LoadFigures figures, string name)
    {
        var player = new LoadPlayer(http, figures);
        var (_, account) = await player.SendAsync("setup", HttpMethod.Post, "user/register", new { country = "DE" });
        (player._token, player.Id) = ((string)account!["token"]!, (long)account["id"]!);
        await player.SendAsync(
            "setup",
            HttpMethod.Post,
            "user/update",
            new { name, avatar = "https://media.zorbel.example/avatar/common/1/avatar_1.png" }
        );
        await player.SendAsync("setup", HttpMethod.Post, "user/ranking/lv", new { lv = Level });
        return player;
    }

    public async Task<long?> CreateTeamAsync(string name)
    {
        var (_, reply) = await SendAsync("setup", HttpMethod.Post, "team/create", BurstPlayer.NewTeam(name));
        return TeamId = (long?)reply?["payload"]?["team"]?["id"];
    }

    public async Task<bool> JoinAsync(long teamId)
    {
        var (_, reply) = await SendAsync("setup", HttpMethod.Post, "team/join", new { teamId, userLv = Level });
        if ((int?)reply?["code"] != 200)
            return false;
        TeamId = teamId;
        return true;
    }

    /// <summary>Sends a request and notes its time and status under <paramref name="name"/>; the body at 200.</summary>
    public Task<(int Status, JsonNode? Body)> SendAsync(
        string name,
        HttpMethod method,
        string path,
        object? body = null
    ) => TimeAsync(name, method, path, body, parses: true);

    /// <summary>
    /// Gets a page as <see cref="SendAsync"/> does and reads its reply to the end, but neither decodes nor parses it:
    /// the load shares the servers' machine, and decoding pages as large as the team ranking's at a crowd's pace took as
    /// much of it as the servers' answering, parsing them more.
    /// </summary>
    public async Task<int> ReadAsync(string name, string path) =>
        (await TimeAsync(name, HttpMethod.Get, path, body: null, parses: false)).Status;

    private async Task<(int Status, JsonNode? Body)> TimeAsync(
        string name,
        HttpMethod method,
        string path,
        object? body,
        bool parses
    )
    {
        using var request = new HttpRequestMessage(method, path);
        if (_token != "")
            request.Headers.Add(Token, _token);
        if (body is not null)
            request.Content = JsonContent.Create(body);
        var clock = Stopwatch.StartNew();
        var status = 0;
        JsonNode? reply = null;
        try
        {
            // The whole reply is read before the response comes.
            using var response = await http.SendAsync(request);
            status = (int)response.StatusCode;
            if (status == 200 && parses)
                reply = JsonNode.Parse(await response.Content.ReadAsStringAsync());
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            // Counted as broken.
        }
        catch (System.Text.Json.JsonException) { }
        figures.Add(name, clock.Elapsed.TotalMilliseconds, status);
        return (status, reply);
    }
}
