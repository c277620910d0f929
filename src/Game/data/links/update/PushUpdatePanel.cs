/*
 * Puts up a dialog that announces an update: a crate picture, a fixed text and one green button.
 * Open starts an asynchronous load onto the current canvas and gives its caller no sign of when
 * the panel is up. The two template methods build the nodes for the shell path and the content
 * path, and the button hands over to UpdateManager.OpenMarket.
 */
using Vumo;

/// <summary>The landing page of a notification that announces a new version.</summary>
public sealed class PushUpdatePanel : DialogContent
{
    private const string PATH = "Update/Prefabs/PushUpdatePanel";
    private const string CONTENT_PATH = "Update/Prefabs/PushUpdatePanelContent";

    public override bool ShrinksToFit => false;

    public static void Open() =>
        AddressableUtils.AsyncLoadAsSceneObject(PATH, Utils.GetCurrentUiCanvas()).Task.Forget();

    [Template(PATH)]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(PushUpdatePanel _) =>
        Kit.Dialog(
            new Loc("PushUpdate-Title"),
            790,
            Kit.Sheet(
                height: 480,
                UpdateArt.Crate().Top(18),
                Kit.Body("Desc", new Loc("PushUpdate-Desc")).Sized(520, 140).Bottom(14)
            ),
            Kit.Button("UpdateBtn", Hue.Green, new Loc("PushUpdate-Update"), 420)
                .Bottom(52)
                .OnClick(UpdateManager.OpenMarket)
        );
}
