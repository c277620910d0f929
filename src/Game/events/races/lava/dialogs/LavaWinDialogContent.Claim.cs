/*
 * Runs from the tap on the claim button to the closing of the dialog. ClaimAsync pays before its
 * first await, then shrinks the button away, then plays the flight. ShowClaimAnimation starts one
 * PlayFlyingCoin task per grid cell without awaiting it and waits a time reckoned from the grid's
 * size instead, so the timings of these two methods belong together. The coins hand UpdateCounter
 * their diagonal, by which it tells the first and the last.
 */
namespace Vumo.Lava;

// The claim: the share is paid and marked paid in one frame, then the coins of the grid rise diagonal by diagonal and
// fly into the coin counter, the first to land setting its number.
public sealed partial class LavaWinDialogContent
{
    private async Task ClaimAsync()
    {
        Managers.Lava.OnClaimRewards();
        await DOHideButton();
        await ShowClaimAnimation();
    }

    private async Task DOHideButton()
    {
        // Off before the first await, so that a second tap during the shrinking cannot start a
        // second claim.
        _fullButton.Button.Enabled = false;
        var label = _fullButton.Content;
        // The fade's start at 0.23 s is the sum of the first two steps, 0.1 and 0.13, so it runs
        // beside the label's last 0.2 s.
        await new Sequence(Node)
            .Append(label.TweenScale(0.96f, 0.1f).Eased(Ease.InOutSine))
            .Append(label.TweenScale(1, 0.13f).Eased(Ease.InOutSine))
            .Append(label.TweenScale(0, 0.2f).Eased(Ease.InOutSine))
            // The empty button goes with its label, so that nothing is left to tap while the coins fly.
            .Insert(0.23f, _fullButton.CanvasGroup.TweenFade(0, 0.2f));
    }

    private async Task ShowClaimAnimation()
    {
        _coinNode.SetParent(_flyCoinNode.Node, keepWorld: true);
        // The counter comes out from under the level's hidden bar, or the home's, to stand over this dialog.
        var hud = CoinHud.Current.OrNull();
        var bar = HudController.Current.OrNull();
        if (hud is not null)
            bar?.SetCoinHudParent(Node, canClick: false);
        hud?.SetTop();
        // The counter was lent to this dialog above, and the finally hands it back even if
        // something in between throws.
        try
        {
            var (cols, rows) = CoinGrid(_coinNode.Size.X, _coinNode.Size.Y);
            var target = hud is { } counter ? counter.GetIconPos() : TopOfScreen();

            _flyCoinNode.Node.SetActive(true);
            _flyCoinNode.Alpha = 0;
            _ = _flyCoinNode.TweenFade(1, 0.2f).BoundTo(Node);
            Managers.Audio.PlayOneShot(ShowCoins);

            var (w, h) = (_coinNode.Size.X, _coinNode.Size.Y);
            // Here d is column plus row. A grid of 3 by 2 runs d from 0 to 3 and yields 1, 2, 2
            // and 1 coins, skipping the pairs that fall outside it.
            for (var d = 0; d <= rows + cols - 2; d++)
            for (var k = 0; k <= d; k++)
            {
                var j = d - k;
                if (k >= cols || j >= rows)
                    continue;
                var coin = _coinNode.AddChild(Assets.Build(FlyCoin));
                coin.LocalPosition = new Vector3(
                    -w / 2 + CoinMargin + CoinStep * k,
                    h / 2 - CoinMargin - CoinStep * j,
                    0
                );
                PlayFlyingCoin(cols, rows, d, coin, _coinNode.ToLocal(target), hud).Forget();
            }

            // For 3 by 2 this is 10 * 0.033 + 2.117 = 2.447 s, while the last coin is done after
            // about 2.01 s. The coins' own time grows faster with the grid than this wait does.
            await Wait.Seconds(2 * (rows + cols) * Diagonal + 2.117f, Lifetime);
            _ = _flyCoinNode.TweenFade(0, 0.2f).BoundTo(Node);
        }
        finally
        {
            hud.OrNull()?.RevertToOriginLayer();
            if (hud is not null)
                bar.OrNull()?.RestoreCoinHud();
        }
        DestroyAllParticles();
        Dismiss(RESULT_CLOSE);
    }

    private Vector3 TopOfScreen()
    {
        var canvas = Node.GetInParents<Canvas>()!.Node;
        return canvas.ToWorld(new Vector3(0, canvas.Size.Y / 2, 0));
    }

    private async Task PlayFlyingCoin(int cols, int rows, int sum, Node coin, Vector3 target, CoinHud? hud)
    {
        var image = coin.Require<Image>();
        var spin = coin.Require<global::FlyCoin>();
        image.Alpha = 0;
        await Wait.Seconds(sum * Diagonal, Lifetime);

        _ = image.TweenFade(1, 0.1f).BoundTo(coin);
        spin.ChangeImageInterval = 0.043f;
        spin.Play(false);
        var start = coin.LocalPosition;
        var bob = new Sequence(coin)
            .Append(coin.TweenLocalMoveY(start.Y - 5.5f, 0.567f))
            .Append(coin.TweenLocalMoveY(start.Y + 13.82f, 0.4f))
            .Append(coin.TweenLocalMoveY(start.Y - 8.32f, 0.467f));

        // The diagonal counts in the wait above and again here, so diagonals leave 0.066 s apart:
        // with 3 by 2 the first at 1.132 s, the last at 1.33 s.
        await Wait.Seconds(0.967f + Diagonal * (rows + cols + sum), Lifetime);
        if (!coin.IsAlive())
            return;
        // Stopped first, since the bob would otherwise still be writing the coin's Y while the
        // flight moves it.
        bob.Kill();
        if (sum == 0)
            Managers.Audio.PlayOneShot(CoinCollect);
        spin.ChangeImageInterval = 0.033f + Rng.Decor.Range(0, 0.1f);
        spin.Play(false);
        _ = new Sequence(coin)
            .Append(coin.TweenLocalMove(start + new Vector3(30, -30, 0), 0.233f).Eased(Ease.InOutSine))
            .Append(coin.TweenLocalMove(target, 0.4f + Rng.Decor.Range(0, 0.05f)).Eased(Ease.InOutSine))
            .CallAt(0.473f, () => UpdateCounter(hud, sum, rows + cols - 2))
            .Insert(0.533f, coin.TweenScale(0.5f, 0.1f))
            .Insert(0.633f, image.TweenFade(0, 0.016f));
    }

    // The first coin sets the counter's number; those after it shake it, and the last lets the shake end.
    private void UpdateCounter(CoinHud? hud, int sum, int lastDiagonal)
    {
        if (hud.OrNull() is not { } counter)
            return;
        if (sum == lastDiagonal)
        {
            counter.StopShakeAnimation();
            return;
        }
        if (sum == 0)
        {
            // The share is what is added; the number itself is read from the inventory, after the
            // payment.
            counter.PlayAddNumberAnimation(_coinCount);
            counter.SetNumber(Managers.Inventory.GetAmount(InventoryKeys.COIN));
        }
        counter.PlayShakeAnimation();
    }

    private void DestroyAllParticles()
    {
        CoinSmall.Find("Light")?.Destroy();
        _backLight.Node.Destroy();
        _statShine.Node.Destroy();
    }
}
