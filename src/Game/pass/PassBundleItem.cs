using ShopUI;

/// <summary>
/// The pass's row in the shop. The pass is not running yet, so the shop never lists it. Its card is drawn, but it has
/// no buy button yet: give it one that opens the pass's dialog.
/// </summary>
public sealed class PassBundleItem : ShopItemBase
{
    public const string PATH = "ShopUI/Prefabs/Items/PassBundleItem";

    [Template(PATH)]
    private static Node Layout(PassBundleItem self) =>
        Kit.OfferCard(
                OfferLook.Of(ProductIds.GoldenPass),
                Kit.ProductName(ProductIds.GoldenPass),
                Kit.Body("Desc", new Loc("Shop-PassDesc")).Stretch(12)
            )
            .Named("PassBundleItem");
}
