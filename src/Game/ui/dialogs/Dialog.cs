namespace Vumo;

/// <summary>
/// The one host of every dialog: it dims the screen, fades in and out, counts itself for the level's clock and the
/// home's pop-ups, holds one content and closes when that has a result. The content brings the rest (its motion, the
/// back key, Enter and its sound); a caller awaits the content's <see cref="DialogContent.GetResult"/>.
/// </summary>
public sealed class Dialog : Vumo_Panel
{
    public const string PATH = "Vumo/Base/Dialog/Dialog";

    public static readonly Color DefaultMaskColor = new(0, 0, 0, 252 / 255f);

    private CanvasGroup? _canvasGroup;
    private Image? _bg;
    private Node? _safeArea;
    private DialogContent? _content;

    public enum EnterAnimType
    {
        None,
        FadeIn,
    }

    public enum ExitAnimType
    {
        None,
        FadeOut,
    }

    public EnterAnimType EnterAnim { get; set; } = EnterAnimType.FadeIn;
    public ExitAnimType ExitAnim { get; set; } = ExitAnimType.FadeOut;
    public float FadeInOutDuration { get; set; } = 0.03f;

    public static async Task<Dialog> ShowEmpty(Node parent) =>
        (await AddressableUtils.AsyncLoadAsSceneObject(PATH, parent)).Require<Dialog>();

    /// <summary>Wraps a content that already exists in a new shell and shows it.</summary>
    public static async Task<Dialog> ShowWithContent(Node parent, DialogContent content)
    {
        content.PlayOnStart = false;

        // The content would otherwise be drawn bare for the frame that the shell takes to load.
        var scale = content.Node.LocalScale;
        content.Node.LocalScale = Vector3.Zero;
        Dialog shell;
        try
        {
            shell = await ShowEmpty(parent);
        }
        finally
        {
            content.Node.LocalScale = scale;
        }

        if (!content.IsAlive())
        {
            shell.Node.Destroy();
            throw new OperationCanceledException();
        }
        shell.AddDialogContent(content);
        content.Show();
        return shell;
    }

    /// <summary>
    /// Opens a new shell around a new content of a template, which it sets up before the content starts and shows
    /// itself.
    /// </summary>
    public static async Task<T> ShowContent<T>(Node parent, string path, Action<T>? setUp = null)
        where T : DialogContent
    {
        var shell = await ShowEmpty(parent);
        try
        {
            var content = (await AddressableUtils.AsyncLoadAsSceneObject(path, shell.Node)).Require<T>();
            shell.AddDialogContent(content);
            setUp?.Invoke(content);
            return content;
        }
        catch
        {
            // An empty shell has no way out and would block the screen for good.
            shell.Node.Destroy();
            throw;
        }
    }

    /// <summary>Fades the dimming alone, as when rewards fly out over the screen that they land on.</summary>
    public Tween? FadeVeil(float alpha, float duration) => _bg?.TweenFade(alpha, duration);

    /// <summary>Where the content stands: clear of the notch and the banner.</summary>
    public Node SafeArea => _safeArea ?? Node;

    public void AddDialogContent(DialogContent? content)
    {
        if (_content is not null || !content.IsAlive())
            return;

        _content = content;
        _bg?.Color = content.Veil;
        if (!content.ShrinksToFit && _safeArea?.Get<SafeArea>() is { } area)
        {
            area.NeededHeight = 0;
            area.RelayoutSafeArea();
        }

        // Put anew, it would move in front of what was laid out beside it.
        if (content.Node.Parent != SafeArea)
            content.Node.SetParent(SafeArea);
        CloseAfter(content).Forget();
    }

    public override void PlayEnterAnimation()
    {
        if (EnterAnim != EnterAnimType.FadeIn || _canvasGroup is null)
            return;
        _canvasGroup.Alpha = 0;
        _canvasGroup.TweenFade(1, FadeInOutDuration);
    }

    public override void PlayExitAnimation()
    {
        if (ExitAnim == ExitAnimType.None)
            Node.Destroy();
        else
            _canvasGroup?.TweenFade(0, FadeInOutDuration).Then(Node.Destroy);
    }

    protected override void OnCreated() =>
        (_canvasGroup, _bg, _safeArea) = (Node.Get<CanvasGroup>(), Node.Get<Image>(), Node.Find("SafeArea"));

    [Template(PATH)]
    internal static Node Layout() => Kit.Shell();

    private async Task CloseAfter(DialogContent content)
    {
        try
        {
            await content.GetResult();
        }
        finally
        {
            DestroyPanel(Node);
        }
    }
}
