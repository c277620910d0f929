/*
 * Puts the next board on the screen and turns what it reports into keys, coins, faces and the
 * first lesson. CreateBoard binds the board's events; an opened block then reaches OnOpenBlock,
 * which starts the key and coin shows for a prize or a face for a blank, without waiting for them.
 * CollectKey keeps its progress in _keyAnimsCompleted, which holds back the opening of a chest
 * until the pending entries are done. Positions and counts are read from a block before the first
 * wait, so the shows don't depend on it afterwards.
 */
using Vumo;

public sealed partial class KeyHunterDetailDialog
{
    /// <summary>
    /// Set while the lesson is up, so that OnDestroyed can remove the layer if the screen goes
    /// first; CloseTutorial clears it once the fade has taken over its removal.
    /// </summary>
    private Image? _tutorialMask;

    /// <summary>
    /// The old board is unbound before the field is replaced, since UnbindBoard works on whatever
    /// the field holds. The old board isn't destroyed here: OpenChestAsync keeps its own reference
    /// to drop it later.
    /// </summary>
    private async Task CreateBoard()
    {
        var board = Hunter.NextBoard();
        UnbindBoard();
        _boardController = await BoardController.Create(board, _checkerboard);
        _boardController.OnOpenBlockHandle += OnOpenBlock;
        _boardController.OnRevealStartAction += OnRevealStartAction;
        _boardController.OnRevealEndAction += OnRevealEndAction;
        // ChangeFinishedUI lights the reveal only on a board that exists at that moment, so one
        // created after the time is up has to get it here.
        if (Hunter.IsExpired)
            _boardController.EnableReveal();
    }

    /// <summary>
    /// The field keeps its board, so this may run again for the same one, from CreateBoard and then
    /// OnDestroyed; removing a handler that is no longer bound does nothing.
    /// </summary>
    private void UnbindBoard()
    {
        if (_boardController is null)
            return;
        _boardController.OnOpenBlockHandle -= OnOpenBlock;
        _boardController.OnRevealStartAction -= OnRevealStartAction;
        _boardController.OnRevealEndAction -= OnRevealEndAction;
    }

    /// <summary>The first period's lesson: only a one-cell prize block and its screw show above a dark layer.</summary>
    private async Task CheckTutorial()
    {
        if (!Hunter.ShouldShowTutorial || _boardController is not { } board)
            return;
        // Cleared before the checks below, so the lesson counts as given even when they turn it
        // down.
        Hunter.ShouldShowTutorial = false;

        await board.WhenBuilt();
        // Without such a block, or without the screwdriver to open it, the board is simply played: a dark layer
        // with nothing that the player can do would trap them.
        if (
            Hunter.GetScrewdriverCount() < 1
            || board.GetTutorialBlock() is not { } block
            || block.GetTutorialScrew() is not { } screw
        )
            return;

        var mask = _tutorialMask = UiUtils.CreateMask(Utils.GetCurrentUiCanvas()!);
        var originParent = block.Node.Parent!;
        var lifted = new[] { block.Node, board.Screwdriver, board.ScrewdriverCount.Node };
        // ToList matters: the query is lazy, and read after the move it would record the mask as
        // every node's home.
        var homes = lifted.Select(node => (node, node.Parent!, node.SiblingIndex)).ToList();
        _ = mask.TweenFade(0.98f, 0.1f);
        await Wait.Seconds(0.03f, Token);
        foreach (var node in lifted)
            node.SetParent(mask.Node, keepWorld: true);
        // Bound before the next wait, so that a player who opens the block at once still closes
        // the lesson.
        block.OnOpenBlock += CloseTutorial;

        await Wait.Seconds(0.2f, Token);
        // The block may have been opened during the wait, and then there is nothing left to point
        // at.
        if (!screw.IsAlive() || !mask.IsAlive())
            return;
        var finger = await Finger.Show(mask.Node);
        finger.ShowFinger(mask.Node.ToLocal(screw.Node.Position).XY());

        // Parent comes before sibling index, because the index counts within the new parent. Nodes
        // that have gone, or whose old parent has, are skipped. The finger hangs on the mask and
        // leaves with it.
        void CloseTutorial(BlockController opened)
        {
            opened.OnOpenBlock -= CloseTutorial;
            foreach (var (node, parent, index) in homes.Where(home => home.node.IsAlive() && home.Item2.IsAlive()))
            {
                node.SetParent(parent, keepWorld: true);
                node.SiblingIndex = index;
            }
            mask.TweenFade(0, 0.1f).Then(mask.Node.Destroy);
            _tutorialMask = null;
        }
    }

    private void OnOpenBlock(BlockController block)
    {
        if (block.IsPrize())
        {
            CollectKey(block).Forget();
            CollectCoin(block).Forget();
        }
        else
            ShowEmoji(block).Forget();
    }

    private async Task ShowEmoji(BlockController block)
    {
        var position = _safeArea.ToLocal(block.GetCenterPosition());
        await Wait.Seconds(0.4f, Token);
        Play(KeyHunterSounds.NoPrize);
        var emoji = await KeyHunterEmoji.Show(_safeArea);
        emoji.Node.LocalPosition = position;
        emoji.CheckOverScreen();
    }

    private async Task CollectKey(BlockController block)
    {
        // Added before the first await, so it is already in the list when the block's event
        // returns and OpenChestAsync cannot miss these keys.
        _keyAnimsCompleted.Add(false);
        var centre = _safeArea.ToLocal(block.GetCenterPosition());
        var count = block.ScrewDataCount;
        await Wait.Seconds(0.4f, Token);
        Play(KeyHunterSounds.ShowKey);

        var keys = new List<KeyHunterKey>();
        for (var i = 0; i < count; i++)
        {
            var key = await KeyHunterKey.Create(_safeArea);
            key.Node.LocalPosition = centre + new Vector3(Rng.Decor.Range(-30f, 30f), Rng.Decor.Range(-30f, 30f), 0);
            keys.Add(key);
        }
        foreach (var key in keys)
            _ = key.PlayAnimation(_key.Position)
                .Then(() =>
                {
                    PlayKeyShakeAnim();
                    key.Node.Destroy();
                });

        // This is the sum of the key's first five moves (0.23 + 0.13 + 0.47 + 0.5 + 0.13), so the
        // count changes as the keys set off for the bar, 0.27 s before they land.
        await Wait.Seconds(1.46f, Token);
        _keyCountText.Value = $"{Hunter.GetKeyCount()}";
        // The text shows the manager's total, but the bar advances by this block's keys alone:
        // from 10, blocks of 2 and 3 take it to 12 and then 15.
        _keyCount += count;
        await _slider.IncreaseTo(_keyCount, 0.1f);
        Play(KeyHunterSounds.CollectedKey);
        // Entries are interchangeable: the first pending one is ticked off, whichever block added
        // it, as only the number still pending counts. An index kept from the start would be wrong
        // after OpenChestAsync clears the list.
        if (_keyAnimsCompleted.IndexOf(false) is >= 0 and var pending)
            _keyAnimsCompleted[pending] = true;
    }

    private bool _isPlayingKeyShakingAnim;

    /// <summary>
    /// Keys of one block land together, so calls during the 0.12 s shake are dropped; otherwise
    /// several sequences would pull at the same scale.
    /// </summary>
    private void PlayKeyShakeAnim()
    {
        if (_isPlayingKeyShakingAnim)
            return;
        _isPlayingKeyShakingAnim = true;
        _keySparks.Clear();
        _keySparks.Play();
        new Sequence(_key)
            .Append(_key.TweenScale(0.85f, 0.03f))
            .Append(_key.TweenScale(0.84f, 0.06f))
            .Append(_key.TweenScale(1, 0.03f))
            .Then(() => _isPlayingKeyShakingAnim = false);
    }

    /// <summary>Shows the coins that the block's last screw has already credited.</summary>
    private async Task CollectCoin(BlockController block)
    {
        DisableButtons();
        try
        {
            var coins = block.GetCoin();
            var centre = block.GetCenterPosition();
            await Wait.Seconds(0.4f, Token);
            var canvas = Utils.GetCurrentUiCanvas()!;
            var bubble = await KeyHunterCoin.Create(canvas);
            bubble.Node.LocalPosition = canvas.ToLocal(centre) + new Vector3(50, 50, 0);
            LendCoinHud();
            await bubble.Play(coins);
            // The flight destroys the bubble when it is through, so the buttons come back only
            // then, or in the finally block if the wait is cancelled.
            await Wait.Until(() => !bubble.IsAlive(), Token);
        }
        finally
        {
            if (this.IsAlive())
                EnableButtons();
        }
    }

    /// <summary>Brings the coin counter beside the screen for a moment, for the coins to fly into.</summary>
    private void LendCoinHud()
    {
        if (HudController.Current is not { } hud)
            return;
        // A timer left from an earlier block would take the counter away in the middle of this
        // flight.
        _restoreCoinHud?.Cancel();
        // Beside the screen rather than inside it, so that a screen destroyed mid-flight cannot take it along.
        hud.SetCoinHudParent(Node.Parent!, canClick: false);
        HudController.CoinHud!.Node.SiblingIndex = Node.SiblingIndex + 1;
        hud.SetCoinHudAnchoredX(-211);
        // Level with the screwdrivers and across from them, where nothing stands, rather than on the title and its (i).
        if (_boardController?.ScrewdriverCount.Node.Parent is { } screwdrivers)
        {
            var coins = HudController.CoinHud!.Node;
            // Mirrors the screwdrivers about the screen's centre, then shifts 24 to the left: with
            // the centre at 375 and the screwdrivers at 125, the coins stand at 750 - 125 - 24 =
            // 601.
            coins.Position = new(
                2 * Node.Position.X - screwdrivers.Position.X - 24,
                screwdrivers.Position.Y,
                coins.Position.Z
            );
        }
        // Linked to the screen's token, so the return is called off by the next loan, by
        // RestoreCoinHud or by the end of the screen; OnDestroyed then restores the counter
        // itself.
        var restore = _restoreCoinHud = CancellationTokenSource.CreateLinkedTokenSource(Token);
        RestoreLater(restore.Token).Forget();

        static async Task RestoreLater(CancellationToken token)
        {
            await Wait.Seconds(3, token);
            HudController.Current?.RestoreCoinHud();
        }
    }

    private void OnRevealStartAction()
    {
        // Only a reveal after the time is up, with screwdrivers left over, is logged.
        if (Hunter.IsExpired && Hunter.GetScrewdriverCount() > 0)
            Managers.Analytics.LogEvent("sd_popup_reveal", AnalyticsPlatform.All);
        DisableButtons();
    }

    private void OnRevealEndAction() => EnableButtons();
}
