/// <summary>
/// Opens the about page over the current canvas and does not wait for it.
/// </summary>
public sealed class Settings_AboutBtn : SettingsRow
{
    protected override void OnClickButton() => AboutDialog.Show(UiCanvas).Forget();
}
