/*
 * StartAsync runs the whole opening in order under a click blocker, and the other methods are its
 * steps or the small tweens those steps share. The jump and the fall divide the _lavaPlayers list
 * between them: entry 0 is the player, entry 1 and the last entry drop with the old stone, and
 * those between jump on. Both need at least the player in the list. Steps that must finish first
 * are awaited, while discarded tweens run alongside what follows.
 */
namespace Vumo.Lava;

// What an opening plays: the crowd and the top panel coming in, the jump and the eliminations or the fall, the
// counters, the overlay of a run that ended short, and at the goal the share of the prize.
public sealed partial class LavaDetailDialog
{
    private const float IdleInterval = 10;
    private const float JumpPeak = 70;

    private async Task StartAsync()
    {
        // Held until the finally block, so taps stay blocked through each wait and are freed on
        // the early return and on an exception too.
        var blocker = ClickBlocker.Show(Node);
        try
        {
            ShowPlayersAnimation();
            await PlayTopAnimation();
            await ShowStartAnimIfNeeded();
            // A crowd that is about to jump on does not hop on the spot: a hop would carry it back where it stood.
            if (_record == 0 && !IsPlayAnimation)
                PlayIdleEvery(IdleInterval);
            await ShowTutorialIfNeeded();

            if (_shouldPlayJumpAnim || _isFail)
            {
                // Must come before the counters run: ShowRecordAddAnim counts from the number
                // still on the label to GetRemainingPlayers.
                Lava.SynchronizeTempPlayer();
                await PlayPlayersJumpAnimation();
                if (!_isFail)
                    ShowRecordAddAnim().Forget();
                await Wait.Seconds(0.5f, Lifetime);
                await PlayFallAnimation();
            }

            if (Lava.ShouldClaimRewards())
            {
                await Wait.Seconds(1.4f, Lifetime);
                // The first await opens the dialog, the second waits for its result. It hangs
                // under the parent, not under this node, which is destroyed next.
                await (await LavaWinDialogContent.ShowWithDialog(Node.Parent!)).GetResult();
                Vumo_Panel.DestroyPanel(Node);
                return;
            }
            if (IsEventDone)
                await ShowFailNode();

            await Wait.Seconds(0.3f, Lifetime);
            ShowContinueButton();
        }
        finally
        {
            if (blocker.IsAlive())
                blocker.Dismiss();
        }
    }

    private async Task ShowStartAnimIfNeeded()
    {
        if (!Lava.ShouldPlayStartAnim())
            return;
        // Marked before the dialog opens, so leaving while it is up does not bring it back next
        // time.
        Lava.OnStartAnimShown();
        await (await LavaStartDialogContent.ShowWithDialog(Node.Parent!)).GetResult();
    }

    private void ShowPlayersAnimation()
    {
        foreach (var avatar in _lavaPlayers.ToList())
        {
            avatar.SetAlpha(0);
            _ = avatar.DOFade(1, 0.33f).BoundTo(Node);
        }
    }

    private async Task PlayTopAnimation()
    {
        _sound.PlayOneShot(Assets.Get<SoundClip>(SwitchClip));
        var rest = _topNode.LocalPosition.Y;
        // The panel is 360 high, so 363 up starts it just out of view; it then dips 7 below its
        // laid-out place and settles there.
        _topNode.SetLocalY(rest + 363);
        await new Sequence(Node)
            .Append(_topNode.TweenLocalMoveY(rest - 7, 0.13f).Eased(Ease.InOutSine))
            .Append(_topNode.TweenLocalMoveY(rest, 0.13f).Eased(Ease.OutSine));
    }

    private void PlayIdleEvery(float seconds)
    {
        PlayAvatarIdleAnimation();
        this.ScheduleTask(seconds, () => PlayIdleEvery(seconds));
    }

    // The crowd hops in threes, each three a little after the one before.
    private void PlayAvatarIdleAnimation()
    {
        foreach (var (i, avatar) in _lavaPlayers.ToList().Index())
        {
            // Integer division makes the groups: avatars 0 to 2 wait 0.02 to 0.05 seconds, 3 to 5
            // wait 0.09 to 0.12.
            var delay = i / 3 * 0.07f + Rng.Decor.Range(0.02f, 0.05f);
            avatar.ScheduleTask(delay, () => avatar.DOJump());
        }
    }

    private async Task PlayPlayersJumpAnimation()
    {
        var next = GetNextPlaneIndex();
        var end = _playerNode.ToLocal(GetNextPlane().Position);
        // The climb to the next plane plus the peak: a plane 90 higher gives 160.
        var height = end.Y - _lavaPlayers[0].Node.LocalPosition.Y + JumpPeak;
        if (!_isFail)
        {
            _ = _lavaPlayers[0].DOJumpTo(end, height);
            await Wait.Seconds(0.3f, Lifetime);
            if (HasPlane(next))
                LavaPlanes[next].Hit();
        }
        // After a win this is the second hit, for the crowd following the player; after a loss it
        // is the only one.
        if (HasPlane(next))
            this.ScheduleTask(0.3f, LavaPlanes[next].Hit);

        // With ten avatars, 2 to 8 jump and take spots 1 to 7. The spot is i - 1 because the
        // offsets leave out the player.
        for (var i = 2; i < _lavaPlayers.Count - 1; i++)
        {
            _ = _lavaPlayers[i].DOJumpTo(end + Lava.GetAvatarPosition(i - 1), height);
            await Wait.Seconds(0.05f, Lifetime);
        }
    }

    // Two of the crowd stay behind and go down with the old stone; after a loss the player goes with them.
    private async Task PlayFallAnimation()
    {
        var current = GetCurrPlaneIndex();
        var isLeft = GetCurrPlane().Position.X > GetNextPlane().Position.X;
        if (_isFail)
        {
            _lavaPlayers[0].Node.SiblingIndex = int.MaxValue;
            _ = _lavaPlayers[0].DOFallDown(isLeft);
            await Wait.Seconds(0.3f, Lifetime);
        }
        // With nobody but the player listed, only the stone is left to drop.
        if (_lavaPlayers.Count < 2)
        {
            FallStone(current);
            return;
        }

        var (second, last) = (_lavaPlayers[1], _lavaPlayers[^1]);
        second.Node.SiblingIndex = int.MaxValue;
        last.Node.SiblingIndex = int.MaxValue;
        _ = last.DOFallDown(isLeft);
        FallStone(current);
        await Wait.Seconds(0.2f, Lifetime);
        // With two avatars, entry 1 is also the last and is already falling, so it must not be
        // started twice.
        if (second != last)
            await second.DOFallDown(isLeft);
    }

    private void FallStone(int index)
    {
        if (!HasPlane(index))
            return;
        LavaPlanes[index].Fall();
        _sound.PlayOneShot(Assets.Get<SoundClip>(StoneFallClip));
    }

    private async Task ShowRecordAddAnim()
    {
        // The text changes while the label swells, and the spark fires at 0.54, when the shake
        // reaches its smallest scale (0.13 + 0.17 + 0.17 + 0.07).
        _ = DOLabelShake(_levelLabel.Node)
            .CallAt(0.26f, () => _levelLabel.Value = $"{_record}/{Lava.GetLevelGoal()}")
            .CallAt(0.54f, () => LightUp(_levelSpark));
        await Wait.Seconds(1, Lifetime);

        // If the label holds no number, the count starts at its own target and does not move.
        var shown = int.TryParse(_playerLabel.Value, out var count) ? count : Lava.GetRemainingPlayers();
        _ = Tween.Count(shown, Lava.GetRemainingPlayers(), 0.47f, left => _playerLabel.Value = $"{left}").BoundTo(Node);
        _ = DOLabelShake(_playerLabel.Node).CallAt(0.54f, () => LightUp(_playerSpark));
        await Wait.Seconds(1, Lifetime);
    }

    private void LightUp(Particles spark)
    {
        _sound.PlayOneShot(Assets.Get<SoundClip>(LightClip));
        spark.Restart();
    }

    private async Task ShowFailNode()
    {
        _failNode.SetActive(true);
        if (_failNode.Get<CanvasGroup>() is { } group)
        {
            // Cleared before the fade, and the verdict is switched on only after it, so the text
            // pops up over a finished backdrop.
            group.Alpha = 0;
            await group.TweenFade(1, 0.3f).BoundTo(Node);
        }
        var text = _isFail ? _failDesc : _timeOutDesc;
        text.SetActive(true);
        _ = DOScaleIn(text);
    }

    private void ShowContinueButton()
    {
        _continueBtn.Node.SetActive(true);
        var label = _continueBtn.Content;
        // Breathing waits for the pop-in to end, so the two do not overlap.
        _ = DOScaleIn(label).Then(() => label.GetOrAddComponent<BreathAnim>().Play(3, 3));
    }

    private Sequence DOScaleIn(Node node)
    {
        node.SetScale(0);
        return new Sequence(Node)
            .Append(node.TweenScale(1.1f, 0.27f).Eased(Ease.OutSine))
            .Append(node.TweenScale(1, 0.17f).Eased(Ease.InOutSine));
    }

    private Sequence DOLabelShake(Node node) =>
        new Sequence(Node)
            .Append(node.TweenScale(0.94f, 0.13f).Eased(Ease.InOutSine))
            .Append(node.TweenScale(1.3f, 0.17f).Eased(Ease.InOutSine))
            .Append(node.TweenScale(1.31f, 0.17f).Eased(Ease.OutCirc))
            .Append(node.TweenScale(0.85f, 0.07f).Eased(Ease.InOutCubic))
            .Append(node.TweenScale(1.02f, 0.13f).Eased(Ease.InOutSine))
            .Append(node.TweenScale(1, 0.13f).Eased(Ease.InOutSine));
}
