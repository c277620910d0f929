// PENDING: owner replaces this
namespace Zorbel.Platform;

internal static class PermissionSheet
{
    public static void Show(Action<PermissionStatus?> receive) => new Answer<PermissionStatus?>(receive).Give(null);
}
