namespace Zorbel.Engine.Tests;

/// <summary>A test with a headless world of its own, which sees the templates and assets that the tests declare.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorbel-");

    protected WorldTest()
    {
        Log.Written += Record;
        Boot();
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Current.Dispose();
        Log.Written -= Record;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Current.Step();
    }

    protected void Boot(Func<HostOptions, HostOptions>? change = null)
    {
        var options = new HostOptions
        {
            DataFolder = _folder.FullName,
            Assemblies = [typeof(WorldTest).Assembly],
            IsHeadless = true,
            Seed = 1,
        };
        World.Boot(change?.Invoke(options) ?? options);
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            Errors.Add(message);
    }
}
