using Kelpo.Scripts;

/// <summary>Takes every touch and back press while the game waits for a server or a platform service.</summary>
public sealed class KelpoLoading : Component
{
    public const string PATH = "KelpoCommon/Prefab/KelpoLoading";

    private static KelpoLoading? instance;

    /// <summary>There is only ever one: a second call moves it.</summary>
    public static KelpoLoading Show(Node? parent)
    {
        parent = parent.OrNull() ?? Utils.GetCurrentUiCanvas() ?? Scenes.Root;
        instance = instance.OrNull() ?? Assets.Spawn(PATH, parent).Require<KelpoLoading>();
        instance.Node.SetParent(parent, keepWorld: true);
        instance.Node.BringToFront();
        return instance;
    }

    /// <summary>Removes the overlay at once, without waiting for its exit.</summary>
    public static void Dismiss()
    {
        if (instance.IsAlive())
        {
            Panel.DestroyPanel(instance.Node);
            instance.Node.Destroy();
        }
        instance = null;
    }

    public bool OnAndroidBackButtonPressed() => true;

    protected override void OnEnabled() =>
        AndroidBackButtonManager.Instance.RegisterListener(OnAndroidBackButtonPressed);

    protected override void OnDisabled() =>
        AndroidBackButtonManager.Instance.RemoveListener(OnAndroidBackButtonPressed);

    [Template(PATH)]
    internal static Node Layout(KelpoLoading _) => BusyOverlay.Build("KelpoLoading");
}
