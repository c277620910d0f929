/// <summary>Celebrates a VIP purchase. The pass is not running yet, so there is nothing to show.</summary>
public sealed class PassPurchaseSuccDialog : Component
{
    public static Task<PassPurchaseSuccDialog?> Show(Node? parent) => Task.FromResult<PassPurchaseSuccDialog?>(null);
}
