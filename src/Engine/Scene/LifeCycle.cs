/*
 * Queues components as they begin running, starts them between frame stages, and calls their frame
 * hooks in the order they were enlisted. Component.RefreshEnabled feeds Enlist, and World.Step
 * calls RunStarts before each stage. Nodes passed to DestroyLater stay until the Destroy stage,
 * which also drops components that have stopped running.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorbel.Engine;

/// <summary>Starts, steps and destroys the components of a world.</summary>
internal sealed class LifeCycle : EngineService
{
    private static readonly ConcurrentDictionary<Type, bool> HasFrameHooks = [];

    private readonly Queue<Component> _starting = [];
    private readonly List<Component> _stepped = [];
    private readonly Queue<Node> _doomedNodes = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);
        if (!component.IsStepped && HasFrameHooks.GetOrAdd(component.GetType(), OverridesFrameHook))
        {
            component.IsStepped = true;
            _stepped.Add(component);
        }
    }

    public void DestroyLater(Node node) => _doomedNodes.Enqueue(node);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; one that is off
            // now is dropped, and its next Enlist queues it again.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Run(Hook.Start);
        }
    }

    protected internal override void Step(FrameStage stage)
    {
        if (stage == FrameStage.Frame)
            RunOnStepped(Hook.Frame);
        else if (stage == FrameStage.LateFrame)
            RunOnStepped(Hook.LateFrame);
        else if (stage == FrameStage.Destroy)
            DestroyDoomed();
    }

    private static bool OverridesFrameHook(Type type) =>
        new[] { "OnFrame", "OnLateFrame" }.Any(hook =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)
        );

    private void RunOnStepped(Hook hook)
    {
        // The live count lets a hook enlist components mid-pass; those not yet started are
        // skipped.
        for (var i = 0; i < _stepped.Count; i++)
        {
            if (_stepped[i] is { IsRunning: true, HasStarted: true } component)
                component.Run(hook);
        }
    }

    private void DestroyDoomed()
    {
        while (_doomedNodes.TryDequeue(out var node))
            node.DestroyNow();
        // Clearing IsStepped along with the removal lets Enlist add the component again when it
        // next runs.
        _stepped.RemoveAll(component => !(component.IsStepped = component.IsRunning));
    }
}
