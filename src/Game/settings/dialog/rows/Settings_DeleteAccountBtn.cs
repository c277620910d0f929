/// <summary>
/// Loads the deletion dialog and deletes nothing itself; the dialog's two questions decide that.
/// </summary>
public sealed class Settings_DeleteAccountBtn : SettingsRow
{
    protected override void OnClickButton() =>
        AddressableUtils.AsyncLoadAsSceneObject(Kelpo.Dialog.DialogUtils.DeletePanel, UiCanvas).Task.Forget();
}
