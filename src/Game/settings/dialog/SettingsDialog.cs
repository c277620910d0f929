/// <summary>The settings page; each of its rows carries the component that gives it its meaning.</summary>
public sealed partial class SettingsDialog : FullScreenPage
{
    private const string PATH = "Settings/SettingsDialog";

    public static SettingsDialog? Current { get; private set; }

    public static bool IsShowing => Current is not null;

    public static Task<SettingsDialog> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<SettingsDialog>(PATH, parent);

    public static void Dismiss() => Current?.Close();

    /// <summary>
    /// Builds the dialog once without showing it, so that its icons are read and their drawings parsed ahead: the
    /// frame that first opens it would otherwise wait for them, parsed one at a time.
    /// </summary>
    public static void PreloadResources() => Assets.Build(PATH);

    /// <summary>
    /// Has the page's pictures made on a worker while the finger that opens it on a canvas is down, so that the frame
    /// that opens it does not rasterise them.
    /// </summary>
    public static void MakePicturesAhead(Node parent) => PicturesAhead.MakeBeforeOpening(Assets.Build(PATH), parent);

    protected override void OnCreated() => Current = this;

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Analytics.LogEvent("Setting_dialog_show");
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
