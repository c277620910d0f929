namespace Zorbel.Platform;

/// <summary>Stands in for the system's permission to post notifications, with its question and its settings page.</summary>
public static class NotificationPermission
{
    private const string Service = "notifications";
    private const string DecisionKey = "platform.notifications";

    private static bool _isAsking;

    /// <summary>The player's decision, or until there is one the setting "notifications.permission".</summary>
    public static PermissionStatus Status =>
        _isAsking ? PermissionStatus.RequestPending
        : Enum.TryParse<PermissionStatus>(
            Prefs.GetString(DecisionKey, Settings.GetString("notifications.permission")),
            ignoreCase: true,
            out var status
        )
            ? status
        : PermissionStatus.Allowed;

    public static bool ShouldShowRationale => Settings.GetBool("notifications.needsRationale");

    public static void Request()
    {
        _isAsking = true;
        Ask("request");
    }

    public static void OpenSettings() => Ask("open-settings");

    private static void Ask(string action)
    {
        PlatformLog.Write(Service, action);
        PermissionSheet.Show(decision =>
        {
            _isAsking = false;
            if (decision is { } status)
                Prefs.SetString(DecisionKey, status.ToString());
            PlatformLog.Write(Service, "answer", new { status = Status.ToString() });
        });
    }
}
