/// <summary>Keeps its node's group transparent until it fades in.</summary>
public sealed class FadeInAnim : Component
{
    private CanvasGroup _canvasGroup = null!;

    public bool PlayOnStart { get; set; } = true;

    public float Duration { get; set; } = 0.16f;

    /// <summary>
    /// Starts from the current alpha, so a second call after the fade has ended shows no change; it
    /// needs the group that OnCreated looks up.
    /// </summary>
    public Tween Play() => _canvasGroup.TweenFade(1, Duration);

    protected override void OnCreated()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        _canvasGroup.Alpha = 0;
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }
}
