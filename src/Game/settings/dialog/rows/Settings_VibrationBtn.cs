/// <summary>
/// Passes PlayerSwitch.Vibration to SwitchRow, which does the flipping and showing.
/// </summary>
public sealed class Settings_VibrationBtn() : SwitchRow(PlayerSwitch.Vibration);
