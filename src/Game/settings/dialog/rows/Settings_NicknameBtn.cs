/*
 * Loads the name form first, without a parent, and then shows it inside a dialog; if no form comes
 * back, no dialog opens.
 */
using Vumo;

public sealed class Settings_NicknameBtn : SettingsRow
{
    protected override void OnClickButton() => ShowSetNameDialog().Forget();

    private static async Task ShowSetNameDialog()
    {
        if (await ChangeNameDialogContent.Show(null) is { } content)
            await Dialog.ShowWithContent(UiCanvas, content);
    }
}
