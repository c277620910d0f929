using System.Globalization;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Zorbel.Dev;

/// <summary>
/// A player of the burst: joins, leaves and now and then makes a team, asks for lives, gives them, collects them and
/// chats, as fast as the server answers, and notes what the server took, what it refused and what it left in doubt.
/// </summary>
internal sealed class BurstPlayer(HttpClient http, int number, Random chance)
{
    public const int Level = 600;
    private const string Token = "X-ZLV-SESSION-TOKEN";

    /// <summary>The code of a text that the chat does not take.</summary>
    private const int IllegalText = 40006001;

    /// <summary>
    /// Texts that would break their line, turn the text around them, show an empty bubble or stack marks over the lines
    /// above: the server refuses each with <see cref="IllegalText"/> and keeps none.
    /// </summary>
    public static readonly string[] BreakingTexts =
    [
        "line\u2028break",
        "new\u2029paragraph",
        "abc\u202Edcba evil.exe\u202C ok",
        "\u200B",
        "z" + new string('\u0336', 120),
    ];

    private string _token = "";
    private long? _teamId;
    private bool _knowsTeam;
    private int _sent;

    // The level climbed to, from the one that the player joins at, and the report of cups whose reply the kill took.
    private int _level = Level;
    private (string Uid, int Cups, int Level, string Id)? _unanswered;
    private bool _isInDoubt;

    public long Id { get; private set; }

    public string Name => $"Burst{number}";

    /// <summary>Lines that the server took, each with the team that it was written to.</summary>
    public List<(long TeamId, string Text)> Lines { get; } = [];

    /// <summary>Breaking texts that the server answered with anything but <see cref="IllegalText"/>, with that answer.</summary>
    public List<(string Text, int? Code)> BreakingAnswered { get; } = [];

    /// <summary>Team mates whose request the server took a life for, and those it may or may not have.</summary>
    public List<long> Helped { get; } = [];
    public List<long> MaybeHelped { get; } = [];

    public int Collected { get; private set; }
    public int MaybeCollected { get; private set; }

    /// <summary>Cups that the server counted for each week, and those of reports that the kill left in doubt.</summary>
    public Dictionary<string, int> Cups { get; } = [];
    public Dictionary<string, int> MaybeCups { get; } = [];

    /// <summary>What the server should have refused and did not, or what it refused and should have taken.</summary>
    public List<string> Wrongs { get; } = [];

    /// <summary>Replies by status; 0 is a connection that broke or was refused.</summary>
    public Dictionary<int, int> Statuses { get; } = [];

    public async Task RegisterAsync()
    {
        var account = await SendAsync(HttpMethod.Post, "user/register", new { country = "DE", os = "burst" });
        (_token, Id) = ((string)account!["token"]!, (long)account["id"]!);
        await SendAsync(
            HttpMethod.Post,
            "user/update",
            new { name = Name, avatar = "https://media.zorbel.example/avatar/common/1/avatar_1.png" }
        );
        await SendAsync(HttpMethod.Post, "user/ranking/lv", new { lv = Level });
    }

    /// <summary>One act, as a player in a team or without one would choose it.</summary>
    public async Task ActAsync(IReadOnlyList<long> crowdedTeams)
    {
        if (!_knowsTeam && !await ReadTeamAsync())
            return;
        if (_teamId is not { } team)
        {
            if (chance.Next(10) == 0)
                await CreateAsync();
            else
                await JoinAsync(crowdedTeams[chance.Next(crowdedTeams.Count)]);
            return;
        }
        switch (chance.Next(24))
        {
            case < 7:
                await ChatAsync(team);
                break;
            case >= 20 and < 23:
                await ReportCupsAsync();
                break;
            case >= 23:
                await ForgeAsync();
                break;
            case < 12:
                await HelpAsync(team);
                break;
            case < 14:
                await SendAsync(HttpMethod.Post, "request");
                break;
            case < 16:
                await CollectAsync(team);
                break;
            case < 17:
                await LeaveAsync();
                break;
            default:
                await SendAsync(HttpMethod.Get, $"team/{team}/members");
                break;
        }
    }

    /// <summary>Whether the server answers every read that the player's screens make, with its team as it stands.</summary>
    public async Task<string?> DeadEndAsync()
    {
        if (!await ReadTeamAsync())
            return $"{Name} cannot read its team.";
        if (_teamId is not { } team)
            return null;
        foreach (var path in new[] { "message?l=50", $"team/{team}/requests", $"team/{team}/members", "team/goal" })
            if (await SendAsync(HttpMethod.Get, path) is null)
                return $"{Name} in team {team} gets no answer to {path}.";
        return null;
    }

    private async Task<bool> ReadTeamAsync()
    {
        var reply = await SendAsync(HttpMethod.Get, "member/team");
        if (reply is null)
            return false;
        _teamId = (long?)reply["payload"]?["team"]?["id"];
        _knowsTeam = true;
        return true;
    }

    private async Task JoinAsync(long team)
    {
        var reply = await SendAsync(HttpMethod.Post, "team/join", new { teamId = team, userLv = Level });
        Settle(reply, () => team);
    }

    private async Task CreateAsync()
    {
        var name = $"B{number}x{chance.Next(100_000)}";
        var reply = await SendAsync(HttpMethod.Post, "team/create", NewTeam(name));
        Settle(reply, () => (long)reply!["payload"]!["team"]!["id"]!);
    }

    /// <summary>The body that makes a team open to every level, led by a player at <see cref="Level"/>.</summary>
    public static object NewTeam(string name) =>
        new
        {
            name,
            logo = "https://media.zorbel.example/logo/common/1/logo_team_1.png",
            requiredLv = 0,
            userLv = Level,
        };

    private async Task LeaveAsync() => Settle(await SendAsync(HttpMethod.Post, "team/leave"), () => null);

    /// <summary>A change of team that the server took, refused by a code, or left in doubt, to be read again.</summary>
    private void Settle(JsonNode? reply, Func<long?> team)
    {
        if (reply is null)
            _knowsTeam = false;
        else if ((int?)reply["code"] == 200)
            _teamId = team();
        else
            _knowsTeam = false;
    }

    private async Task ChatAsync(long team)
    {
        if (chance.Next(8) == 0)
        {
            var breaking = BreakingTexts[chance.Next(BreakingTexts.Length)];
            var answer = await SendAsync(HttpMethod.Post, "message", new { text = breaking });
            if (answer is not null && (int?)answer["code"] != IllegalText)
                BreakingAnswered.Add((breaking, (int?)answer["code"]));
            return;
        }
        // A family of emoji goes with every line, so that those the chat takes are taken whole.
        var text = $"{Name} line {++_sent} \U0001F468\u200D\U0001F469\u200D\U0001F467";
        var reply = await SendAsync(HttpMethod.Post, "message", new { text });
        if ((int?)reply?["code"] == 200)
            Lines.Add((team, text));
    }

    /// <summary>
    /// Wins a level and reports its cups as the game does, under an id of their own; a report that the kill left
    /// without a reply goes out again unchanged first.
    /// </summary>
    private async Task ReportCupsAsync()
    {
        if (_unanswered is null)
        {
            if ((string?)(await SendAsync(HttpMethod.Get, "team/goal"))?["payload"]?["current"]?["uid"] is not { } uid)
                return;
            _unanswered = (uid, chance.Next(6), ++_level, Guid.NewGuid().ToString());
        }
        var (week, cups, level, id) = _unanswered.Value;
        var (status, _) = await RequestAsync(
            HttpMethod.Post,
            "team/goal/score",
            new
            {
                increase = cups,
                uid = week,
                lv = level,
                reportId = id,
            }
        );
        if (status is 0 or >= 500)
        {
            if (!_isInDoubt)
                MaybeCups[week] = MaybeCups.GetValueOrDefault(week) + cups;
            _isInDoubt = true;
            return;
        }
        if (status == 200)
        {
            Cups[week] = Cups.GetValueOrDefault(week) + cups;
            if (_isInDoubt)
                MaybeCups[week] -= cups;
        }
        else if (status == 422)
            Wrongs.Add($"{Name}'s report of {cups} cups at level {level} was refused.");
        // Another team's week, once the player has moved, or one that has ended, takes no more.
        (_unanswered, _isInDoubt) = (null, false);
    }

    /// <summary>A level and cups that no play reaches: refused, whatever the server is doing.</summary>
    private async Task ForgeAsync()
    {
        var (level, _) = await RequestAsync(HttpMethod.Post, "user/ranking/lv", new { lv = int.MaxValue });
        if (level is not (400 or 0 or >= 500))
            Wrongs.Add($"{Name}'s forged level was answered {level}.");
        if ((string?)(await SendAsync(HttpMethod.Get, "team/goal"))?["payload"]?["current"]?["uid"] is not { } uid)
            return;
        var (cups, _) = await RequestAsync(
            HttpMethod.Post,
            "team/goal/score",
            new
            {
                increase = 2500,
                uid,
                lv = _level,
            }
        );
        if (cups is not (422 or 403 or 0 or >= 500))
            Wrongs.Add($"{Name}'s 2,500 cups without a climb were answered {cups}.");
    }

    private async Task HelpAsync(long team)
    {
        var requests = await SendAsync(HttpMethod.Get, $"team/{team}/requests");
        var open = requests
            ?["payload"]?["requests"]?.AsArray()
            .Where(request =>
                (string?)request?["operator"]?["memberId"] is { } asker
                && asker != $"{Id}"
                && request!["content"]?["helpedBy"]?.AsArray().All(helper => (string?)helper != $"{Id}") != false
            )
            .Select(request => long.Parse((string)request!["operator"]!["memberId"]!, CultureInfo.InvariantCulture))
            .ToList();
        if (open is not { Count: > 0 })
            return;
        var asker = open[chance.Next(open.Count)];
        var (status, _) = await RequestAsync(HttpMethod.Post, "request/help", new { memberId = $"{asker}" });
        if (status == 200)
            Helped.Add(asker);
        else if (status is 0 or >= 500)
            MaybeHelped.Add(asker);
    }

    private async Task CollectAsync(long team)
    {
        var requests = await SendAsync(HttpMethod.Get, $"team/{team}/requests");
        if (requests?["payload"]?["selfBank"]?.AsArray().Count is not (> 0 and var waiting))
            return;
        var (status, _) = await RequestAsync(HttpMethod.Post, "request/helpList/consume", new { length = waiting });
        if (status == 200)
            Collected += waiting;
        else if (status is 0 or >= 500)
            MaybeCollected += waiting;
    }

    /// <summary>The body of a reply at status 200, or null.</summary>
    private async Task<JsonNode?> SendAsync(HttpMethod method, string path, object? body = null)
    {
        var (status, reply) = await RequestAsync(method, path, body);
        return status == 200 ? reply : null;
    }

    private async Task<(int Status, JsonNode? Body)> RequestAsync(HttpMethod method, string path, object? body)
    {
        using var request = new HttpRequestMessage(method, path);
        if (_token != "")
            request.Headers.Add(Token, _token);
        if (body is not null)
            request.Content = JsonContent.Create(body);
        var status = 0;
        JsonNode? reply = null;
        try
        {
            using var response = await http.SendAsync(request);
            status = (int)response.StatusCode;
            reply = JsonNode.Parse(await response.Content.ReadAsStringAsync());
        }
        catch (Exception error)
            when (error is HttpRequestException or TaskCanceledException or IOException or SocketException)
        {
            // The server was killed under the request, or is not up again yet; a connection that it reset as it was
            // made reaches here bare.
        }
        catch (System.Text.Json.JsonException) { }
        lock (Statuses)
            Statuses[status] = Statuses.GetValueOrDefault(status) + 1;
        return (status, reply);
    }
}
