using System.Runtime.CompilerServices;

namespace Zorbel.Engine;

/// <summary>A change over time that plays from the moment it is made and is dropped when it completes.</summary>
[NotCloned]
public abstract partial class Tween
{
    private enum Status
    {
        Running,
        Completed,
        Killed,
    }

    private Status _status;
    private double _elapsed;
    private TaskCompletionSource? _ended;

    private protected Tween(object? target)
    {
        Target = target;
        World.Service<TweenRunner>().Add(this);
    }

    /// <summary>This tween's own speed, on top of the game's time scale.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The delay and all the loops together; infinite for an endless tween.</summary>
    public float TotalDuration => Delay + (Loops < 0 ? float.PositiveInfinity : Duration * Loops);

    /// <summary>False once it has completed, was killed, or has lost its target or its node.</summary>
    public bool IsActive => _status == Status.Running && !IsOrphaned && Owner?.IsActive != false;

    public bool IsComplete => _status == Status.Completed || (Owner?.IsComplete ?? false);

    /// <summary>The node or component that it changes, if any.</summary>
    internal object? Target { get; }
    internal Sequence? Owner { get; set; }
    internal Node? BoundNode { get; set; }
    internal Func<float, float>? CustomEase { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }

    internal virtual bool IsOrphaned =>
        (BoundNode is not null && !BoundNode.IsAlive())
        || Target switch
        {
            Node node => !node.IsAlive(),
            Component component => !component.IsAlive(),
            _ => false,
        };

    /// <summary>Stops it where it is; its completion handlers do not run.</summary>
    public void Kill()
    {
        if (_status == Status.Running)
            End(Status.Killed);
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsActive && Owner is null && float.IsFinite(TotalDuration))
            PlayTo(TotalDuration);
        Kill();
    }

    /// <summary>A task that ends when the tween does, whether it completes or is killed.</summary>
    public Task Ended() => IsActive ? (_ended ??= new()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => Ended().GetAwaiter();

    internal void Advance(float gameDelta, float realDelta)
    {
        if (IsOrphaned)
            Kill();
        else
            PlayTo(_elapsed + (UsesRealTime ? realDelta : gameDelta) * TimeScale);
    }

    internal bool HasEnded => _status != Status.Running;

    private protected virtual void OnEnded() { }

    private void PlayTo(double time)
    {
        _elapsed = time;
        Seek(time, notify: true);
    }

    private void End(Status status)
    {
        _status = status;
        if (status == Status.Completed)
            Log.GuardEach(Completed);
        OnEnded();
        _ended?.TrySetResult();
    }
}
