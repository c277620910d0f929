namespace Zorbel.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens anything: <paramref name="get"/> is read when the tween begins.</summary>
    /// <param name="target">The node or component whose destruction ends the tween.</param>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration, object? target = null) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        Value(() => from, set, to, duration);

    /// <summary>Counts through the whole numbers between two values.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set) =>
        Between(null, () => from, set, to, duration, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>Tweens a value of any type, given how to blend two of them.</summary>
    public static Tween Between<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> blend
    ) =>
        Custom(
            target,
            duration,
            () =>
            {
                var from = get();
                return t => set(t == 1 ? to : blend(from, to, t));
            }
        );

    /// <summary>The most general tween: <paramref name="begin"/> reads the start and returns what shows each eased progress.</summary>
    public static Tween Custom(object? target, float duration, Func<Action<float>> begin) =>
        new ProgressTween(target, duration, begin);

    /// <summary>Stops every running tween without completing it.</summary>
    public static void KillAll() => World.Service<TweenRunner>().Kill(_ => true);
}
