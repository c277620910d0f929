/// <summary>
/// Brings up the GDPR consent form on request, from the settings and the about page alike.
/// </summary>
public sealed class Settings_Personal : SettingsRow
{
    protected override void OnClickButton() => Managers.Ads.ForcedToShowGdpr();
}
