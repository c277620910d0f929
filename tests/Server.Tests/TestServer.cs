using System.Data.Common;
using System.Text;
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zorbel.Server.Tests;

/// <summary>
/// A real server on a free loopback port, with a folder of its own and a clock that the test moves. Its database starts
/// empty, without the features' seed rows, unless it is asked to be seeded. With the variable
/// <see cref="PostgresVariable"/> naming a PostgreSQL cluster, the database is a schema of its own there.
/// </summary>
internal sealed class TestServer : IDisposable
{
    private readonly ManualClock _clock = new();
    private readonly TestServer? _shares;

    private readonly HttpClient _http;
    private readonly ServerOptions _options;
    private GameServer _server;

    public const string PostgresVariable = "ZORBEL_TEST_POSTGRES";

    /// <summary>The cluster that the server tests run on, or null for SQLite.</summary>
    public static string? Postgres { get; } =
        Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } cluster ? cluster : null;

    /// <summary>The server's limits, but that any number of accounts, lines and teams come from the tests' one address.</summary>
    public static ServerLimits Unpaced { get; } =
        new()
        {
            ChatLines = Rate.Unlimited,
            RegistrationsPerAddress = Rate.Unlimited,
            TeamCreations = Rate.Unlimited,
        };

    /// <param name="features">Served beside the server's own.</param>
    public TestServer(
        ServerLimits? limits = null,
        bool seeded = false,
        IReadOnlyList<Feature>? features = null,
        FeedbackLimits? feedback = null,
        bool madeUpPlayersAct = true,
        bool waitsForMadeUpPlayers = true,
        TimeSpan? teamRankingLife = null,
        bool warmsUp = false
    )
    {
        Database = Postgres is null ? null : CreateSchema(Postgres);
        if (warmsUp && Database is not null)
            Database = new NpgsqlConnectionStringBuilder(Database) { MaxPoolSize = WarmUpTests.Pool }.ToString();
        limits ??= Unpaced;
        _http = Client(limits);
        _options = new ServerOptions(Folder)
        {
            Database = Database,
            Clock = _clock,
            Limits = limits,
            Feedback = feedback ?? new FeedbackLimits(),
            StartsEmpty = !seeded,
            MadeUpPlayersAct = madeUpPlayersAct,
            WaitsForMadeUpPlayers = waitsForMadeUpPlayers,
            WarmsUp = warmsUp,
            TeamRankingLife = teamRankingLife ?? TimeSpan.Zero,
            MoreFeatures = features ?? [],
            Log = Errors.Add,
        };
        _server = Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorbel-server-").FullName;

    /// <summary>The PostgreSQL connection string of this server's own schema; null on SQLite.</summary>
    public string? Database { get; }

    public Uri Address => new(_server.BaseAddress);

    /// <summary>Completes when the server answers requests, after its warming up if it warms up.</summary>
    public Task Ready => _server.Ready;

    public List<string> Errors { get; } = [];

    /// <summary>How many times a write of this server ran again because another writer got in its way.</summary>
    public int Collisions => _server.Collisions;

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

    /// <summary>A connection to the server's database, opened when first used.</summary>
    public DbConnection OpenDatabase() =>
        Database is null
            ? new SqliteConnection($"Data Source={Path.Combine(Folder, "zorbel.db")};Pooling=False")
            : new NpgsqlConnection(Database + ";Pooling=false");

    /// <summary>The tables of the features, on either engine.</summary>
    public List<string> Tables()
    {
        using var db = OpenDatabase();
        return
        [
            .. db.Query<string>(
                Database is null
                    ? "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT IN ('migrations', 'sqlite_sequence')"
                    : "SELECT tablename FROM pg_tables WHERE schemaname = current_schema() AND tablename != 'migrations'"
            ),
        ];
    }

    /// <summary>Another server on this one's database, as a second process would be, with a folder of its own.</summary>
    public TestServer Beside() => new(this);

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
        if (Database is not null && _shares is null)
            DropSchema();
    }

    private TestServer(TestServer other)
    {
        (_shares, _clock, Database) = (other, other._clock, other.Database);
        _http = Client(other._options.Limits);
        _options = other._options with { Folder = Folder, Clock = _clock, Log = Errors.Add };
        _server = Start();
    }

    private GameServer Start() => GameServer.Start(_options);

    // A connection is dropped well before the server would close it as idle, so that no request goes out on one that
    // the server is closing at that moment.
    private static HttpClient Client(ServerLimits limits) =>
        new(new SocketsHttpHandler { UseProxy = false, PooledConnectionIdleTimeout = limits.IdleTimeout / 2 });

    // The collation that names need is made once, in the public schema, which every test's schema sees.
    private static string CreateSchema(string cluster)
    {
        var schema = $"test_{Guid.NewGuid():N}";
        using (var db = new NpgsqlConnection(cluster + ";Pooling=false"))
        {
            _ = SharedCollation.Value;
            db.Execute($"CREATE SCHEMA {schema}");
        }
        return $"{cluster};Search Path={schema},public";
    }

    private static readonly Lazy<int> SharedCollation = new(() =>
    {
        using var db = new NpgsqlConnection(Postgres + ";Pooling=false");
        return db.Execute(
            "CREATE COLLATION IF NOT EXISTS public.nocase (provider = icu, locale = 'und-u-ks-level2', deterministic = false)"
        );
    });

    private void DropSchema()
    {
        var schema = new NpgsqlConnectionStringBuilder(Database).SearchPath!.Split(",")[0];
        NpgsqlConnection.ClearAllPools();
        using var db = new NpgsqlConnection(Postgres + ";Pooling=false");
        db.Execute($"DROP SCHEMA {schema} CASCADE");
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
