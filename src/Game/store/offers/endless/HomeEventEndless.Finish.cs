/*
 * Hands out the free rewards left by ended rounds. CheckFinishAnim takes them from the chain,
 * opens the finish dialog and waits for _isFinishAnimDone. The dialog's callback,
 * OnClaimEndlessFinishRewards, sends each cell to the coin counter or the play button and sets
 * that flag last, which lets the dialog be dismissed. The waits in both are tied to the widget's
 * Lifetime.
 */
using Vumo;

public sealed partial class HomeEventEndless
{
    private bool _isFinishAnimDone;

    /// <summary>Hands out the free rewards that an ended round has left.</summary>
    /// <returns>Whether there were any.</returns>
    private async Task<bool> CheckFinishAnim()
    {
        var rewards = Chain.GetLeftFreeRewardsList();
        if (rewards.Count == 0)
            return false;

        // Clears the stored list before the dialog opens, so a second call finds nothing to hand
        // out again. From here on the local list is what the dialog works from.
        Chain.OnClaimedLeftFreeRewards();
        // Must be reset before the dialog can call back; a true left from an earlier run would end
        // the wait below at once.
        _isFinishAnimDone = false;

        // The counter keeps its old figure until the coins have flown into it.
        CoinHud.TrySetAutoUpdate(false);
        // The task is kept rather than awaited here, so the counter's automatic update is off only
        // while Show runs up to its first real wait.
        var opening = EndlessFinishDialog.Show(UiCanvas, rewards, cells => OnClaimEndlessFinishRewards(cells).Forget());
        CoinHud.TrySetAutoUpdate(true);

        var dialog = await opening;
        await Wait.Until(() => _isFinishAnimDone, Lifetime);
        dialog.Dismiss(DialogContent.RESULT_CLOSE);
        return true;
    }

    private async Task OnClaimEndlessFinishRewards(List<RewardCell> cells)
    {
        // Out of the dialog, the cells stay in sight while it fades.
        var rewardNode = cells[0].Node.Parent!;
        rewardNode.SetParent(UiCanvas, keepWorld: true);
        foreach (var cell in cells)
        {
            if (cell.RewardItem.Type == RewardType.Coin)
                FlyToCoinCounter(cell);
            else
                JumpToPlayButton(cell.Node);
            await Wait.Seconds(0.1f, Lifetime);
        }

        await Wait.Seconds(cells.Exists(cell => cell.RewardItem.Type == RewardType.Coin) ? 1 : 0.5f, Lifetime);
        // An inactive cell counts as arrived. Coin cells are switched off as their flight starts,
        // the others at the end of their jump, so the shared parent is destroyed only after the
        // last one.
        await Wait.While(() => cells.Exists(cell => cell.Node.IsActive), Lifetime);
        rewardNode.Destroy();
        _isFinishAnimDone = true;
    }

    private static void FlyToCoinCounter(RewardCell cell)
    {
        ClaimCoinAnimation.Show(cell.RewardItem.Count, UiCanvas.ToLocal(cell.Node.Position).AsVector2()).Forget();
        cell.Node.SetActive(false);
    }

    private void JumpToPlayButton(Node cell)
    {
        // The jump works in the parent's local space, so the button's position is converted first.
        var target = cell.Parent!.ToLocal(HomeController.Current!.GetPlayButtonPosition());
        var scale = cell.LocalScale.X;
        UiUtils.LocalJumpByParabola(cell, target, duration: 0.4f, jumpHeight: 120, jumpDuration: 0.2f);
        new Sequence(Node)
            .Append(cell.TweenScale(scale * 1.1f, 0.2f))
            .Wait(0.1f)
            .Append(cell.TweenScale(scale, 0.2f))
            .Then(() =>
            {
                Managers.Audio.PlayCollectAudio();
                HomeController.Current.OrNull()?.PlayShakeAnimationToPlayBtn();
                cell.SetActive(false);
            });
    }
}
