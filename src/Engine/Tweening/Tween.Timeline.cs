namespace Zorbel.Engine;

// Turns a point in time into a loop and a place within it. Sequences seek their steps both ways.
public abstract partial class Tween
{
    /// <summary>A time before the start, at which even a step of no length has not happened.</summary>
    private protected const double BeforeStart = -1;

    /// <summary>Forgives the rounding of summed frames, so that 0.2 s ends on the twelfth.</summary>
    private protected const double Tolerance = 1e-5;

    private double _position = BeforeStart;
    private long _loop;
    private bool _hasBegun;

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a time within one loop, or <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(double time, bool notify);

    private protected float Progress(double time)
    {
        var t =
            time < 0 ? 0
            : time >= Duration ? 1
            : (float)(time / Duration);
        return CustomEase is null || t is 0 or 1 ? Ease.At(t) : CustomEase(t);
    }

    internal void Seek(double time, bool notify)
    {
        var length = Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;
        var position = time - Delay;
        position =
            position < -Tolerance ? BeforeStart
            : position > length - Tolerance ? length
            : Math.Max(position, 0);
        if (position == _position || HasEnded || IsOrphaned)
            return;

        notify &= position > _position;
        _position = position;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isAtEnd = position == length;
        var loop = isAtEnd ? Math.Max(Loops - 1, 0) : LoopAt(position);
        while (_loop != loop && !HasEnded)
            CrossLoop(Math.Sign(loop - _loop), notify);
        if (HasEnded)
            return;

        var local =
            isAtEnd ? Duration
            : loop == 0 ? position
            : Math.Max(position - loop * (double)Duration, 0);
        Show(RunsBackwards ? Duration - local : local, notify);
        if (!HasEnded)
            Log.GuardEach(Stepped);
        if (isAtEnd && notify && !HasEnded)
            ReachEnd();
    }

    private bool RunsBackwards => LoopMode == LoopMode.BackAndForth && _loop % 2 == 1;

    private long LoopAt(double position) =>
        position <= 0 || Duration <= 0 ? 0 : (long)((position + Tolerance) / Duration);

    private void CrossLoop(int direction, bool notify)
    {
        var leavesByTheEnd = direction > 0 != RunsBackwards;
        Show(leavesByTheEnd ? Duration : BeforeStart, notify);
        if (notify && !HasEnded)
            Log.GuardEach(LoopEnded);
        _loop += direction;
        if (LoopMode == LoopMode.Restart && !HasEnded)
            Show(leavesByTheEnd ? BeforeStart : Duration, notify: false);
    }

    private void ReachEnd()
    {
        Log.GuardEach(LoopEnded);
        // A step stays alive until its sequence ends, since a loop may play it again.
        if (Owner is not null)
            Log.GuardEach(Completed);
        else if (!HasEnded)
            End(Status.Completed);
    }
}
