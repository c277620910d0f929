/*
 * Handles the ways to pay for a revive: coins, a rewarded video, or a purchase. Each ends in
 * Dismiss with the revive result, on which FailDialog revives the level. Too few coins lead to the
 * shop, which hides the dialog until it returns. Since videos, the shop and purchases answer
 * later, their callbacks check or wait for the dialog's state first.
 */
using Kelpo.Scripts.Ad;

public sealed partial class FailDialogContent
{
    /// <summary>
    /// Only these purchases revive; any other leaves the player to choose.
    /// </summary>
    private static readonly string[] RevivingProducts =
    [
        ProductIds.BeginnerBundle,
        ProductIds.MasterBundle,
        ProductIds.LuckyBag,
        ProductIds.FlashDeal,
    ];

    /// <summary>
    /// Also keeps a banner that arrives during the shop visit hidden, and holds back a bought
    /// revive until the shop has closed.
    /// </summary>
    private bool _isShowingShop;

    /// <summary>A purchase has paid for the revive, which waits only for its prizes to be shown.</summary>
    private bool _isReviveBought;

    private void OnClickCoinButton()
    {
        // Coins must not be taken for a revive that is already paid for.
        if (_isReviveBought)
            return;
        // Stays off after a payment; ReturnFromShop turns it on again if the coins fell short.
        EnableButton(false);
        if (Managers.Inventory.Use(InventoryKeys.COIN, Price, "revive"))
            Dismiss(RESULT_FAIL_REVIVE);
        else
            VisitShop();
        LogChoice("Fail_dialog_coin");
    }

    private void VisitShop()
    {
        _isShowingShop = true;
        Hide();
        Managers.Iap.ShowShop(Node.Parent!, PurchaseRoute.REVIVE_NO_COIN, ReturnFromShop);
    }

    private void ReturnFromShop()
    {
        _isShowingShop = false;
        // The dialog may have ended while the shop was open, and must not come back then.
        if (IsDestroyed || HasResult)
            return;
        ShowAfterHide();
        EnableButton(true);
    }

    private void OnRvBtnClicked()
    {
        _rvBtn.DisableTouchForSeconds(1);
        Managers.Ads.ShowRewardVideo(AdUnit.PuzzleRevive, OnVideoEnded);
    }

    private void OnVideoEnded(bool isRewarded)
    {
        // A video that was broken off changes nothing, so the player can still choose another way.
        if (IsDestroyed || HasResult || !isRewarded)
            return;
        _rvBtn.Interactable = _closeBtn!.Interactable = false;
        Managers.Analytics.LogEvent(
            "Game_failed_dialog_rv",
            new()
            {
                ["lv"] = Managers.UserData.LevelNumber,
                ["fail_reason"] = _failReason == FailReason.NoSpace ? "NoSpace" : "TimeOut",
                ["streak"] = Managers.UserData.StreakCount,
                ["stage"] = _stage,
            }
        );
        Managers.UserData.RvReviveCount++;
        Dismiss(RESULT_FAIL_REVIVE);
    }

    private void PurchaseFinished(string product, bool success)
    {
        if (success && RevivingProducts.Contains(product))
            ReviveAfterPurchase().Forget();
    }

    private void OnPassPurchaseAnimationEnded() => ReviveAfterPurchase().Forget();

    private async Task ReviveAfterPurchase()
    {
        // Set before the waits, during which the coin button could still be pressed.
        _isReviveBought = true;
        // Gives the prize dialogs time to open, as the count below could otherwise still be zero.
        await Wait.Seconds(0.1f, Lifetime);
        await Wait.Until(() => Managers.Iap.RewardDialogShowingCount == 0 && !_isShowingShop, Lifetime);
        Dismiss(RESULT_FAIL_REVIVE);
    }
}
