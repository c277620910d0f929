namespace Vumo;

/// <summary>The kinds of row of the settings dialog.</summary>
public enum VumoSettingElements
{
    None,
    Sound,
    Music,
    Vibration,
    Language,
    ContactUs,
    About,
    Restore,
    Sign,
    DeleteAccount,
    Term,
    Privacy,
    Personal,
    Nickname,
}
