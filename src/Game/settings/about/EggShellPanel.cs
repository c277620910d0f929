/*
 * Lists the game version, player id, puzzle package details and server address in a dialog with
 * one closing button. Shell builds the outer dialog around the content path, and Layout builds the
 * content, reading the values once as it is built.
 */
using Vumo;

/// <summary>The hidden panel of the about page: what support may ask a player to read out.</summary>
public sealed class EggShellPanel : DialogContent
{
    private const string CONTENT_PATH = "Settings/EggShellPanelContent";

    public override bool ShrinksToFit => false;

    /// <summary>
    /// Must equal DialogUtils.EggShellPath, by which the about page loads this panel.
    /// </summary>
    [Template("Settings/EggShellPanel")]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(EggShellPanel _) =>
        Kit.Dialog(
            SettingsKit.Entry("EggShell-Title"),
            834,
            Kit.Sheet(
                height: 524,
                Ui.Picture("Icon", "Settings/Sprite/img_egg.png", 220).Top(24),
                Fact("EggShell-Version", AppInfo.Version).Bottom(200),
                Fact("EggShell-Player", Managers.Account.GetUserId()).Bottom(146),
                Fact("EggShell-Levels", Managers.PuzzleStore.GetPuzzlePkgInfo()).Bottom(92),
                Fact("EggShell-Server", ProjectConstants.SERVER_BASE_URL).Bottom(24).High(66)
            ),
            Kit.Button("BackBtn", Hue.Green, new Loc("Button-OK")).Bottom(52).Closes()
        );

    /// <summary>
    /// The key serves as both node name and string key, and the value goes into the localized text.
    /// Lines are 52 high and set 54 apart; the server line gets 66, from 24 up to 90, just under
    /// the line at 92.
    /// </summary>
    private static Node Fact(string key, object value) =>
        Kit.Body(key, SettingsKit.Entry(key).With(value), 28).Sized(540, 52);
}
