using Vumo;

namespace ShopUI;

/// <summary>The notice after a purchase that failed or was cancelled.</summary>
public sealed class PurchaseFailDialog : Component
{
    public const string PATH = "ShopUI/Prefabs/PurchaseFailDialog";

    private PurchaseFailDialogContent _purchaseFailDialogContent = null!;

    public static Task<PurchaseFailDialog> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PurchaseFailDialog>(PATH, parent);

    protected override void OnStart() => Node.Require<Dialog>().AddDialogContent(_purchaseFailDialogContent);

    [Template(PATH)]
    private static Node Layout(PurchaseFailDialog self) =>
        Kit.Shell(PurchaseFailDialogContent.Layout().Into(out self._purchaseFailDialogContent));
}
