// PENDING: owner replaces this
public sealed partial class IapManager
{
    public override void ShowShop(Node parent, string route, Action? closeCallback = null) => closeCallback?.Invoke();

    protected override void HandleProductPurchaseFailed(string id) { }
}
