/// <summary>
/// Sells the master bundle in the shared single-offer frame. Show loads the template straight under
/// the parent instead of going through Dialog.ShowContent, and names the product as soon as the
/// load returns.
/// </summary>
public sealed class MasterBundleDialogContent()
    : SingleOfferDialogContent(ProductIds.MasterBundle, PurchaseRoute.MASTER_BUNDLE_DIALOG)
{
    public const string PATH = "ShopUI/Prefabs/MasterBundleDialogContent";

    /// <summary>Shows the offer bare, without dimming what is behind it.</summary>
    public static async Task<MasterBundleDialogContent> Show(Node parent, string productId)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<MasterBundleDialogContent>(PATH, parent);
        content.Init(productId);
        return content;
    }

    [Template(PATH)]
    internal static Node Layout(MasterBundleDialogContent self) => self.Frame(OfferTheme.Master);
}
