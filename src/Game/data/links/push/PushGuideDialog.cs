/*
 * Asks the player to open the notification settings and reports each step to analytics. Show
 * counts the showing before the dialog opens, so the events sent from it carry a number that
 * includes this one. Accepting opens the settings and closes the dialog, and a return to the game
 * with notifications allowed closes it too.
 */
using Vumo;

/// <summary>Invites a player who has notifications off to turn them on in the system's settings.</summary>
public sealed partial class PushGuideDialog : DialogContent
{
    public const string PATH = "Vumo/Permissions/Prefabs/PushGuideDialog";
    /// <summary>
    /// Also the result when the settings were merely opened, so check the permission itself before
    /// relying on it.
    /// </summary>
    public const int RESULT_ALLOWED = 1;

    private bool _isRequesting;

    public static Task<PushGuideDialog> Show(Node parent, string path = PATH)
    {
        PushGuideSchedule.CountShowing();
        return Dialog.ShowContent<PushGuideDialog>(parent, path);
    }

    public override void OnClickCloseButton()
    {
        Report("Notification_popup_no");
        base.OnClickCloseButton();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Report("Notification_popup_show");
    }

    protected override void OnPause(bool paused)
    {
        // Only the return to the game matters, since the permission may have changed meanwhile.
        if (paused)
            return;
        _isRequesting = false;
        if (Managers.Push.IsPushPermissionAllow())
        {
            Report("Notification_granted");
            Dismiss(RESULT_ALLOWED);
        }
    }

    private static void Report(string eventName) =>
        Managers.Analytics.LogEvent(eventName, new() { ["push_times"] = Managers.UserData.PushGuideShowCount });

    private void OnAccepted()
    {
        // Ignores further clicks until the game is resumed, so the settings open and the event is
        // sent once.
        if (_isRequesting)
            return;
        _isRequesting = true;
        Report("Notification_popup_yes");
        Managers.Push.OpenSetting();
        Dismiss(RESULT_ALLOWED);
    }
}
