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
public static class RaceStartBanner
{
    /// <returns>Whether the race started.</returns>
    public static async Task<bool> Run(
        RaceStartFlow flow,
        Dialog? dialog,
        DialogContent content,
        Button start,
        CanvasGroup banner,
        Action? onStarted
    )
    {
        content.Hide();
        FadeOut(start, banner);
        var isStarted = false;
        try
        {
            isStarted = await flow.Run(dialog?.Node.Get<CanvasGroup>());
        }
        finally
        {
            content.ShowAfterHide();
            if (!isStarted)
                FadeIn(start, banner);
        }
        if (isStarted)
            onStarted?.Invoke();
        return isStarted;
    }

    public static void FadeOut(Button start, CanvasGroup banner)
    {
        start.Interactable = false;
        banner.TweenFade(0, 0.1f);
    }

    public static void FadeIn(Button start, CanvasGroup banner)
    {
        banner.Node.SetActive(true);
        start.Interactable = true;
        banner.TweenFade(1, 0.1f);
    }
}
