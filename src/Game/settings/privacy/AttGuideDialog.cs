/*
 * Builds a message with a picture, a text and one OK button that closes it. Show loads the content
 * template by CONTENT_PATH, while the shell template under PATH wraps that same content.
 */
using Vumo;

/// <summary>Tells the player where tracking is switched on.</summary>
public sealed class AttGuideDialog : DialogContent
{
    public const string PATH = "Vumo/Permissions/AttGuideDialog";
    /// <summary>
    /// AttPanel and PrivacyPanel draw this picture too, so changing the path changes all three
    /// dialogs.
    /// </summary>
    public const string Picture = "Vumo/Permissions/Sprite/img_shield.png";
    private const string CONTENT_PATH = "Vumo/Permissions/AttGuideDialogContent";

    public static Task<AttGuideDialog> Show(Node parent) => Dialog.ShowContent<AttGuideDialog>(parent, CONTENT_PATH);

    public override bool ShrinksToFit => false;

    [Template(PATH)]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(AttGuideDialog _) =>
        Kit.Message(
            new Loc("ATT-Title"),
            Picture,
            new Loc("ATT-Guide"),
            Kit.Button("OkButton", Hue.Green, new Loc("Button-OK")).Closes()
        );
}
