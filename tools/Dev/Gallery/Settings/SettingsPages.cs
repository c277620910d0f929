/*
 * Opens the settings dialogs and the screens reached from them, each on the stage's canvas.
 * Screens with a Show method are opened through it, others are spawned from their asset path, and
 * contents that need a dialog around them go through InShell. Most are one call, so the state they
 * show is whatever the booted game holds.
 */
using Kelpo.Dialog;
using Vumo;

namespace Zorbel.Dev;

internal static class SettingsPages
{
    [GalleryPage("Settings/Dialog")]
    [GalleryPage("Settings/DialogArabic", Language = "ar", Notch = true)]
    internal static Task Settings(Stage stage) => SettingsDialog.Show(stage.Canvas);

    [GalleryPage("Settings")]
    internal static IEnumerable<Page> Screens() =>
        [
            new("Languages", stage => LanguageDialog.Show(stage.Canvas)),
            new("About", stage => AboutDialog.Show(stage.Canvas)),
            new("StorePage", _ => UpdateManager.OpenMarket()),
            new("Hidden", stage => Assets.Spawn(DialogUtils.EggShellPath, stage.Canvas)),
            new("Delete", stage => Assets.Spawn(DialogUtils.DeletePanel, stage.Canvas)),
            InShell("DeleteLast", "Vumo/Account/DeleteAccountDialogContent3"),
            InShell("Restored", "Vumo/Settings/RestoreFinishDialogContent"),
            new("Privacy", stage => Assets.Spawn(PrivacyPanel.PATH, stage.Canvas)),
            new("Tracking", stage => Assets.Spawn(AttPanel.PATH, stage.Canvas)),
            new("TrackingGuide", stage => Assets.Spawn(AttGuideDialog.PATH, stage.Canvas)),
            new("Framework/Languages", stage => LanguagePanel.Show(stage.Canvas)),
            new("Framework/About", stage => AboutPanel.Show(stage.Canvas)),
        ];

    [GalleryPage("Settings/Framework/Panel")]
    [GalleryPage("Settings/Framework/PanelArabic", Language = "ar")]
    internal static async Task FrameworkPanel(Stage stage)
    {
        // Drops the first enum value and keeps the rest in value order. A line is then put in at
        // index 3, after the first three elements; the insert throws if fewer than three are left.
        var elements = Enum.GetValues<SettingsPanel.SettingElements>().Skip(1).ToList();
        elements.Insert(3, SettingsPanel.SettingElements.Line);
        (await SettingsPanel.Show(stage.Canvas)).SetElements(elements);
    }

    /// <summary>
    /// Shows a content template, given by its asset path, inside the common dialog. SupportPages
    /// uses it too, so a change here reaches its pages.
    /// </summary>
    internal static Page InShell(string name, string template) =>
        new(name, stage => Dialog.ShowContent<DialogContent>(stage.Canvas, template));
}
