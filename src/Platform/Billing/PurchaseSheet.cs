namespace Zorbel.Platform;

/// <summary>The store's question whether to buy a product.</summary>
internal static class PurchaseSheet
{
    /// <param name="receive">Is told once whether the player confirmed.</param>
    public static void Show(string productId, string price, Action<bool> receive)
    {
        var answer = new Answer<bool>(receive);
        Node sheet = null!;
        sheet = SystemSheet.Create(
            "PurchaseSheet",
            () => answer.Give(false),
            Ui.Picture("Icon", "Platform/icon_bag.png", 112),
            SystemSheet.Title(new Loc("Products", productId)),
            SystemSheet.Title(price).Named("Price"),
            SystemSheet.Note("Note", SystemSheet.Words("Billing-Note"), lines: 3),
            SystemSheet.Button("Buy", SystemSheet.Words("Billing-Buy")).OnClick(() => Decide(true)),
            SystemSheet.Button("Cancel", SystemSheet.Words("Cancel"), isMain: false).OnClick(() => Decide(false))
        );
        PlatformScreens.Show(sheet);

        void Decide(bool isConfirmed)
        {
            answer.Give(isConfirmed);
            sheet.Destroy();
        }
    }
}
