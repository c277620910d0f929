using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using Dapper;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zorbel.Server;

/// <summary>The game's HTTP server, alone in a process or inside the game's.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    private readonly Socket _listener;
    private Database? _database;
    private WebApplication? _app;

    private GameServer(ServerOptions options)
    {
        // Listening before the slow part of the start gives the address at once, and early requests just wait.
        _listener = new Socket(options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        _listener.Bind(new IPEndPoint(options.Address, options.Port));
        _listener.Listen();
        BaseAddress = $"http://{_listener.LocalEndPoint}{Routes.Root}";
        Ready = Task.Run(() => StartAsync(options));
    }

    /// <summary>The address to give the game, ending in "/api/".</summary>
    public string BaseAddress { get; }

    /// <summary>Completes when requests are being answered; fails when the server could not start.</summary>
    public Task Ready { get; }

    /// <summary>How many times a write ran again because another writer on PostgreSQL got in its way.</summary>
    internal int Collisions => (_database as PostgresDatabase)?.Collisions ?? 0;

    /// <summary>Takes the port and returns; the rest of the start runs in the background.</summary>
    public static GameServer Start(ServerOptions options) => new(options);

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    // On the pool, so that a caller blocked in Dispose never holds the context that the shutdown resumes on.
    public ValueTask DisposeAsync() => new(Task.Run(StopAsync));

    private async Task StartAsync(ServerOptions options)
    {
        try
        {
            Directory.CreateDirectory(options.Folder);
            FeedbackKeys.Of(options.Folder);
            IReadOnlyList<Feature> features = [.. Feature.CreateAll(), .. options.MoreFeatures];
            _database = Database.Open(options, features);
            _app = BuildApp(options);
            var routes = new Routes(_app, _database, options);
            foreach (var feature in features)
                feature.Map(routes);
            if (options.WarmsUp)
                await _database.WarmUpAsync();
            await _app.StartAsync();
            // The first step of a day away, the longest, runs beside the rehearsals rather than the first players.
            Mates.BeginCatchingUp(_database, options);
            if (options.WarmsUp)
                await AnswerFirstRequestsAsync(_database, options.Clock.GetUtcNow().ToUnixTimeSeconds());
        }
        catch (Exception error)
        {
            _listener.Dispose();
            options.Log($"The server could not start: {error.Message}");
            throw;
        }
    }

    /// <summary>
    /// A read of the chat with no session, refused as every request without one is, runs the code that every request
    /// runs: the connection, the routing, the session's read and a reply written as JSON. Then a made-up member of the
    /// seeded world, under a session that is closed at once, reads their team's chat, members and requests, posts a
    /// line, asks for lives and helps a mate, so that the first players find the code of those routes compiled too.
    /// Each is a rehearsal, whose writes are rolled back. It goes to loopback, also from a server that listens on every
    /// interface, and leaves nothing behind.
    /// </summary>
    private async Task AnswerFirstRequestsAsync(Database database, long now)
    {
        var port = ((IPEndPoint)_listener.LocalEndPoint!).Port;
        var loopback =
            _listener.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Loopback : IPAddress.Loopback;
        using var http = new HttpClient
        {
            BaseAddress = new Uri($"http://{new IPEndPoint(loopback, port)}{Routes.Root}"),
        };
        await RehearseAsync(http, HttpMethod.Get, "message?l=50", token: null, body: null);

        var members = await database.ReadAsync(db =>
            db.Query<(long AccountId, long TeamId, long MateId)>(
                    """
                    SELECT p.account_id, p.team_id, m.account_id FROM players p
                    JOIN players m ON m.team_id = p.team_id AND m.account_id <> p.account_id
                    WHERE p.made_up = 1 AND p.team_id IS NOT NULL ORDER BY p.account_id, m.account_id LIMIT 1
                    """
                )
                .ToList()
        );
        if (members is not [var (accountId, teamId, mateId)])
            return;
        var token = Secret.Create();
        var session = new
        {
            hash = Secret.Hash(token),
            accountId,
            now,
        };
        await database.ExecuteAsync("INSERT INTO sessions VALUES (@hash, @accountId, @now)", session);
        try
        {
            foreach (var path in (string[])["message?l=50", $"team/{teamId}/members", $"team/{teamId}/requests"])
                await RehearseAsync(http, HttpMethod.Get, path, token, body: null);
            await RehearseAsync(http, HttpMethod.Post, "message", token, new { text = "Hi!" });
            await RehearseAsync(http, HttpMethod.Post, "request", token, new { });
            await RehearseAsync(http, HttpMethod.Post, "request/help", token, new { memberId = $"{mateId}" });
        }
        finally
        {
            await database.ExecuteAsync("DELETE FROM sessions WHERE token_hash = @hash", session);
        }
    }

    private static async Task RehearseAsync(
        HttpClient http,
        HttpMethod method,
        string path,
        string? token,
        object? body
    )
    {
        using var request = new HttpRequestMessage(method, new Uri(path, UriKind.Relative));
        Rehearsal.Mark(request);
        if (token is not null)
            request.Headers.Add(Sessions.Header, token);
        if (body is not null)
            request.Content = JsonContent.Create(body);
        using var reply = await http.SendAsync(request);
    }

    private WebApplication BuildApp(ServerOptions options)
    {
        var limits = options.Limits;
        var cap = new ConnectionCap(limits.MaxConnections, options.Clock, options.Log);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = JsonBody.MaxBytes;
                kestrel.Limits.RequestHeadersTimeout = limits.HeadersTimeout;
                kestrel.Limits.KeepAliveTimeout = limits.IdleTimeout;
                kestrel.Listen(_listener.LocalEndPoint!, listen => listen.Use(cap.Guard));
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        var app = builder.Build();
        app.Use(cap.Busy);
        app.Use(Rehearsal.RunAsync);
        app.Use(NoSuchRoute.RunAsync);
        return app;
    }

    private async Task StopAsync()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref _app, null) is { } app)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
        _listener.Dispose();
        if (Interlocked.Exchange(ref _database, null) is { } database)
        {
            await Mates.StopCatchingUpAsync(database);
            await database.DisposeAsync();
        }
    }

    /// <summary>Leaves the process's signals to whoever owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
