/*
 * Opens the offer's content as a dialog, handing product and route to its Init through the setup
 * callback.
 */
using Vumo;

namespace ShopUI;

/// <summary>The stock offer in a dialog.</summary>
public sealed class RemoveAdsDialog : DialogShell<RemoveAdsDialogContent>
{
    public static Task<RemoveAdsDialog> Show(Node parent, string productId, string route) =>
        Open<RemoveAdsDialog>(parent, RemoveAdsDialogContent.PATH, content => content.Init(productId, route));
}
