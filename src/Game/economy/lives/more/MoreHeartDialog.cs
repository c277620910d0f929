using Vumo;

/// <summary>The more-lives dialog in a shell of its own, as the lives counter opens it.</summary>
public sealed class MoreHeartDialog : Component
{
    private const string PATH = "Vumo/HeartBank/Prefabs/MoreHeartDialog";

    private MoreHeartDialogContent _moreHeartDialogContent = null!;

    public static async Task<MoreHeartDialog> Show(Node parent, JumpHeartDialogSourceScene scene)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<MoreHeartDialog>(PATH, parent);
        dialog._moreHeartDialogContent.Init(scene);
        dialog.Node.Require<Dialog>().AddDialogContent(dialog._moreHeartDialogContent);
        return dialog;
    }

    [Template(PATH)]
    private static Node Layout(MoreHeartDialog self) =>
        Kit.Shell(Assets.Build(MoreHeartDialogContent.PATH).Into(out self._moreHeartDialogContent));
}
