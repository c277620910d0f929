/*
 * Opens the framework's About page under a given parent and wraps the content from ContentLayout
 * in the common framework page.
 */
namespace Kelpo.Dialog;

public sealed class AboutPanel : AboutPage
{
    public static AboutPanel Show(Node parent) => Assets.Spawn(DialogUtils.AboutPanel, parent).Require<AboutPanel>();

    [Template("Settings/AboutPanel")]
    internal static Node Layout(AboutPanel _) =>
        SettingsKit.FrameworkPage(SettingsKit.Entry("Setting-About"), ContentLayout());
}
