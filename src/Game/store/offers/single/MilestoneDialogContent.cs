/// <summary>
/// Sells the milestone pack in the shared single-offer frame; Show may name another product, while
/// the route stays the one set in the constructor.
/// </summary>
public sealed class MilestoneDialogContent()
    : SingleOfferDialogContent(ProductIds.MilestonePack, PurchaseRoute.NEW_MILESTONE_DIALOG)
{
    public const string PATH = "ShopUI/Prefabs/MilestoneDialogContent";

    public static Task<MilestoneDialogContent> Show(Node parent, string productId) =>
        Vumo.Dialog.ShowContent<MilestoneDialogContent>(parent, PATH, content => content.Init(productId));

    [Template(PATH)]
    internal static Node Layout(MilestoneDialogContent self) => self.Frame(OfferTheme.Milestone);
}
