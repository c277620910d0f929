/// <summary>The wait for a rewarded video.</summary>
public sealed class NetworkLoading : Component
{
    public const string PATH = "Common/Prefabs/NetworkLoading";

    /// <summary>
    /// Without a UI canvas it goes under the scene root, whereas ShowAsync passes the null parent
    /// on.
    /// </summary>
    public static Node Show() => Assets.Spawn(PATH, Utils.GetCurrentUiCanvas() ?? Scenes.Root);

    public static Task<NetworkLoading> ShowAsync() =>
        AddressableUtils.AsyncLoadAsSceneObject<NetworkLoading>(PATH, Utils.GetCurrentUiCanvas());

    /// <summary>
    /// Goes through the panel, for which BusyOverlay sets a fade as the exit animation.
    /// </summary>
    public void Dismiss() => Panel.DestroyPanel(Node);

    [Template(PATH)]
    internal static Node Layout(NetworkLoading _) => BusyOverlay.Build("NetworkLoading").With<BackKey>();
}
