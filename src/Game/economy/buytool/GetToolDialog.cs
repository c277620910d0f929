using Vumo;

/// <summary>The offer of a tool in a shell of its own, as a level opens it.</summary>
public sealed class GetToolDialog : Component
{
    private const string PATH = "Common/Prefabs/GetToolDialog";

    private GetToolDialogContent _content = null!;

    public static async Task<GetToolDialog> Show(Node parent, GetToolInfo toolInfo)
    {
        var icon = await AddressableUtils.AsyncLoadAs<Sprite>(parent, toolInfo.IconPath);
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<GetToolDialog>(PATH, parent);
        dialog.SetToolInfo(toolInfo, icon);
        return dialog;
    }

    public void SetToolInfo(GetToolInfo toolInfo, Sprite iconTexture) => _content.SetToolInfo(toolInfo, iconTexture);

    protected override void OnStart() => Node.Require<Dialog>().AddDialogContent(_content);

    [Template(PATH)]
    private static Node Layout(GetToolDialog self) =>
        Kit.Shell(Assets.Build(GetToolDialogContent.PATH).Into(out self._content));
}
