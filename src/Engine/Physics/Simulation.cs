using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterWorkers = Jitter2.Parallelization.ThreadPool;

namespace Zorbel.Engine;

/// <summary>Steps the physics library at a fixed rate and keeps its bodies and their nodes together.</summary>
internal sealed class Simulation : EngineService
{
    private const float StepSeconds = 1f / World.StepsPerSecond;
    private const float Tolerance = 1e-5f;
    private const int MaxStepsPerFrame = 4;

    // A pile in motion is stepped on a few of the library's workers too, which in its deterministic mode gives just what
    // one thread gives; a few moving bodies are not worth waking them for, and a sleeping pile leaves them resting.
    private const int ManyMoving = 24;
    private const int MostWorkers = 4;

    private const int WarmUpBodies = 12;
    private const int WarmUpSteps = 30;

    // The workers are the library's own, one set for the process, which headless games stepping side by side must share.
    private static readonly Lock Workers = new();

    private float _owed;

    public static Simulation Current => World.Service<Simulation>();

    public Jitter2.World Space { get; } = new() { SolveMode = SolveMode.Deterministic };

    public List<Collider> Colliders { get; } = [];

    protected internal override void Step(FrameStage stage)
    {
        if (stage != FrameStage.Physics)
            return;

        _owed = MathF.Min(_owed + Time.Delta, MaxStepsPerFrame * StepSeconds);
        for (; _owed >= StepSeconds - Tolerance; _owed -= StepSeconds)
        {
            foreach (var collider in Colliders)
                collider.BeforeStep();
            StepSpace();
            foreach (var collider in Colliders)
                collider.AfterStep();
        }
    }

    protected internal override void Shutdown() => Space.Dispose();

    /// <summary>
    /// Drops a heap of overlapping hulls onto a floor in a world of its own, so that the library's code is loaded
    /// before a game's first collisions: on the main thread, the first step in which a pile's bodies meet and the first
    /// solid boxes took a frame or two more for it. The library's workers are started here too, and its code for a
    /// step shared among them loaded: otherwise a game's first step with a pile in it started them, 6 to 10 ms. For a
    /// worker, while the window opens.
    /// </summary>
    public static void WarmUp()
    {
        using var scratch = new Jitter2.World { SolveMode = SolveMode.Deterministic };
        var floor = scratch.CreateRigidBody();
        floor.AddShape(new BoxShape(20, 1, 20));
        floor.MotionType = MotionType.Static;
        JVector[] corners =
        [
            .. Enumerable
                .Range(0, 24)
                .Select(i => new JVector(MathF.Cos(i * 2.4f), (i % 5 - 2) * 0.4f, MathF.Sin(i * 2.4f)) * 0.5f),
        ];
        for (var i = 0; i < WarmUpBodies; i++)
        {
            var body = scratch.CreateRigidBody();
            body.AddShape(new PointCloudShape(corners));
            body.Position = new JVector(i % 3 * 0.3f, 0.6f + i * 0.3f, i % 2 * 0.3f);
        }
        // A game stepping meanwhile steps alone rather than wait for the workers here.
        using var workers = Workers.EnterScope();
        UseWorkers();
        for (var i = 0; i < WarmUpSteps; i++)
            scratch.Step(StepSeconds, multiThread: i % 2 == 1);
    }

    private static void UseWorkers()
    {
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, MostWorkers);
        if (JitterWorkers.Instance.ThreadCount != workers)
            JitterWorkers.Instance.ChangeThreadCount(workers);
    }

    private void StepSpace()
    {
        if (Space.RigidBodies.ActiveCount < ManyMoving || !Workers.TryEnter())
        {
            Space.Step(StepSeconds, multiThread: false);
            return;
        }
        try
        {
            UseWorkers();
            Space.Step(StepSeconds, multiThread: true);
        }
        finally
        {
            Workers.Exit();
        }
    }
}
