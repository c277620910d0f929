namespace Zorbel.Engine;

/// <summary>A single tween, which hands its eased progress to a function.</summary>
internal sealed class ProgressTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;

    public ProgressTween(object? target, float duration, Func<Action<float>> begin)
        : base(target)
    {
        Duration = Math.Max(duration, 0);
        _begin = begin;
    }

    private protected override void Begin() => _show = _begin();

    private protected override void Show(double time, bool notify) => _show?.Invoke(Progress(time));
}
