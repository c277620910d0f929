using System.Data.Common;
using System.Diagnostics;

namespace Zorbel.Dev;

/// <summary>
/// One or more server processes on one database, each with a folder of its own, and an HTTP client for each, with
/// connections enough for every player of a load.
/// </summary>
internal sealed class LoadServers : IDisposable
{
    private readonly List<ServedWorld> _worlds;
    private readonly List<string> _folders;

    public LoadServers(int processes, int port, string? database, bool madeUpPlayersAct)
    {
        _folders =
        [
            .. Enumerable.Range(0, processes).Select(_ => Directory.CreateTempSubdirectory("zorbel-load-").FullName),
        ];
        _worlds =
        [
            .. _folders.Select((folder, number) => new ServedWorld(folder, port + number, database, madeUpPlayersAct)),
        ];
        Clients =
        [
            .. _worlds.Select(world => new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 1000 })
            {
                BaseAddress = world.Address,
                Timeout = TimeSpan.FromSeconds(30),
            }),
        ];
    }

    public LoadFigures Figures { get; } = new();

    /// <summary>One client for each process: a player on the n-th takes client n modulo their count.</summary>
    public List<HttpClient> Clients { get; }

    public void Start()
    {
        // The first makes the schema and seeds the world; the others find it there.
        foreach (var world in _worlds)
            world.Start();
    }

    public void Kill() => _worlds.ForEach(world => world.Kill());

    public DbConnection OpenDatabase() => _worlds[0].OpenDatabase(writes: true);

    public string Memory => string.Join(" and ", _worlds.Select(world => $"{world.ResidentMegabytes} MB"));

    public IEnumerable<string> Errors => _worlds.SelectMany(world => world.Errors).OfType<string>();

    public Task<LoadPlayer[]> RegisterAsync(int count, string prefix) =>
        Task.WhenAll(
            Enumerable
                .Range(0, count)
                .Select(number =>
                    LoadPlayer.RegisterAsync(Clients[number % Clients.Count], Figures, $"{prefix}{number}")
                )
        );

    /// <summary>Runs the act of each of <paramref name="count"/> players over and over for the length of the load.</summary>
    public static async Task RunAsync(int count, TimeSpan length, Func<int, Task> act)
    {
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(
            Enumerable
                .Range(0, count)
                .Select(async number =>
                {
                    await Task.Yield();
                    while (clock.Elapsed < length)
                        await act(number);
                })
        );
    }

    public void Dispose()
    {
        _worlds.ForEach(world => world.Dispose());
        Clients.ForEach(client => client.Dispose());
        _folders.ForEach(folder => Directory.Delete(folder, recursive: true));
    }
}
