namespace Kelpo.Scripts;

/// <summary>
/// Offers a back press to the newest handler first, until one consumes it. Enter goes to the newest handler alone,
/// which presses its screen's main button if it names one, so that neither key reaches a dialog hidden underneath.
/// </summary>
public sealed class AndroidBackButtonManager : Component
{
    private static AndroidBackButtonManager? _instance;

    private readonly List<AndroidBackHandleDelegate> _handles = [];
    private readonly Dictionary<AndroidBackHandleDelegate, Action> _mainPresses = [];

    /// <summary>Answers true to consume the press, false to pass it on.</summary>
    public delegate bool AndroidBackHandleDelegate();

    public static AndroidBackButtonManager Instance =>
        _instance ??= Scenes.Persist(new Node("AndroidBackButtonManager")).Add<AndroidBackButtonManager>();

    /// <param name="handler">Takes the back key.</param>
    /// <param name="mainPress">Takes Enter while this handler is the newest.</param>
    public void RegisterListener(AndroidBackHandleDelegate? handler, Action? mainPress = null)
    {
        if (handler is null)
            return;
        _handles.Add(handler);
        if (mainPress is not null)
            _mainPresses[handler] = mainPress;
    }

    public void RemoveListener(AndroidBackHandleDelegate? handler)
    {
        if (handler is null)
            return;
        _handles.Remove(handler);
        if (!_handles.Contains(handler))
            _mainPresses.Remove(handler);
    }

    public void RemoveAllListener()
    {
        _handles.Clear();
        _mainPresses.Clear();
    }

    public void OnAndroidBackPressed()
    {
        // A handler may close dialogs, and so remove itself or others, before it passes the press on.
        foreach (var handler in Enumerable.Reverse(_handles).ToList())
        {
            if (_handles.Contains(handler) && handler())
                return;
        }
    }

    public void OnEnterPressed()
    {
        if (_handles is [.., var newest] && _mainPresses.TryGetValue(newest, out var press))
            press();
    }

    protected override void OnFrame()
    {
        if (PlatformScreens.IsAnyShowing)
            return;
        if (Input.WasPressed(Key.Escape) && !TextEntry.Current.TakesBackKey)
            OnAndroidBackPressed();
        if (Input.WasPressed(Key.Enter) && !TextEntry.Current.TakesEnterKey)
            OnEnterPressed();
    }
}
