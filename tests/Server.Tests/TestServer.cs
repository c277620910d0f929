using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Zorbel.Server.Tests;

/// <summary>
/// A real server on a free loopback port, with a folder of its own and a clock that the test moves. Its database starts
/// empty, without the features' seed rows, unless it is asked to be seeded.
/// </summary>
internal sealed class TestServer : IDisposable
{
    private readonly ManualClock _clock = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ServerOptions _options;
    private GameServer _server;

    /// <param name="features">Served beside the server's own.</param>
    public TestServer(
        ServerLimits? limits = null,
        bool seeded = false,
        IReadOnlyList<Feature>? features = null,
        FeedbackLimits? feedback = null,
        bool madeUpPlayersAct = true
    )
    {
        _options = new ServerOptions(Folder)
        {
            Clock = _clock,
            Limits = limits ?? new ServerLimits(),
            Feedback = feedback ?? new FeedbackLimits(),
            StartsEmpty = !seeded,
            MadeUpPlayersAct = madeUpPlayersAct,
            MoreFeatures = features ?? [],
            Log = Errors.Add,
        };
        _server = Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorbel-server-").FullName;

    public Uri Address => new(_server.BaseAddress);

    public List<string> Errors { get; } = [];

    /// <summary>A caller without a session.</summary>
    public TestPlayer Stranger => new(this, 0, null);

    public async Task<TestPlayer> RegisterAsync() =>
        TestPlayer.From(this, (await Stranger.PostAsync("user/register")).Json);

    public DateTimeOffset Now => _clock.Now;

    public void Advance(TimeSpan time) => _clock.Now += time;

    public void Restart()
    {
        _server.Dispose();
        _server = Start();
    }

    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    public void UseSample(string name) =>
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Samples", name), Path.Combine(Folder, name));

    public SqliteConnection OpenDatabase() => new($"Data Source={Path.Combine(Folder, "zorbel.db")};Pooling=False");

    /// <summary>Sends a text or prepared body as it stands and any other as JSON.</summary>
    public async Task<TestReply> SendAsync(HttpMethod method, string path, string? token, object? body)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, path));
        request.Headers.Add("X-CLIENT", "Android/1.0.0");
        if (token is not null)
            request.Headers.Add(Sessions.Header, token);
        if (body is not null)
            request.Content =
                body as HttpContent
                ?? new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8);
        using var response = await _http.SendAsync(request);
        return new TestReply((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private GameServer Start() => GameServer.Start(_options);

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
