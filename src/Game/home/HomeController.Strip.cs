/*
 * Brings the home strip up to date with what is on offer now. Widgets already on the strip whose
 * IsEnable is false are destroyed, each chooser in StripWidgets may add one more, and the
 * resulting list goes to the event controller even if a load throws.
 */
using Vumo;

public sealed partial class HomeController
{
    private async Task InitIconAsync()
    {
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.BeforeStrip();

        var strip = _eventController.Node;
        var widgets = strip.GetAllInChildren<HomeEventBase>().ToList();
        try
        {
            // The query is copied with ToList because the loop removes from the list that it
            // reads.
            foreach (var widget in widgets.OfType<IHomeEventBase>().Where(widget => !widget.IsEnable()).ToList())
            {
                widgets.Remove(widget);
                widget.Node.Destroy();
            }
            foreach (var choose in StripWidgets.All.Select(entry => entry.Choose).OfType<Func<string?>>())
            {
                if (choose() is { } path)
                    widgets.Add(await AddressableUtils.AsyncLoadAsSceneObject<HomeEventBase>(path, strip));
            }
        }
        finally
        {
            // One widget that does not load must not leave the others in a heap.
            _eventController.OrNull()?.SetupWidgets(widgets);
        }
    }
}
