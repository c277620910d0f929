using Vumo;

/// <summary>Invites a player who has notifications off to turn them on in the system's settings.</summary>
public sealed partial class PushGuideDialog : Component
{
    public const string PATH = "Vumo/Permissions/Prefabs/PushGuideDialog";

    private bool _isRequesting;

    public static bool IsPushGuideDialogShouldShow()
    {
        var schedule = Managers.Firebase.GetListIntRemoteConfig(RemoteConfigKeys.PUSH_CONFIG);
        if (
            Managers.Push.IsPushPermissionAllow() || schedule is not [var firstAfterDays, var daysBetween, var most, ..]
        )
            return false;

        var user = Managers.UserData;
        if (user.PushGuideShowCount >= most)
            return false;
        return user.PushGuideShowCount == 0
            ? TimeUtils.GetDaysElapsed(user.FirstLaunchTime) >= firstAfterDays
            : TimeUtils.GetDaysElapsed(user.LastPushShowTime) >= daysBetween;
    }

    public static Task<PushGuideDialog> Show(Node parent, string path = PATH)
    {
        Managers.UserData.LastPushShowTime = (int)TimeUtils.GetUnixTimestamp();
        Managers.UserData.PushGuideShowCount++;
        return AddressableUtils.AsyncLoadAsSceneObject<PushGuideDialog>(path, parent);
    }

    protected override void OnStart()
    {
        Node["SafeArea/DialogContent/OkBtn"].OnClick(OnAccepted);
        Node.GetInChildren<DialogFrame>()!
            .CloseButton!.Node.With<BackKey>()
            .OnClick(() => Close("Notification_popup_no"));
        Report("Notification_popup_show");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        _isRequesting = false;
        if (Managers.Push.IsPushPermissionAllow())
            Close("Notification_granted");
    }

    private static void Report(string eventName) =>
        Managers.Analytics.LogEvent(eventName, new() { ["push_times"] = Managers.UserData.PushGuideShowCount });

    private void OnAccepted()
    {
        if (_isRequesting)
            return;
        _isRequesting = true;
        Report("Notification_popup_yes");
        Managers.Push.OpenSetting();
        Vumo_Panel.DestroyPanel(Node);
    }

    private void Close(string eventName)
    {
        Report(eventName);
        Vumo_Panel.DestroyPanel(Node);
    }
}
