namespace Zorbel.Engine.Tests;

/// <summary>A world stepped by seconds. A test fails if anything logs an error that it does not take.</summary>
public abstract class MotionTest : WorldTest, IAsyncLifetime
{
    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync()
    {
        Assert.Empty(Errors);
        return Task.CompletedTask;
    }

    protected static Node NewNode() => Scenes.Root.AddChild(new Node("Node"));

    protected static void OneFrameOf(double seconds) => World.Current.Step(seconds);

    protected static void Run(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected} but found {actual}.");
}
