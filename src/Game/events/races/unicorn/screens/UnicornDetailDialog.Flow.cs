/*
 * Runs the timed sequence that follows the opening of the race screen, with the closing buttons
 * blocked until it ends. StartAsync shows the rules if they have not been seen, then branches on
 * the run's result: a lost run goes to the fail page, a won one to the chest's celebration, an
 * undecided one just replays the lanes. It needs the lanes that InitRoads has built.
 */
using Vumo;

// The stage flow: the rules on the first visit, the lanes' replay, then the settlement of an ended stage.
public sealed partial class UnicornDetailDialog
{
    /// <summary>
    /// Set at the end of StartAsync; OnInfoBtnClicked reads it to decide whether the buttons may
    /// come back.
    /// </summary>
    private bool _isFlowDone;

    private async Task StartAsync()
    {
        SetButtonsInteractable(false);
        await ShowTutorialIfNeed();
        if (_isPlayEnterAnim)
            this.ScheduleTask(0.2f, PlayEnterAudio);
        await Wait.Seconds(0.08f, Lifetime);

        if (Unicorn.Result == UnicornResult.Fail)
        {
            // With no opponent at the goal, the run was not lost to a finisher, so the replay is
            // skipped.
            if (Unicorn.AnyOpponentsComplete())
                await PlayRoadAnim();
            await PlayFailAnimation();
        }
        else
        {
            await PlayRoadAnim();
            if (Unicorn.Result == UnicornResult.Win)
            {
                _particleController.PlayWinFireworkParticle();
                await Wait.Seconds(0.5f, Lifetime);
                await PlayClaimAnimation();
            }
        }

        await Wait.Seconds(0.2f, Lifetime);
        _isFlowDone = true;
        SetButtonsInteractable(true);
        ShowContinueBtn();
    }

    private async Task ShowTutorialIfNeed()
    {
        if (Unicorn.HasShowUnicornTip)
            return;
        var page = await UnicornInfoDialog.Show(Utils.GetCurrentUiCanvas()!);
        // Saved as soon as the page is up, so leaving before it closes does not bring the rules
        // back.
        Unicorn.HasShowUnicornTip = true;
        await page.UntilGone(Lifetime);
    }

    private void PlayEnterAudio()
    {
        if (_opponents.Exists(opponent => opponent.Record != 0))
            _audioSource.PlayOneShot(Assets.Get<SoundClip>(UnicornSounds.Move));
    }

    /// <summary>
    /// Zip pairs by position, which holds because InitRoads adds the roads in the order of the
    /// opponents. The task ends with the slowest lane.
    /// </summary>
    private Task PlayRoadAnim() =>
        Task.WhenAll(
            _opponentRoads
                .Zip(_opponents, (road, opponent) => road.PlayRunAnim(opponent.Record))
                .Prepend(_selfRoad.PlayRunAnim(Unicorn.CurrentRecord))
        );

    private async Task PlayClaimAnimation()
    {
        var celebration = await UnicornRewardDialog.Show(Utils.GetCurrentUiCanvas()!, () => OnWinStageClose().Forget());
        // The chest moves to the celebration at its present place on screen, so it outlives this
        // dialog, which OnWinStageClose destroys.
        _chestSkeleton.Node.SetParent(celebration.Node, keepWorld: true);
        await Wait.Frame(Lifetime);

        RaceChest.SetColour(_chestSkeleton, GetChestAttachment());
        _chestSkeleton.Play(RaceChest.Demo);
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(RaceSounds.ChestJump));
        await Wait.Seconds(0.43f, Lifetime);
        // To the middle of the celebration, which stands over the whole screen.
        _ = _chestSkeleton.Node.TweenMove(celebration.Node.Position, 0.2f);
        celebration.FadeIn(_chestSkeleton);
    }

    private async Task OnWinStageClose()
    {
        await Node.Require<CanvasGroup>().TweenFade(0, 0.1f);
        await Wait.Seconds(1, Lifetime);
        Node.Destroy();
    }

    private async Task PlayFailAnimation()
    {
        var content = await UnicornFailDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!);
        // Settled once the page is up, not when it closes, so the settlement does not hang on how
        // the player leaves it.
        Unicorn.OnFailedSettle();
        await content.UntilGone(Lifetime);
        Vumo_Panel.DestroyPanel(Node);
    }

    private void ShowContinueBtn()
    {
        if (_continueBtn.Node.Size.Y < 100)
            _continueBtn.Content.SetLocalY(80);
        // The button takes clicks only after its fade, undoing what InitUI set.
        _continueBtn
            .CanvasGroup.TweenFade(1, 0.2f)
            .BoundTo(Node)
            .Then(() =>
            {
                _continueBtn.EnableButton();
                _continueBtn.Content.GetOrAddComponent<BreathAnim>().Play(1, 3);
            });
    }
}
