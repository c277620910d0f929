/// <summary>
/// Passes PlayerSwitch.Sound to SwitchRow, which does the flipping and showing.
/// </summary>
public sealed class Settings_SoundBtn() : SwitchRow(PlayerSwitch.Sound);
