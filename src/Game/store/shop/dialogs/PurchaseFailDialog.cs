using Vumo;

namespace ShopUI;

/// <summary>The notice after a purchase that failed or was cancelled.</summary>
public sealed class PurchaseFailDialog : DialogShell<PurchaseFailDialogContent>
{
    public static Task<PurchaseFailDialog> Show(Node? parent) =>
        Open<PurchaseFailDialog>(parent, PurchaseFailDialogContent.Layout);
}
