/*
 * Shows the ad-removal offer in a dialog, logs the pop-up, and closes only once the purchase's
 * rewards have been taken.
 */
using Vumo;

namespace Quillmoor;

/// <summary>The offer after a win. Its opener goes on when it is gone, which is after the purchase's rewards.</summary>
public sealed class RemoveAdsDialogContent : RemoveAdsOffer
{
    public const string PATH = "ShopUI/Prefabs/RemoveAdsDialogContent";

    private Dialog? _dialog;

    public static async Task<RemoveAdsDialogContent> ShowWithDialog(Node parent, string productId, string route)
    {
        var content = await Dialog.ShowContent<RemoveAdsDialogContent>(parent, PATH);
        content.Init(productId, route);
        content._dialog = content.Node.GetInParents<Dialog>();
        return content;
    }

    public override void Init(string id, string route)
    {
        // Must come first, because LogPopup reads the route that it stores.
        base.Init(id, route);
        LogPopup();
    }

    protected override async Task CloseAfterPurchase()
    {
        // Only hides the dialog; the content lives on until the rewards are taken, and Dismiss
        // then releases whoever awaits its result.
        _dialog?.Node.Require<CanvasGroup>().TweenFade(0, 0.1f);
        await Managers.Iap.UntilRewardsTaken(Lifetime);
        Dismiss(RESULT_CLOSE);
    }

    [Template(PATH)]
    internal static Node Layout(RemoveAdsDialogContent _) => Offer(nameof(RemoveAdsDialogContent));
}
