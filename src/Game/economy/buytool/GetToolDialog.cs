using Vumo;

/// <summary>The offer of a tool, as a level opens it.</summary>
public sealed class GetToolDialog : DialogShell<GetToolDialogContent>
{
    public static async Task<GetToolDialog> Show(Node parent, GetToolInfo toolInfo)
    {
        var icon = await AddressableUtils.AsyncLoadAs<Sprite>(parent, toolInfo.IconPath);
        return await Open<GetToolDialog>(
            parent,
            GetToolDialogContent.PATH,
            content => content.SetToolInfo(toolInfo, icon)
        );
    }
}
