namespace Zorbel.Engine;

/// <summary>Fluent settings of a tween or a sequence. Handlers add up; none replaces another.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.CustomEase) = (ease, null);
            return tween;
        }

        /// <param name="curve">Maps the share of the time that has passed to the progress.</param>
        public T Eased(Func<float, float> curve)
        {
            tween.CustomEase = curve;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T After(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <param name="times">How often it plays in all; there and back counts as two.</param>
        public T Looped(int times, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (times == 0 ? 1 : times, mode);
            return tween;
        }

        public T Forever(LoopMode mode = LoopMode.Restart) => tween.Looped(-1, mode);

        /// <summary>Keeps playing while game time is slowed or stopped.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Kills it when the node is destroyed. A tween is always bound to its own target.</summary>
        public T BoundTo(Node node)
        {
            tween.BoundNode = node;
            return tween;
        }

        /// <summary>Runs after every update, the last one included.</summary>
        public T EachStep(Action action)
        {
            tween.Stepped += action;
            return tween;
        }

        /// <summary>Runs at the end of every loop.</summary>
        public T EachLoop(Action action)
        {
            tween.LoopEnded += action;
            return tween;
        }

        /// <summary>Runs when it completes, but not when it is killed.</summary>
        public T Then(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
