public sealed partial class PushManager
{
    /// <summary>
    /// Android 13, the first version in which an app must ask before it may post notifications.
    /// </summary>
    private const int FirstApiLevelThatAsks = 33;
    private const int MaxPermissionRequests = 3;

    /// <summary>
    /// Kept in the preferences, so the limit holds across restarts.
    /// </summary>
    public int PermissionRequestCount
    {
        get => Prefs.GetInt(UserDataKeys.PUSH_PERMISSION_REQUEST_COUNT);
        private set => Prefs.SetInt(UserDataKeys.PUSH_PERMISSION_REQUEST_COUNT, value);
    }

    public bool IsPushPermissionAllow() =>
        AndroidVersion.SDK_INT < FirstApiLevelThatAsks || NotificationPermission.Status == PermissionStatus.Allowed;

    public void OpenSetting() => NotificationPermission.OpenSettings();

    /// <summary>Asks when the player has not decided yet; true when notifications may be posted.</summary>
    public async Task<bool> RequestAndroidNotificationPermission()
    {
        if (IsPushPermissionAllow())
            return true;
        // Gives up without a prompt after a refusal, when the system wants a rationale shown, or
        // after three requests.
        if (
            NotificationPermission.Status is PermissionStatus.Denied or PermissionStatus.DeniedDontAskAgain
            || NotificationPermission.ShouldShowRationale
            || PermissionRequestCount >= MaxPermissionRequests
        )
            return false;

        // Counted before the prompt, so one that is cut short by closing the game still uses up a
        // request.
        PermissionRequestCount++;
        // PushGuideSchedule measures from the same time, so a repeat of the guide also keeps its
        // distance from this prompt.
        Managers.UserData.LastPushShowTime = TimeUtils.GetUnixTimestamp();
        NotificationPermission.Request();
        Managers.Analytics.LogEvent("Notification_request");
        // Polls every half second until the player has answered the prompt.
        while (NotificationPermission.Status == PermissionStatus.RequestPending)
            await Wait.Seconds(0.5f, Lifetime);

        var isAllowed = IsPushPermissionAllow();
        Managers.Analytics.LogEvent(isAllowed ? "Notification_granted" : "Notification_rejected");
        return isAllowed;
    }
}
