namespace Zorbel.Platform;

/// <summary>The system's question whether the game may post notifications.</summary>
internal static class PermissionSheet
{
    /// <summary>Answers the player's decision, or null when they closed the sheet without one.</summary>
    public static void Show(Action<PermissionStatus?> receive)
    {
        var answer = new Answer<PermissionStatus?>(receive);
        Node sheet = null!;
        sheet = SystemSheet.Create(
            "PermissionSheet",
            () => answer.Give(null),
            Ui.Picture("Icon", "Platform/icon_bell.png", 112),
            SystemSheet.Title(SystemSheet.Words("Notifications-Title")),
            SystemSheet.Note("Note", SystemSheet.Words("Notifications-Note"), lines: 2),
            SystemSheet
                .Button("Allow", SystemSheet.Words("Notifications-Allow"))
                .OnClick(() => Decide(PermissionStatus.Allowed)),
            SystemSheet
                .Button("Deny", SystemSheet.Words("Notifications-Deny"), isMain: false)
                .OnClick(() => Decide(PermissionStatus.Denied))
        );
        PlatformScreens.Show(sheet);

        void Decide(PermissionStatus status)
        {
            answer.Give(status);
            sheet.Destroy();
        }
    }
}
