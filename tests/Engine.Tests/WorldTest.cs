namespace Zorbel.Engine.Tests;

/// <summary>A test with a headless world of its own. It fails on any logged error that it does not take.</summary>
public abstract partial class WorldTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorbel-");
    private readonly List<string> _errors = [];
    private HostOptions _options;

    protected WorldTest()
    {
        Log.Written += Record;
        _options = new HostOptions
        {
            DataFolder = _folder.FullName,
            Assemblies = [typeof(WorldTest).Assembly],
            IsHeadless = true,
            Seed = 1,
        };
        Boot();
    }

    public void Dispose()
    {
        World.Current.Dispose();
        Log.Written -= Record;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Current.Step();
    }

    protected static void Run(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    protected static void OneFrameOf(double seconds) => World.Current.Step(seconds);

    protected static Node NewNode(string name = "Node") => Scenes.Root.AddChild(new Node(name));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Quits and starts again on the same data folder; a change of options holds for later boots too.</summary>
    protected void Boot(Func<HostOptions, HostOptions>? change = null) =>
        World.Boot(_options = change?.Invoke(_options) ?? _options);

    /// <summary>Starts again with these files in place of the game's assets.</summary>
    protected void BootWithAssets(params (string Path, string Content)[] files)
    {
        var assets = _folder.CreateSubdirectory("assets").FullName;
        foreach (var (path, content) in files)
        {
            var file = new FileInfo(Path.Combine(assets, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, content);
        }

        Boot(options => options with { AssetFolder = assets });
    }

    /// <summary>The errors logged since the last call, which no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            _errors.Add(message);
    }
}
