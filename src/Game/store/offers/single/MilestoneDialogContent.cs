public sealed class MilestoneDialogContent()
    : SingleOfferDialogContent(ProductIds.MilestonePack, PurchaseRoute.NEW_MILESTONE_DIALOG)
{
    public const string PATH = "ShopUI/Prefabs/MilestoneDialogContent";

    public static async Task<MilestoneDialogContent> Show(Node parent, string productId)
    {
        var content = await Vumo.Dialog.ShowContent<MilestoneDialogContent>(parent, PATH);
        content.Init(productId);
        return content;
    }

    [Template(PATH)]
    private static Node Layout(MilestoneDialogContent self) => self.Frame(OfferTheme.Milestone);
}
