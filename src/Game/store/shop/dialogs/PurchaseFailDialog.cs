using Vumo;

namespace ShopUI;

/// <summary>The notice after a purchase that failed or was cancelled, or that the store has not answered in time.</summary>
public sealed class PurchaseFailDialog : DialogShell<PurchaseFailDialogContent>
{
    public static Task<PurchaseFailDialog> Show(Node? parent) =>
        Open(
            parent,
            new Loc("PurchaseFail-Title"),
            "purchase_failed",
            new Loc("PurchaseFail-Desc"),
            new Loc("Button-Continue")
        );

    /// <summary>Says that the purchase may still go through, and that nothing has been paid out yet.</summary>
    public static Task<PurchaseFailDialog> ShowPending(Node? parent) =>
        Open(
            parent,
            new Loc("PurchasePending-Title"),
            "purchase_pending",
            new Loc("PurchasePending-Desc"),
            new Loc("Button-OK")
        );

    private static Task<PurchaseFailDialog> Open(Node? parent, Loc title, string picture, Loc text, Loc button) =>
        Open<PurchaseFailDialog>(parent, () => PurchaseFailDialogContent.Layout(title, picture, text, button));
}
