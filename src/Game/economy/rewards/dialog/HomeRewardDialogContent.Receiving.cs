/*
 * Sends the claimed rewards off the screen and then closes the dialog. ReceiveReward fades the
 * surroundings, moves each view from the dialog to the canvas and lets ReceiveOneReward choose its
 * route by type. Coins go to the counter, hearts to the heart HUD and the rest to the play button;
 * a heart or item whose target isn't showing is dismissed on the spot. Nothing is credited here,
 * as CreateRewardItems deals with that before the views exist.
 */
using Vumo;

public sealed partial class HomeRewardDialogContent
{
    private bool _autoFlyToTarget = true;

    /// <summary>When off, lives and items vanish where they stand; coins always fly.</summary>
    public void SetAutoFlyToTarget(bool auto) => _autoFlyToTarget = auto;

    private async Task ReceiveReward(CancellationToken token)
    {
        _nextBreath.Stop();
        foreach (var part in new[] { _aura, _banner, _contentTitle.Node, _descText.Node, _nextBtn.Node })
            _ = part.TweenFade(0, FadeTime);

        // Under the canvas a reward flies on after the dialog has gone.
        var canvas = Node.GetInParents<Canvas>()!.Node;
        // Three rewards leave at 0, 0.1 and 0.2 s, and the dialog closes at about 1.3 s.
        foreach (var view in _gameRewardItems)
        {
            view.Node.SetParent(canvas, keepWorld: true);
            ReceiveOneReward(view);
            await Wait.Seconds(0.1f, token);
        }

        await Wait.Seconds(1, token);
        Dismiss(RESULT_CLOSE);
    }

    private void ReceiveOneReward(GameRewardItem view)
    {
        var type = view.RewardItem.Type;
        if (type == RewardType.Coin)
            ReceiveCoin(view);
        else if (type == RewardType.Heart || type == RewardType.InfinityHeart)
            ReceiveHeart(view);
        else
            ReceiveItem(view);
    }

    private void ReceiveCoin(GameRewardItem view)
    {
        view.PlayDismissAnimation();
        // On the shop page the counter is set straight to the inventory's total; elsewhere coins
        // fly by the reward's count.
        if (NavigationBar.Current?.PageIndex == NavigationController.SHOP_PAGE_INDEX)
            CoinHud.Current?.SetNumber(Managers.Inventory.Coin);
        else
            ClaimCoinAnimation.Show(view.RewardItem.Count, Node.LocalPosition.AsVector2()).Forget();
    }

    private void ReceiveHeart(GameRewardItem view)
    {
        // The view already hangs under the canvas, so its parent's space is the one the target
        // must be converted to.
        if (_autoFlyToTarget && HudController.IsHeartHudShow())
            view.PlayDiveAnimation(view.Node.Parent!.ToLocal(HudController.HeartHud!.GetIconPos()))
                .Then(() => HudController.HeartHud?.PlayShakeAnimation());
        else
            view.PlayDismissAnimation();
    }

    private void ReceiveItem(GameRewardItem view)
    {
        // The play button is a target only on the home page. The landing callback reads Current
        // again, since the page may have gone during the flight.
        var isOnHomePage = NavigationBar.Current?.PageIndex == NavigationController.HOME_PAGE_INDEX;
        if (_autoFlyToTarget && isOnHomePage && HomeController.Current is { } home)
            view.PlayFlyAnimation(view.Node.Parent!.ToLocal(home.GetPlayButtonPosition()))
                .Then(() => HomeController.Current?.PlayShakeAnimationToPlayBtn());
        else
            view.PlayDismissAnimation();
    }
}
