/*
 * Opens the ad-removal offer in a dialog and passes the product and route to Init as it is set up;
 * pricing, buying and the delayed close come from RemoveAdsOffer.
 */
using Vumo;

/// <summary>The offer behind the no-ads widget of the home screen.</summary>
public sealed class HomeRemoveAdsDialogContent : RemoveAdsOffer
{
    public const string PATH = "ShopUI/Prefabs/HomeRemoveAdsDialogContent";

    public static Task<HomeRemoveAdsDialogContent> ShowInDialog(Node parent, string productId, string route) =>
        Dialog.ShowContent<HomeRemoveAdsDialogContent>(parent, PATH, content => content.Init(productId, route));

    [Template(PATH)]
    internal static Node Layout(HomeRemoveAdsDialogContent _) => Offer(nameof(HomeRemoveAdsDialogContent));
}
