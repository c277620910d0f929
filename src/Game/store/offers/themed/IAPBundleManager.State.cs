public sealed partial class IAPBundleManager
{
    /// <summary>The place in <see cref="AlternateShops"/> of the theme whose turn started last.</summary>
    public int AlternateBundleIndex
    {
        get => Managers.UserData.GetInt(UserDataKeys.AlternateBundleIndex);
        set => Managers.UserData.SetInt(UserDataKeys.AlternateBundleIndex, value);
    }

    public int CurrentBundle
    {
        get => Managers.UserData.GetInt(UserDataKeys.CurrentBundle);
        set => Managers.UserData.SetInt(UserDataKeys.CurrentBundle, value);
    }

    /// <summary>The end of the running turn, or of the pause after a purchase.</summary>
    public int CurrentBundleEndTime
    {
        get => Managers.UserData.GetInt(UserDataKeys.CurrentBundleEndTime);
        set => Managers.UserData.SetInt(UserDataKeys.CurrentBundleEndTime, value);
    }

    /// <summary>When today's last pop-up of this turn closed, or 0.</summary>
    public long LastShowBundleDialogTime
    {
        get => Managers.UserData.GetLong(UserDataKeys.LastShowBundleDialogTime);
        set => Managers.UserData.SetLong(UserDataKeys.LastShowBundleDialogTime, value);
    }
}
