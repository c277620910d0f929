/// <summary>
/// Wraps the shared about content in a settings page of its own and logs each showing, after the
/// base class has filled in the content.
/// </summary>
public sealed class AboutDialog : AboutPage
{
    private const string PATH = "Vumo/Settings/AboutDialog";

    public static Task<AboutDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<AboutDialog>(PATH, parent);

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Analytics.LogEvent("About_dialog_show");
    }

    [Template(PATH)]
    internal static Node Layout(AboutDialog _) => SettingsKit.Page(SettingsKit.Entry("Setting-About"), ContentLayout());
}
