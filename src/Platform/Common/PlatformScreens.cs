namespace Zorbel.Platform;

/// <summary>The canvas of the platform's own screens: above the whole game, and kept across scene changes.</summary>
/// <remarks>Game time may stand still under such a screen, so whatever moves on it must run in real time.</remarks>
public static class PlatformScreens
{
    private static Node? _root;

    /// <summary>The screens that are up, the frontmost last.</summary>
    public static IEnumerable<Node> Showing => _root?.Children.Where(screen => screen.IsActive) ?? [];

    /// <summary>While one is up, the back key is its own.</summary>
    public static bool IsAnyShowing => Showing.Any();

    /// <summary>Puts a screen in front of all others; destroy it to take it away.</summary>
    public static Node Show(Node screen) => (_root ??= Scenes.Persist(NewCanvas())).AddChild(screen);

    private static Node NewCanvas() => Ui.Canvas("PlatformScreens", order: int.MaxValue);
}
