using Vumo;

namespace ShopUI;

/// <summary>The stock offer in a shell of its own.</summary>
public sealed class RemoveAdsDialog : Component
{
    public const string PATH = "ShopUI/Prefabs/Stock/RemoveAdsDialog";

    private RemoveAdsDialogContent _removeAdsDialogContent = null!;

    public static async Task<RemoveAdsDialog> Show(Node parent, string productId, string route)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<RemoveAdsDialog>(PATH, parent);
        dialog._removeAdsDialogContent.Init(productId, route);
        dialog.Node.Require<Dialog>().AddDialogContent(dialog._removeAdsDialogContent);
        return dialog;
    }

    [Template(PATH)]
    private static Node Layout(RemoveAdsDialog self) =>
        Kit.Shell(Assets.Build(RemoveAdsDialogContent.PATH).Into(out self._removeAdsDialogContent));
}
