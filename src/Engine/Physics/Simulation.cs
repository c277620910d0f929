using Jitter2;

namespace Zorbel.Engine;

/// <summary>Steps the physics library at a fixed rate and keeps its bodies and their nodes together.</summary>
internal sealed class Simulation : EngineService
{
    private const float StepSeconds = 1f / World.StepsPerSecond;
    private const float Tolerance = 1e-5f;
    private const int MaxStepsPerFrame = 4;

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
            Space.Step(StepSeconds, multiThread: false);
            foreach (var collider in Colliders)
                collider.AfterStep();
        }
    }

    protected internal override void Shutdown() => Space.Dispose();
}
