using Vumo;

public sealed partial class HomeController
{
    private static string? ThemedWidgetPath(IAPBundle bundle) =>
        bundle is IAPBundle.HappyDinner or IAPBundle.Sweet or IAPBundle.Magic or IAPBundle.Spring
            ? $"ShopUI/Prefabs/{bundle}/HomeEvent{bundle}"
            : null;

    private async Task InitIconAsync()
    {
        Managers.TeamGoal.UpdateStatus();

        var strip = _eventController.Node;
        var widgets = strip.GetAllInChildren<HomeEventBase>().ToList();
        try
        {
            foreach (var widget in widgets.OfType<IHomeEventBase>().Where(widget => !widget.IsEnable()).ToList())
            {
                widgets.Remove(widget);
                widget.Node.Destroy();
            }
            if (ThemedWidgetPath(Managers.IAPBundle.GetCurrentBundle()) is { } path)
                widgets.Add(await AddressableUtils.AsyncLoadAsSceneObject<IHomeEventBase>(path, strip));
            if (Managers.MultipleChoiceBundle.IsEnable())
                widgets.Add(await HomeEventMultipleChoice.Create(strip));
        }
        finally
        {
            // One widget that does not load must not leave the others in a heap.
            _eventController.OrNull()?.SetupWidgets(widgets);
        }
    }
}
