/// <summary>
/// Opens the language dialog over the current canvas without waiting for a choice.
/// </summary>
public sealed class Settings_LanguageBtn : SettingsRow
{
    protected override void OnClickButton() => Vumo.LanguageDialog.Show(UiCanvas).Forget();
}
