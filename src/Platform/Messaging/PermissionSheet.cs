using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

/// <summary>The system's question whether the game may post notifications.</summary>
internal static class PermissionSheet
{
    /// <summary>Answers the player's decision, or null when they closed the sheet without one.</summary>
    public static void Show(Action<PermissionStatus?> receive) =>
        Ask(
            "PermissionSheet",
            receive,
            unanswered: null,
            decide =>
                [
                    Ui.Picture("Icon", "Platform/icon_bell.png", 112),
                    Title(Words("Notifications-Title")),
                    Note("Note", Words("Notifications-Note"), lines: 2),
                    Button("Allow", Words("Notifications-Allow")).OnClick(() => decide(PermissionStatus.Allowed)),
                    Button("Deny", Words("Notifications-Deny"), isMain: false)
                        .OnClick(() => decide(PermissionStatus.Denied)),
                ]
        );
}
