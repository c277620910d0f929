/// <summary>The one playback speed that the animations of the home intro share.</summary>
public sealed class HomeAnimationController : Component
{
    /// <summary>
    /// Finished animations stay in these lists until the controller is destroyed; ResetTimeScale
    /// skips them.
    /// </summary>
    private readonly List<Tween> _tweens = [];
    private readonly List<ClipPlayer> _players = [];
    private float _timeScale = 1;

    public static HomeAnimationController? Current { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            // Setting the same speed again does nothing; ResetTimeScale pushes it out regardless.
            if (_timeScale == value)
                return;
            _timeScale = value;
            ResetTimeScale();
        }
    }

    /// <returns>False outside the home scene, where the animation keeps its own speed.</returns>
    public static bool TryAdd(Tween tween)
    {
        Current?.Add(tween);
        return Current is not null;
    }

    /// <inheritdoc cref="TryAdd(Tween)"/>
    public static bool TryAdd(ClipPlayer player)
    {
        Current?.Add(player);
        return Current is not null;
    }

    public void Add(Tween tween)
    {
        // A newcomer takes the speed in force: added after the intro was hurried to 2, it starts
        // at 2.
        tween.TimeScale = _timeScale;
        _tweens.Add(tween);
    }

    public void Add(ClipPlayer player)
    {
        player.TimeScale = _timeScale;
        _players.Add(player);
    }

    public void ResetTimeScale()
    {
        // Only active tweens and living players are touched, as the lists may hold others.
        foreach (var tween in _tweens.Where(tween => tween.IsActive))
            tween.TimeScale = _timeScale;
        foreach (var player in _players.Where(player => player.IsAlive()))
            player.TimeScale = _timeScale;
    }

    protected override void OnCreated() => Current = this;

    protected override void OnDestroyed()
    {
        _tweens.Clear();
        _players.Clear();
        // If another controller has already become Current, the old one must not clear it on its
        // way out.
        if (Current == this)
            Current = null;
    }
}
