/// <summary>One of the player's three on-or-off choices.</summary>
public sealed class PlayerSwitch(string onEvent, string offEvent, Func<bool> read, Action<bool> write)
{
    /// <summary>
    /// The user data is reached through the two functions at each call, not when the switch is
    /// made, so a switch holds no copy of the state that could go stale.
    /// </summary>
    public static PlayerSwitch Sound { get; } =
        new(
            "Setting_sound_on",
            "Setting_sound_off",
            () => Managers.UserData.IsSoundOn,
            isOn => Managers.UserData.IsSoundOn = isOn
        );

    public static PlayerSwitch Music { get; } =
        new(
            "Setting_music_on",
            "Setting_music_off",
            () => Managers.UserData.IsMusicOn,
            isOn => Managers.UserData.IsMusicOn = isOn
        );

    public static PlayerSwitch Vibration { get; } =
        new(
            "Setting_vibrate_on",
            "Setting_vibrate_off",
            () => Managers.UserData.IsVibrate,
            isOn => Managers.UserData.IsVibrate = isOn
        );

    public bool IsOn => read();

    /// <summary>Flips the choice, logs it and answers its new state.</summary>
    public bool Flip()
    {
        // Writes before logging, because the event is chosen from the new state: a switch that was
        // on is written off, reads back as off and logs offEvent.
        write(!IsOn);
        Managers.Analytics.LogEvent(IsOn ? onEvent : offEvent);
        return IsOn;
    }
}
