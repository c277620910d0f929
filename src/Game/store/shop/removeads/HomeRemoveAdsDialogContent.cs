using Vumo;

/// <summary>The offer behind the no-ads widget of the home screen.</summary>
public sealed class HomeRemoveAdsDialogContent : RemoveAdsOffer
{
    public const string PATH = "ShopUI/Prefabs/HomeRemoveAdsDialogContent";

    public static async Task<HomeRemoveAdsDialogContent> ShowInDialog(Node parent, string productId, string route)
    {
        var content = await Dialog.ShowContent<HomeRemoveAdsDialogContent>(parent, PATH);
        content.Init(productId, route);
        return content;
    }

    [Template(PATH)]
    private static Node Layout(HomeRemoveAdsDialogContent self) => Offer(nameof(HomeRemoveAdsDialogContent));
}
