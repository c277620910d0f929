public sealed partial class EndlessDialog
{
    private const float RisingRewardsHeight = 150;

    /// <summary>
    /// Set at each tap and read again after awaits and by OnPurchaseFinished, when the store has
    /// answered.
    /// </summary>
    private EndlessBundleCell _selectedCell = null!;

    /// <summary>
    /// Free and coin steps are taken at once, while a cash step goes to the store and comes back
    /// through OnPurchaseFinished.
    /// </summary>
    private void OnClickCellBtn(EndlessBundleCell cell)
    {
        _selectedCell = cell;
        switch (cell.Bundle)
        {
            case EndlessBundleCash step:
                OnCashClick(step);
                break;
            case EndlessBundleCoin step:
                OnCoinClick(step);
                break;
            default:
                OnFreeClick();
                break;
        }
    }

    private void OnFreeClick() => TakeStep();

    /// <summary>
    /// The coins go first, because the chain expects a paid step. A balance equal to the price is
    /// enough; with less, nothing changes.
    /// </summary>
    private void OnCoinClick(EndlessBundleCoin step)
    {
        if (Managers.Inventory.Coin < step.CoinPrice)
            return;

        Managers.Inventory.Use(InventoryKeys.COIN, step.CoinPrice, PurchaseRoute.ENDLESS_BUNDLE);
        TakeStep();
    }

    private static void OnCashClick(EndlessBundleCash step)
    {
        // Must be set before paying: the chain advances on a purchase only while this equals
        // CurProgress, and otherwise just credits the product's rewards.
        Chain.EndlessLastPurchaseIndex = Chain.CurProgress;
        Managers.Iap.Pay(step.BundleId, PurchaseRoute.ENDLESS_BUNDLE);
    }

    /// <summary>
    /// The chain has already taken the step when it raises this, so only the row is left to update,
    /// and only if the product is that of the tapped cell.
    /// </summary>
    private void OnPurchaseFinished(string sku)
    {
        if (_selectedCell.IsAlive() && _selectedCell.Bundle is EndlessBundleCash step && step.BundleId == sku)
            OnClaimBundle().Forget();
    }

    private void TakeStep()
    {
        Chain.OnClaimBundle();
        OnClaimBundle().Forget();
    }

    /// <summary>Shows the rewards of the step that the chain has just taken, and moves the row on by one place.</summary>
    private async Task OnClaimBundle()
    {
        // The chain already stands on the next step, which another tap on this button would take.
        _selectedCell.DisableButton();
        await (
            _selectedCell.Bundle is EndlessBundleCash ? PlayClaimRewardsDialogAnim() : PlayClaimRewardsFadeOutAnim()
        );

        // The head leaves before the new cell joins, so that the index of each cell in the queue
        // is its new place.
        _bundleCells.Dequeue();
        // Progress has already gone up: after step 7 is taken it is 8, and the new cell at place 5
        // shows step 13.
        CreateCell(SHOW_MAX_COUNT - 1).Node.Scaled(0);
        foreach (var (place, cell) in _bundleCells.ToArray().Index())
        {
            cell.RefreshNewPos(place, BundleCellPositions[place]).Forget();
            // Starts the cells one after another from the head; the sixth sets off after 0.35 s.
            await Wait.Seconds(0.07f, Lifetime);
        }
    }

    private async Task PlayClaimRewardsDialogAnim()
    {
        // Ends the wait when the dialog is destroyed, so that the code after it does not touch a
        // dead row.
        await Chain.ShowRewardsAnim(_selectedCell.Bundle.Rewards).WaitAsync(Lifetime);
        await TickOff();
    }

    private Task PlayClaimRewardsFadeOutAnim()
    {
        // The rewards become children of the canvas, so the cell's world position is converted to
        // canvas space.
        var place = Utils.GetCurrentUiCanvas()!.ToLocal(_selectedCell.Node.Position);
        ClaimRewardsFadeout.Show(_selectedCell.Bundle.Rewards, new(place.X, place.Y + RisingRewardsHeight));
        return TickOff();
    }

    private async Task TickOff()
    {
        Managers.Audio.PlayOneShot(ClaimClip);
        await _selectedCell.PlayGetRewardsAnim();
        // Not awaited, so the old head shrinks away while the others move up.
        _selectedCell.MoveOut();
    }
}
