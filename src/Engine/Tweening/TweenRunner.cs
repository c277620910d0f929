namespace Zorbel.Engine;

/// <summary>Advances the tweens that are not steps of a sequence, oldest first.</summary>
internal sealed class TweenRunner : EngineService
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Predicate<Tween> match)
    {
        foreach (var tween in _tweens.FindAll(tween => tween.Owner is null && match(tween)))
            tween.Kill();
    }

    protected internal override void Step(FrameStage stage)
    {
        if (stage != FrameStage.Tweens)
            return;

        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is not null || tween.HasEnded)
                continue;
            try
            {
                tween.Advance(Time.Delta, Time.RealDelta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }
        _tweens.RemoveAll(static tween => tween.Owner is not null || tween.HasEnded);
    }
}
