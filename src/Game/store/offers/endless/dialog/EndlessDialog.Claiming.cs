public sealed partial class EndlessDialog
{
    private const float RisingRewardsHeight = 150;

    private EndlessBundleCell? _selectedCell;

    private void OnClickCellBtn(EndlessBundleCell cell)
    {
        _selectedCell = cell;
        if (cell.Bundle is EndlessBundleCash cash)
        {
            Chain.EndlessLastPurchaseIndex = Chain.CurProgress;
            Managers.Iap.Pay(cash.BundleId, PurchaseRoute.ENDLESS_BUNDLE);
        }
        else if (cell.Bundle is not EndlessBundleCoin coin || TrySpend(coin.CoinPrice))
        {
            Chain.OnClaimBundle();
            OnClaimBundle(cell).Forget();
        }
    }

    private static bool TrySpend(int coins) =>
        Managers.Inventory.Coin >= coins
        && Managers.Inventory.Use(InventoryKeys.COIN, coins, PurchaseRoute.ENDLESS_BUNDLE);

    private void OnPurchaseFinished(string sku)
    {
        if (_selectedCell?.Bundle is EndlessBundleCash cash && cash.BundleId == sku)
            OnClaimBundle(_selectedCell).Forget();
    }

    /// <summary>Shows the rewards of the step that the chain has just taken, and moves the row on by one place.</summary>
    private async Task OnClaimBundle(EndlessBundleCell taken)
    {
        // The chain already stands on the next step, which another tap on this button would take.
        taken.DisableButton();
        if (taken.Bundle is EndlessBundleCash)
            await Chain.ShowRewardsAnim(taken.Bundle.Rewards).WaitAsync(Lifetime);
        else
            PlayClaimRewardsFadeOutAnim(taken);

        Managers.Audio.PlayOneShot(Assets.Get<SoundClip>(EndlessSounds.Claim));
        await taken.PlayGetRewardsAnim();
        taken.MoveOut();

        _bundleCells.Dequeue();
        CreateCell(SHOW_MAX_COUNT - 1).Node.Scaled(0);
        foreach (var (place, cell) in _bundleCells.ToArray().Index())
        {
            cell.RefreshNewPos(place, BundleCellPositions[place]).Forget();
            await Wait.Seconds(0.07f, Lifetime);
        }
    }

    private static void PlayClaimRewardsFadeOutAnim(EndlessBundleCell cell)
    {
        var place = Utils.GetCurrentUiCanvas()!.ToLocal(cell.Node.Position);
        ClaimRewardsFadeout.Show(cell.Bundle.Rewards, new(place.X, place.Y + RisingRewardsHeight));
    }
}
