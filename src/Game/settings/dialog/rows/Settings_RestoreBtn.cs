/*
 * Starts a restore of purchases on a tap and reports its end in a dialog. The tap does not wait
 * for a result: the purchase manager raises OnRestoreFinished, and that event loads the message
 * and shows it.
 */
using Vumo;

public sealed class Settings_RestoreBtn : SettingsRow
{
    private const string FinishedPath = "Vumo/Settings/RestoreFinishDialogContent";

    protected override void OnStart()
    {
        base.OnStart();
        // Adds to the base call, which connects the tap; leaving that out would make the row dead.
        Managers.Iap.OnRestoreFinished += OnRestoreFinish;
    }

    /// <summary>
    /// The manager is reached statically and can outlive the row, so a handler left behind would
    /// open dialogs for a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => Managers.Iap.OnRestoreFinished -= OnRestoreFinish;

    protected override void OnClickButton() => Managers.Iap.Restore();

    private void OnRestoreFinish() => ShowFinished().Forget();

    private static async Task ShowFinished() =>
        await Dialog.ShowWithContent(
            UiCanvas,
            await AddressableUtils.AsyncLoadAsSceneObject<DialogContent>(FinishedPath, null)
        );

    [Template(FinishedPath)]
    internal static Node FinishedLayout(DialogContent self) =>
        Kit.Message(
            self,
            SettingsKit.Entry("Restore-Title"),
            "Vumo/Settings/Sprite/img_restored.png",
            SettingsKit.Entry("Restore-Content"),
            new Loc("Button-OK")
        );
}
