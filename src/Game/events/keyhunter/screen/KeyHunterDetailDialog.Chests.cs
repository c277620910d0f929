/*
 * Opens a chest when its keys are in, pays it out and brings on the next board or the finale.
 * OpenChest answers the manager's finished board, and StartAsync enters at OpenChestAsync for a
 * chest left waiting from before. OpenChestAsync waits for the key shows recorded in
 * _keyAnimsCompleted, runs the reward dialog, then goes to Complete or SlideInNextBoard, depending
 * on whether the manager is finished. The buttons go off at its start and come back at the end of
 * either branch. A tap on a chest takes a separate path that only shows its contents.
 */
using Vumo;

public sealed partial class KeyHunterDetailDialog
{
    private const int FireworkCount = 5;
    private const int LastChestRewardsPerRow = 3;

    private void OpenChest(BoardData board)
    {
        // The test is for the key in _waitingChests, not its value: the entry stays, set to false,
        // after the opening, so this handler won't start the same chest twice on one screen.
        if (_chests.Find(chest => chest.CanOpen()) is { } chest && !_waitingChests.ContainsKey(chest.Index))
            OpenChestAsync(chest).Forget();
    }

    private async Task OpenChestAsync(KeyHunterChest chest)
    {
        DisableButtons();
        _waitingChests[chest.Index] = true;

        // Every key of the board reaches the bar first, also those of a block still waiting for its screw to turn.
        await Wait.Seconds(0.1f, Token);
        // Two things must hold: no key show is pending, and no block on the board still counts as
        // a prize. Without a board the second test yields null, which differs from true, so a
        // chest opened from StartAsync doesn't wait here.
        await Wait.Until(
            () =>
                !_keyAnimsCompleted.Contains(false) && _boardController.OrNull()?.Blocks.Any(b => b.IsPrize()) != true,
            Token
        );
        _keyAnimsCompleted.Clear();

        chest.Particle.SetActive(true);
        await Wait.Seconds(0.6f, Token);
        // Kept now, because CreateBoard replaces the field and the old board still has to fall.
        var lastBoard = _boardController;
        var topY = Utils.GetCurrentUiCanvas()!.Rect.Top;
        _waitingChests[chest.Index] = false;

        await ShowRewardsDialogContent(chest);
        chest.Particle.SetActive(false);
        chest.UpdateUI(true);
        if (Hunter.IsFinished)
            await Complete(lastBoard);
        else
            await SlideInNextBoard(lastBoard, topY);
    }

    private async Task SlideInNextBoard(BoardController? lastBoard, float topY)
    {
        await CreateBoard();
        var board = _boardController!;
        // Placed above the canvas before anything is awaited, so the new board isn't seen standing
        // over the old one; a top of 667 gives 1167.
        board.Node.LocalPosition = new Vector3(0, topY + 500, 0);
        await Wait.Seconds(0.2f, Token);
        // lastBoard is null when StartAsync opened the chest before any board was made. The empty
        // blocks drop first, then the old board falls while the new one slides in.
        if (lastBoard.IsAlive())
        {
            await lastBoard.DropEmptyBlocks();
            _ = lastBoard.PlayDropAnim();
        }
        await board.PlaySliderInAnim();
        if (Hunter.IsStartRevealAll)
        {
            await Wait.Seconds(0.1f, Token);
            // The reveal carries on from the previous board, but needs this one's blocks to be
            // built.
            await board.WhenBuilt();
            board.RevealAllBlock().Forget();
        }
        EnableButtons();
    }

    private async Task Complete(BoardController? lastBoard)
    {
        await Wait.Seconds(0.5f, Token);
        ChangeFinishedUI();
        if (lastBoard.IsAlive())
        {
            // Unlike in SlideInNextBoard, the fall is awaited to its end, so the closing words
            // appear on an empty place.
            await lastBoard.DropEmptyBlocks();
            await lastBoard.PlayDropAnim();
        }

        Play(KeyHunterSounds.Completed);
        _finishDesc.SetScale(0.6f);
        _ = new Sequence(_finishDesc)
            .Append(_finishDesc.TweenScale(1.2f, 0.33f))
            .Append(_finishDesc.TweenScale(1, 0.17f));
        var area = _fireworks.Rect;
        // Random spots around the area's centre, with up to 0.5 s after each firework, so the
        // pauses add up to 2.5 s at most.
        for (var i = 0; i < FireworkCount; i++)
        {
            var spot = new Vector3(
                Rng.Decor.Range(-area.Width / 2, area.Width / 2),
                Rng.Decor.Range(-area.Height / 2, area.Height / 2),
                0
            );
            (await AddressableUtils.AsyncLoadAsSceneObject(LevelParticles.Fireworks, _fireworks)).LocalPosition = spot;
            await Wait.Seconds(Rng.Decor.Range(0f, 0.5f), Token);
        }

        await Wait.Seconds(1, Token);
        _continueBtn.Node.SetActive(true);
        Hunter.IsStartRevealAll = false;
        await Wait.Seconds(0.2f, Token);
        _continueBtn.Node.Require<BreathAnim>().Play(0, 3);
        EnableButtons();
    }

    /// <summary>The chest leaps to the middle, bounces, bursts open and pays, marked claimed in the same frame.</summary>
    private async Task ShowRewardsDialogContent(KeyHunterChest chest)
    {
        // The counter may still be lent to the screen from the last block's coins; it goes home,
        // and its timer is cancelled, before the dialog opens.
        RestoreCoinHud();
        var canvas = Utils.GetCurrentUiCanvas()!;
        var shell = await Dialog.ShowEmpty(canvas);
        HomeRewardDialogContent? content = null;
        try
        {
            content = await OpenInShell(chest, shell);
        }
        finally
        {
            // A shell left without its content, as when the screen goes mid-jump, would block the home for good.
            if (content is null && shell.IsAlive())
                shell.Node.Destroy();
        }
        await content.GetResult();
    }

    private async Task<HomeRewardDialogContent> OpenInShell(KeyHunterChest chest, Dialog shell)
    {
        Play(KeyHunterSounds.JumpBox);
        HomeController.Current.OrNull()?.Audio?.PlayBoxJumpOutAudio();

        // A copy jumps, so the chest in the bar stays where it is. The copy takes over the world
        // position after it gets its new parent, then leaps to local zero, the middle of the safe
        // area.
        var jumper = chest.ChestAnimation.Node.Clone(shell.SafeArea);
        jumper.Position = chest.ChestAnimation.Node.Position;
        var rig = jumper.Require<Rig>();
        rig.SetPicture(KeyHunterChest.LidSlot, $"box_key_{chest.Index + 1}");
        // Not awaited: the leap runs along with the first clip, and the clips alone set the pace.
        UiUtils.LocalJumpByParabola(jumper, Vector3.Zero, 0.4f, jumpHeight: 120, jumpDuration: 0.2f);
        await PlayClip(rig, "case_jump_down");
        await PlayClip(rig, "case_jump_up_and_down");

        HomeController.Current.OrNull()?.Audio?.PlayBoxOpenAudio();
        // Bound before "case_open" starts, so the clip's "particle" event finds its handler.
        rig.EventFired += clipEvent =>
        {
            if (clipEvent.Name != "particle")
                return;
            var sparks = jumper["giftBoxSpark"];
            sparks.Require<Particles>().Play();
            sparks.TweenLocalMoveY(sparks.LocalPosition.Y + 60, 0.1f);
        };
        rig.Play("case_open");
        // The rewards come 0.2 s before the clip ends, to overlap with the lid's last movement.
        await Wait.Seconds(rig.LengthOf("case_open") - 0.2f, Token);

        // The waits before this hang on Token, so a screen that goes mid-jump never reaches the
        // claim. The dialog is told not to claim, as it has been done here.
        var rewards = Hunter.ClaimChest();
        var content = await HomeRewardDialogContent.Show(
            shell.Node,
            rewards,
            KeyHunterManager.GAIN_WAY,
            isClaimRewardData: false
        );
        content.SetAutoFlyToTarget(false);
        content.PutBehindRewards(jumper);
        shell.AddDialogContent(content);
        return content;
    }

    private Task PlayClip(Rig rig, string clip) => Wait.Seconds(rig.Play(clip).Clip.Length, Token);

    private void OnChestClicked(KeyHunterChest chest) => ShowChestRewards(chest).Forget();

    /// <summary>
    /// A bubble of what the chest holds; those of the last two chests lean left, and the last one's, the richest, is
    /// set out in rows, to stay on the screen.
    /// </summary>
    private async Task ShowChestRewards(KeyHunterChest chest)
    {
        _rewardDetail.OrNull()?.FadeOut();
        var last = Hunter.GetChests().Count - 1;
        // With five chests, index 4 gets rows of three and a shift of -100, index 3 one row and
        // -60, and the others one row with no shift.
        var perRow = chest.Index >= last ? LastChestRewardsPerRow : int.MaxValue;
        var detail = _rewardDetail = await RewardDetail.Show(
            chest.Data.Rewards,
            chest.Node,
            new Vector2(0, 95),
            perRow
        );
        if (chest.Index >= last - 1)
            detail.Bg.SetAnchoredX(chest.Index >= last ? -100 : -60);
        // The chest's node served only to place the bubble. Under the screen's parent it no longer
        // goes with the screen, so Close fades it out.
        detail.Node.SetParent(Node.Parent!, keepWorld: true);
    }
}
