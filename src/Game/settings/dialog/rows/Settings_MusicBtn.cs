/// <summary>
/// Hands the music choice to SwitchRow, which supplies the rest of the row's behaviour.
/// </summary>
public sealed class Settings_MusicBtn() : SwitchRow(PlayerSwitch.Music);
