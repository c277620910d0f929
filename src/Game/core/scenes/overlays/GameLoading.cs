/// <summary>Covers the screen across a scene change, until the new scene dismisses it.</summary>
public sealed partial class GameLoading : Component
{
    private const string PATH = "Common/Prefabs/GameLoading";
    private const float FadeDuration = 0.3f;

    private static Task<GameLoading>? _creation;

    private CanvasGroup _canvasGroup = null!;
    private Node _bgImg = null!;
    private Text _loadingText = null!;
    private Text _dots = null!;
    private Node? _customLoading;
    private Routine? _dotsUpdate;
    private int _animStage;
    private bool _isLeaving;

    public static GameLoading? Current { get; private set; }

    /// <summary>Gives the overlay that is showing or on its way, or else a new one.</summary>
    public static Task<GameLoading> Show()
    {
        if (Current is { _isLeaving: false })
            return Task.FromResult(Current);

        // One that is fading out would be gone in the middle of the load, so it is replaced.
        if (_creation is not { IsCompleted: false })
            _creation = AddressableUtils.AsyncLoadAsSceneObject<GameLoading>(PATH, Scenes.PersistentRoot);
        return _creation;
    }

    public static void Dismiss() => Current?.FadeOut();

    /// <summary>
    /// Has the overlay's pictures made on a worker, from a tree of its own that is never shown, while what leads to it
    /// goes on, so that its first frame over the screen it covers does not rasterise them.
    /// </summary>
    public static void MakePicturesAhead()
    {
        if (Current is null)
            PicturesAhead.Make(Assets.Build(PATH));
    }

    /// <summary>
    /// Shows the caller's picture, at once, in place of the background and text: one that hides the whole screen, as
    /// the overlay's own does, so that the scene under it is no longer drawn.
    /// </summary>
    public void SetCustomLoading(Node loading)
    {
        _customLoading = loading;
        loading.SetParent(Node);
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = 1;
        _bgImg.SetActive(false);
        _loadingText.Node.SetActive(false);
    }

    public void FadeIn() => _canvasGroup.TweenFade(1, FadeDuration);

    public void FadeOut()
    {
        _isLeaving = true;
        _canvasGroup.KillTweens();
        _canvasGroup.TweenFade(0, FadeDuration).Then(Node.Destroy);
    }

    public void PlayLoadingAnimation()
    {
        if (_dotsUpdate is not null)
            return;

        _loadingText.KillTweens();
        _loadingText.TweenFade(1, 0.1f);
        SetLoadingText();
        _dotsUpdate = CallEvery(0.5f, 0.5f, SetLoadingText);
    }

    public void SetLoadingText()
    {
        _dots.Value = new string('.', _animStage);
        _animStage = (_animStage + 1) % 4;
    }

    protected override void OnCreated()
    {
        Current = this;
        // Its sky hides the whole screen, so the scene starting under it is not drawn.
        Node.Require<Canvas>().IsOpaque = true;
    }

    protected override void OnStart()
    {
        if (_customLoading is not null || _isLeaving)
            return;

        _canvasGroup.Alpha = 0;
        FadeIn();
        _loadingText.Alpha = 0;
        _loadingText.Node.Require<LocalizedText>().Updated += _ => PlayLoadingAnimation();
        PlayLoadingAnimation();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
