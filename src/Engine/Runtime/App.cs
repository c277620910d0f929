namespace Zorbel.Engine;

/// <summary>The running application as the game sees it: its folder, its focus and its end.</summary>
public static class App
{
    public static string DataFolder => World.Current.Options.DataFolder;

    public static bool IsHeadless => World.Current.Options.IsHeadless;

    public static bool IsPaused => State.IsPaused;

    public static bool IsQuitRequested => State.IsQuitRequested;

    private static AppState State => World.Service<AppState>();

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => State.IsQuitRequested = true;

    /// <summary>Called by the host when the window gains or loses the keyboard.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (State.HasFocus != hasFocus)
            Broadcast(Hook.Focus, State.HasFocus = hasFocus);
    }

    /// <summary>Called by the host when the window is minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        if (State.IsPaused != paused)
            Broadcast(Hook.Pause, State.IsPaused = paused);
    }

    internal static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.Node.IsActiveInTree)
                component.Run(hook, flag);
        }
    }

    private sealed class AppState : EngineService
    {
        public bool HasFocus = true;
        public bool IsPaused;
        public bool IsQuitRequested;
    }
}
