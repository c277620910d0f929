using Zorbel.Server;

/// <summary>The real server, outliving the games that a test points at it.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly RunFolder _folder = new(null);
    private readonly GameServer _server;

    // Every game of the tests registers from loopback.
    public SharedServer() =>
        _server = GameServer.Start(
            new ServerOptions(_folder.Path)
            {
                StartsEmpty = true,
                Limits = new() { RegistrationsPerAddress = Rate.Unlimited },
            }
        );

    public RunOptions Options => new() { Server = new Uri(_server.BaseAddress) };

    public string Folder => _folder.Path;

    public SharedServer WithFile(string name, string text)
    {
        var path = Path.Combine(_folder.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    /// <summary>Puts one of the sample files that the server's guide describes into its folder.</summary>
    public SharedServer WithSample(string name) =>
        WithFile(name, File.ReadAllText(Path.Combine(AssetCatalogue.FindFolder(), "../src/Server/Samples", name)));

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }
}
