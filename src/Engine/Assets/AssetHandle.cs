namespace Zorbel.Engine;

/// <summary>One counted reference to what a load has brought, or is bringing, into memory.</summary>
[NotCloned]
public abstract class AssetHandle
{
    private Action? _release;

    private protected AssetHandle(Action release) => _release = release;

    /// <summary>True until the handle is released.</summary>
    public bool IsValid => _release is not null;

    /// <summary>Gives the reference back; a second call does nothing.</summary>
    public void Release() => Interlocked.Exchange(ref _release, null)?.Invoke();
}
