using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

/// <summary>The store's question whether to buy a product.</summary>
internal static class PurchaseSheet
{
    /// <param name="receive">Is told once whether the player confirmed.</param>
    public static void Show(string productId, string price, Action<bool> receive) =>
        Ask(
            "PurchaseSheet",
            receive,
            unanswered: false,
            decide =>
                [
                    Ui.Picture("Icon", "Platform/icon_bag.png", 112),
                    Title(new Loc("Products", productId)),
                    Title(price).Named("Price"),
                    Note("Note", Words("Billing-Note"), lines: 3),
                    Button("Buy", Words("Billing-Buy")).OnClick(() => decide(true)),
                    Button("Cancel", Words("Cancel"), isMain: false).OnClick(() => decide(false)),
                ]
        );
}
