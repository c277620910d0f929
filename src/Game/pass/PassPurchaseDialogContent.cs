/// <summary>The offer of the VIP track. It is not running yet: it opens nothing.</summary>
public sealed class PassPurchaseDialogContent : Component
{
    /// <param name="route">Where the offer was opened, for the purchase's report.</param>
    public static Task<PassPurchaseDialogContent?> ShowWithDialog(Node parent, string route) =>
        Task.FromResult<PassPurchaseDialogContent?>(null);
}
