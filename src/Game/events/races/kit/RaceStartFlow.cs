using Vumo;

/// <summary>
/// How a race is joined from a dialog: the dialog steps aside, the searching screen shows for two seconds after the
/// answer, and then either the race's own screens follow, or, offline, the error; the dialog comes back in both cases.
/// </summary>
/// <param name="SearchingPath">The race's searching screen.</param>
/// <param name="Start">Starts the race; false when it could not.</param>
/// <param name="OnStarted">What the race shows once it has started: its gift, its race screen.</param>
public sealed record RaceStartFlow(string SearchingPath, Func<Task<bool>> Start, Func<Node, Task> OnStarted)
{
    private const float SearchingSeconds = 2;

    /// <param name="host">The dialog that the start was made from; it is hidden behind what follows.</param>
    /// <returns>Whether the race started.</returns>
    public async Task<bool> Run(CanvasGroup? host)
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        bool isStarted;
        Node? searching = null;
        try
        {
            searching = await AddressableUtils.AsyncLoadAsSceneObject(SearchingPath, canvas);
            isStarted = await Start();
            await Wait.Seconds(SearchingSeconds, canvas.Lifetime);
        }
        finally
        {
            // Whatever failed, no empty screen is left standing.
            Vumo_Panel.DestroyPanel(searching);
        }

        if (!isStarted)
        {
            await (await ErrorDialogContent.ShowWithDefaultDialog(canvas)).GetResult();
            return false;
        }

        host?.TweenFade(0, 0.1f);
        try
        {
            await OnStarted(canvas);
        }
        finally
        {
            host.OrNull()?.TweenFade(1, 0.1f);
        }
        return true;
    }
}

/// <summary>
/// A race's start banner under the booster dialog: the dialog steps aside for the start flow and comes back; the banner
/// stays faded out once the race has started, and comes back to be tried again when it has not.
/// </summary>
/// <param name="flow">How the race is joined.</param>
/// <param name="canStart">Whether the race can still be started; another banner of the dialog may have started it.</param>
/// <param name="report">Tells analytics of the tap on start.</param>
public sealed class RaceStartBanner(RaceStartFlow flow, Func<bool> canStart, Action report)
{
    private Dialog? _dialog;
    private DialogContent _dialogContent = null!;
    private Action? _onClaimRewardsCallback;
    private CanvasGroup _banner = null!;

    public Button StartButton { get; private set; } = null!;

    /// <summary>The dialog that the banner stands under, and what follows a start made from it.</summary>
    public void Host(Dialog? dialog, DialogContent content, Action? onStarted) =>
        (_dialog, _dialogContent, _onClaimRewardsCallback) = (dialog, content, onStarted);

    /// <summary>Finds the banner's start button under "Player/StartBtn", and its fade, on the banner's node.</summary>
    public void Find(Node banner)
    {
        StartButton = banner.Require<Button>("Player/StartBtn");
        _banner = banner.Require<CanvasGroup>();
    }

    public void Listen() => StartButton.Clicked += OnClickStartBtn;

    // A race is started once, however many banners offered it.
    public void OnClickStartBtn()
    {
        if (!canStart())
        {
            FadeOut();
            return;
        }
        report();
        OnClickStartBtnAsync().Forget();
    }

    /// <returns>Whether the race started.</returns>
    public async Task<bool> OnClickStartBtnAsync()
    {
        _dialogContent.Hide();
        FadeOut();
        var isStarted = false;
        try
        {
            isStarted = await flow.Run(_dialog?.Node.Get<CanvasGroup>());
        }
        finally
        {
            _dialogContent.ShowAfterHide();
            if (!isStarted)
                FadeIn();
        }
        if (isStarted)
            _onClaimRewardsCallback?.Invoke();
        return isStarted;
    }

    public void FadeOut()
    {
        StartButton.Interactable = false;
        _banner.TweenFade(0, 0.1f);
    }

    public void FadeIn()
    {
        _banner.Node.SetActive(true);
        StartButton.Interactable = true;
        _banner.TweenFade(1, 0.1f);
    }
}
