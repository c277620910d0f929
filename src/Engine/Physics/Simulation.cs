using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorbel.Engine;

/// <summary>Steps the physics library at a fixed rate and keeps its bodies and their nodes together.</summary>
internal sealed class Simulation : EngineService
{
    private const float StepSeconds = 1f / World.StepsPerSecond;
    private const float Tolerance = 1e-5f;
    private const int MaxStepsPerFrame = 4;

    private const int WarmUpBodies = 12;
    private const int WarmUpSteps = 30;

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
            // On the main thread alone: the library's workers, woken for each part of a step, spent a third of their
            // time waiting for the next, and a tossed pile stepped on four threads took more processor time than on one.
            Space.Step(StepSeconds, multiThread: false);
            foreach (var collider in Colliders)
                collider.AfterStep();
        }
    }

    protected internal override void Shutdown() => Space.Dispose();

    /// <summary>
    /// Drops a heap of overlapping hulls onto a floor in a world of its own, so that the library's code is loaded
    /// before a game's first collisions: on the main thread, the first step in which a pile's bodies meet and the first
    /// solid boxes took a frame or two more for it. For a worker, while the window opens.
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
        for (var i = 0; i < WarmUpSteps; i++)
            scratch.Step(StepSeconds, multiThread: false);
    }
}
