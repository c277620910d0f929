// PENDING: owner replaces this
public class MoreHeartDialogContent : Vumo.DialogContent
{
    public const int RESULT_ENTER_GAME = 2;

    private const string PATH = "Vumo/HeartBank/Prefabs/MoreHeartDialogContent";

    /// <summary>
    /// The task ends with the component once the object at PATH has been loaded under the parent.
    /// </summary>
    public static Task<MoreHeartDialogContent> Show(Node parent, JumpHeartDialogSourceScene sourceScene) =>
        AddressableUtils.AsyncLoadAsSceneObject<MoreHeartDialogContent>(PATH, parent);

    /// <summary>
    /// Uses the same PATH that Show loads, which keeps layout and loader paired.
    /// </summary>
    [Template(PATH)]
    private static Node Layout(MoreHeartDialogContent self) => Kit.Dialog("", 500);
}
