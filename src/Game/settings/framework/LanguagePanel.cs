/*
 * Shows the framework's own list of languages. The layout supplies only an empty grid; OnStart
 * lets the base class wire the back button, then has LanguageRow.Fill spawn one row per supported
 * language.
 */
namespace Kelpo.Dialog;

public sealed class LanguagePanel : FullScreenPage
{
    public const string PATH = "SettingsPanel/Language/LanguagePanel";
    public const string LANGUAGE_ITEM_PATH = "SettingsPanel/Language/LanguageItem";

    public static LanguagePanel Show(Node parent) => Assets.Spawn(PATH, parent).Require<LanguagePanel>();

    protected override void OnStart()
    {
        base.OnStart();
        LanguageRow.Fill(Content, LANGUAGE_ITEM_PATH);
    }

    [Template(PATH)]
    internal static Node Layout(LanguagePanel _) =>
        SettingsKit.FrameworkPage(SettingsKit.Entry("Setting-Language"), LanguageRow.ListLayout());
}
