/*
 * Acts out the opening of the dialog, started by OnStart and left to run by itself.
 * PlayStartSequence goes through fixed stages: the entrance on a first opening, the tutorial, the
 * climb to the current level, then either handing control back or paying a chest. Each stage waits
 * for the one before it, while the motions inside a stage overlap. The stages share _shownLevel,
 * which OnStart sets to the level last seen and RiseToCurrentLevel moves on.
 */
namespace Vumo.StreakLine;

public sealed partial class StreakLineDialog
{
    /// <summary>
    /// How far to the right of its resting place the balloon starts its entrance.
    /// </summary>
    private const float BalloonEntry = 328;

    /// <summary>Plays out what has changed, then pays the next chest reached: one chest per opening.</summary>
    private async Task PlayStartSequence()
    {
        var blocker = ClickBlocker.Show(Node);
        var token = Lifetime;
        // Read before the flag is set, because the reward detail further down depends on the same
        // answer.
        var firstOpening = !Line.IsPlayedEnterAnim();
        if (firstOpening)
        {
            Line.SetPlayedEnterAnim();
            await Task.WhenAll(GlideDown(token), EnterBalloon(token));
        }
        if (Line.ShowTutorial)
        {
            Line.ShowTutorial = false;
            await PlayTutorial(token);
            // OnStart hides this button while the tutorial is due, so it has to be brought back
            // here.
            _closeButton.Node.SetActive(true);
        }
        if (firstOpening)
            SectionByIndex(0).ShowRewardDetail();

        if (Line.GetTempViewLevel() >= 1)
            await RiseToCurrentLevel(token);

        if (!Line.CanClaimReward())
        {
            blocker.Dismiss();
            _continueButton.Node.GetOrAddComponent<BreathAnim>().Play(2, 3);
            return;
        }

        // The chest is marked claimed and paid in one frame, whose save writes both.
        var claimed = SectionByIndex(Enumerable.Range(0, _sections.Count).First(index => !Line.IsChestClaimed(index)));
        // Read before ClaimRewards, like the section above: once the claim counts, the first
        // unclaimed chest is the next one. The check for the last chest needs the state after the
        // claim.
        var chest = Line.GetCurrentChest();
        Line.ClaimRewards();
        var isLast = Line.IsClaimedAllRewards();
        // Started without waiting, so that the rewards show while the chest animates. It is
        // awaited before the node can be destroyed.
        var paying = Line.ShowRewards(chest.Rewards, Node);
        await claimed.PlayChestAnim();
        await Wait.Seconds(0.1f, token);
        await paying;

        if (isLast)
            await PlayEndAnimation(token);
        else
        {
            await Wait.Seconds(0.3f, token);
            Node.Destroy();
        }
    }

    private async Task GlideDown(CancellationToken token)
    {
        _scroll.NormalizedPosition = 1;
        await Tween
            .Value(() => _scroll.NormalizedPosition, value => _scroll.NormalizedPosition = value, 0, 3, this)
            .Eased(Ease.InOutSine)
            .AsyncWaitForCompletion(token);
    }

    /// <summary>
    /// The balloon sets off after 1.2 s and arrives at 2.4 s, inside the 3 s glide. Its sound comes
    /// at 1.5 s, shortly after it starts to move.
    /// </summary>
    private async Task EnterBalloon(CancellationToken token)
    {
        var place = _balloon.Node.LocalPosition;
        _balloon.Node.LocalPosition = place + new Vector3(BalloonEntry, 0, 0);
        SoundLater(1.5f, token).Forget();
        await Wait.Seconds(1.2f, token);
        _balloon.Play(StreakLineArt.EnterClip);
        _balloon.Queue(StreakLineArt.IdleClip, loop: true);
        await _balloon.Node.TweenLocalMove(place, 1.2f).Eased(Ease.OutCubic).AsyncWaitForCompletion(token);
    }

    private static async Task SoundLater(float seconds, CancellationToken token)
    {
        await Wait.Seconds(seconds, token);
        StreakLineAudioEffects.Play(StreakLineAudioEffects.BalloonUp);
    }

    /// <summary>The balloon climbs to the committed level, and the section it stood in fills towards it.</summary>
    private async Task RiseToCurrentLevel(CancellationToken token)
    {
        // Kept because the bar must fill in the section the balloon leaves. From 8 to 12 with a
        // goal at 10, that bar stops at 10, and SetCurrentLevel then draws 12 in all sections.
        var old = _shownLevel;
        Line.SynchronizeTempViewLevel();
        _shownLevel = Line.GetCurrLevel();
        var rising = RiseBalloon(BalloonPlace(_shownLevel), token);
        await SectionOf(old).IncreaseToLevel(_shownLevel).AsyncWaitForCompletion(token);
        _sections.ForEach(section => section.SetCurrentLevel(_shownLevel));
        await rising;
    }

    /// <summary>A dip, a rise past the place, a fall short of it and a rest, 1.88 s in all.</summary>
    private async Task RiseBalloon(Vector3 place, CancellationToken token)
    {
        StreakLineAudioEffects.Play(StreakLineAudioEffects.BalloonUp);
        var node = _balloon.Node;
        var from = node.Position;
        // Measured before the dip, so the overshoot scales with the climb alone: a rise of 200
        // goes 10 past the place, then 10 short of it.
        var distance = place.Y - from.Y;
        await node.TweenMove(from - new Vector3(0, 20, 0), 0.28f).Eased(Ease.OutQuad).AsyncWaitForCompletion(token);
        await node.TweenMove(place + new Vector3(0, distance * 0.05f, 0), 0.9f)
            .Eased(Ease.InOutSine)
            .AsyncWaitForCompletion(token);
        await node.TweenMove(place - new Vector3(0, distance * 0.05f, 0), 0.4f)
            .Eased(Ease.InOutSine)
            .AsyncWaitForCompletion(token);
        await node.TweenMove(place, 0.3f).Eased(Ease.OutQuad).AsyncWaitForCompletion(token);
    }
}
