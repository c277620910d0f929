using Vumo;

namespace ShopUI;

/// <summary>The notice after a purchase that failed or was cancelled, or that the store has not answered in time.</summary>
public sealed class PurchaseFailDialog : Component
{
    public const string PATH = "ShopUI/Prefabs/PurchaseFailDialog";
    public const string PENDING_PATH = "ShopUI/Prefabs/PurchasePendingDialog";

    private PurchaseFailDialogContent _purchaseFailDialogContent = null!;

    public static Task<PurchaseFailDialog> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PurchaseFailDialog>(PATH, parent);

    /// <summary>Says that the purchase may still go through, and that nothing has been paid out yet.</summary>
    public static Task<PurchaseFailDialog> ShowPending(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PurchaseFailDialog>(PENDING_PATH, parent);

    protected override void OnStart() => Node.Require<Dialog>().AddDialogContent(_purchaseFailDialogContent);

    [Template(PATH)]
    private static Node Layout(PurchaseFailDialog self) =>
        Kit.Shell(
            PurchaseFailDialogContent
                .Layout(
                    new Loc("PurchaseFail-Title"),
                    "purchase_failed",
                    new Loc("PurchaseFail-Desc"),
                    new Loc("Button-Continue")
                )
                .Into(out self._purchaseFailDialogContent)
        );

    [Template(PENDING_PATH)]
    private static Node PendingLayout(PurchaseFailDialog self) =>
        Kit.Shell(
            PurchaseFailDialogContent
                .Layout(
                    new Loc("PurchasePending-Title"),
                    "purchase_pending",
                    new Loc("PurchasePending-Desc"),
                    new Loc("Button-OK")
                )
                .Into(out self._purchaseFailDialogContent)
        );
}
