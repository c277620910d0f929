/// <summary>
/// Opens the privacy page's address through the device, from the settings and the about page alike.
/// </summary>
public sealed class Settings_Privacy : SettingsRow
{
    protected override void OnClickButton() => DeviceUtils.OpenURL(ProjectConstants.PRIVACY_URL);
}
