/// <summary>
/// Opens the address in ProjectConstants.TERMS_URL when its button is clicked.
/// </summary>
public sealed class Settings_Term : SettingsRow
{
    protected override void OnClickButton() => DeviceUtils.OpenURL(ProjectConstants.TERMS_URL);
}
