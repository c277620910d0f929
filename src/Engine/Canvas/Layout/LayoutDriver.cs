namespace Zorbel.Engine;

/// <summary>A component that sizes its node or places its children, whenever what it measures has changed.</summary>
/// <remarks>
/// Nothing has to mark a layout as stale, and a child that is merely moved, as by a tween, is left alone.
/// </remarks>
public abstract class LayoutDriver : Component
{
    private int? _appliedFingerprint;

    internal bool IsStale => _appliedFingerprint != Fingerprint();

    internal void MarkApplied() => _appliedFingerprint = Fingerprint();

    /// <summary>A hash of everything that the result depends on.</summary>
    private protected abstract int Fingerprint();

    protected override void OnEnabled()
    {
        _appliedFingerprint = null;
        World.Service<CanvasService>().Drivers.Add(this);
    }

    protected override void OnDisabled() => World.Service<CanvasService>().Drivers.Remove(this);
}
