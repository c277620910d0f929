/*
 * Lists the permission states, which NotificationPermission saves and parses by name.
 */
namespace Zorbel.Platform;

public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    NotificationsBlockedForApp,
}
