namespace Kelpo.Scripts;

/// <summary>Offers a back press to the newest handler first, until one consumes it.</summary>
public sealed class AndroidBackButtonManager : Component
{
    private static AndroidBackButtonManager? _instance;

    private readonly List<AndroidBackHandleDelegate> _handles = [];

    /// <summary>Answers true to consume the press, false to pass it on.</summary>
    public delegate bool AndroidBackHandleDelegate();

    public static AndroidBackButtonManager Instance =>
        _instance ??= Scenes.Persist(new Node("AndroidBackButtonManager")).Add<AndroidBackButtonManager>();

    public void RegisterListener(AndroidBackHandleDelegate? handler)
    {
        if (handler is not null)
            _handles.Add(handler);
    }

    public void RemoveListener(AndroidBackHandleDelegate? handler)
    {
        if (handler is not null)
            _handles.Remove(handler);
    }

    public void RemoveAllListener() => _handles.Clear();

    public void OnAndroidBackPressed()
    {
        // A handler may close dialogs, and so remove itself or others, before it passes the press on.
        foreach (var handler in Enumerable.Reverse(_handles).ToList())
        {
            if (_handles.Contains(handler) && handler())
                return;
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && !PlatformScreens.IsAnyShowing && !TextEntry.Current.TakesBackKey)
            OnAndroidBackPressed();
    }
}
