namespace Zorbel.Engine.Tests;

/// <summary>An empty world for each test, which fails if anything logs an error that the test does not take.</summary>
public abstract class MotionTest : IDisposable
{
    protected MotionTest()
    {
        World.Boot(
            new HostOptions
            {
                DataFolder = Path.GetTempPath(),
                IsHeadless = true,
                Seed = 1,
            }
        );
        Log.Written += Note;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        if (World.IsBooted)
            World.Current.Dispose();
        Assert.Empty(Errors);
    }

    protected static Node NewNode() => Scenes.Root.AddChild(new Node("Node"));

    protected static void Step(double seconds) => World.Current.Step(seconds);

    protected static void Run(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * World.StepsPerSecond); i++)
            World.Current.Step();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected} but found {actual}.");

    private void Note(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            Errors.Add(line);
    }
}
