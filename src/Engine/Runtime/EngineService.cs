namespace Zorbel.Engine;

/// <summary>State that lives as long as one boot; <see cref="World.Service{T}"/> makes it on first use.</summary>
public abstract class EngineService
{
    /// <summary>Called for every stage of every frame.</summary>
    protected internal virtual void Step(FrameStage stage) { }

    /// <summary>Called when the world ends, after its nodes are destroyed, newest service first.</summary>
    protected internal virtual void Shutdown() { }
}
