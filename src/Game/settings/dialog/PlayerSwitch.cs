/// <summary>One of the player's three on-or-off choices.</summary>
public sealed class PlayerSwitch(string eventName, Func<bool> read, Action<bool> write)
{
    public static PlayerSwitch Sound { get; } =
        new("Setting_sound", () => Managers.UserData.IsSoundOn, isOn => Managers.UserData.IsSoundOn = isOn);

    public static PlayerSwitch Music { get; } =
        new("Setting_music", () => Managers.UserData.IsMusicOn, isOn => Managers.UserData.IsMusicOn = isOn);

    public static PlayerSwitch Vibration { get; } =
        new("Setting_vibrate", () => Managers.UserData.IsVibrate, isOn => Managers.UserData.IsVibrate = isOn);

    public bool IsOn => read();

    /// <summary>Flips the choice, logs it and answers its new state.</summary>
    public bool Flip()
    {
        write(!IsOn);
        Managers.Analytics.LogEvent(IsOn ? $"{eventName}_on" : $"{eventName}_off");
        return IsOn;
    }
}
