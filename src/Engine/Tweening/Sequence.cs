namespace Zorbel.Engine;

/// <summary>Tweens, pauses and callbacks laid out on one time line; set a step's options before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly record struct Step(float Start, Tween? Tween, Action? Callback);

    private readonly List<Step> _steps = [];
    private float _lastAppendedAt;
    private double _shownTime = BeforeStart;

    /// <param name="boundTo">The node whose destruction kills the sequence.</param>
    public Sequence(Node? boundTo = null)
        : base(target: null)
    {
        Ease = Ease.Linear;
        BoundNode = boundTo;
    }

    // A finite sequence outlives its steps' targets, so that its callbacks still run; an endless one would never stop.
    internal override bool IsOrphaned =>
        base.IsOrphaned || (float.IsInfinity(TotalDuration) && HasOnlyOrphanedTweens());

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Owner is not null || tween == this)
            throw new InvalidOperationException("A tween can be a step of only one other sequence.");
        tween.Owner = this;
        return Add(new(time, tween, null), time + tween.TotalDuration);
    }

    /// <summary>Appends a pause.</summary>
    public Sequence Wait(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Appends a callback.</summary>
    public Sequence Call(Action action) => CallAt(_lastAppendedAt = Duration, action);

    public Sequence CallAt(float time, Action action) => Add(new(time, null, action), time);

    private Sequence Add(Step step, float end)
    {
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = Math.Max(Duration, end);
        return this;
    }

    private protected override void Show(double time, bool notify)
    {
        if (time > 0 && time < Duration && (Ease != Ease.Linear || CustomEase is not null))
            time = Math.Clamp(Progress(time), 0, 1) * (double)Duration;

        var previous = _shownTime;
        _shownTime = time;

        // Going back, the later steps are undone first, so the earliest start value is the one left.
        var forwards = time >= previous;
        for (var i = 0; i < _steps.Count && !HasEnded; i++)
        {
            var (start, tween, callback) = _steps[forwards ? i : _steps.Count - 1 - i];
            if (tween is not null)
                tween.Seek(time - start, notify);
            else if (notify && previous + Tolerance < start && start <= time + Tolerance)
                Log.GuardEach(callback);
        }
    }

    private protected override void OnEnded()
    {
        foreach (var step in _steps)
            step.Tween?.Kill();
    }

    private bool HasOnlyOrphanedTweens()
    {
        var hasTweens = false;
        foreach (var step in _steps)
        {
            if (step.Tween is { IsOrphaned: false })
                return false;
            hasTweens |= step.Tween is not null;
        }
        return hasTweens;
    }
}
