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
