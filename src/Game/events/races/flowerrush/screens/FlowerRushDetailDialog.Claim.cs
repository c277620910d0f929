/*
 * Carries the claim from the button to the opened box. OnClaimClicked starts the animation only if
 * the manager accepts the claim. PlayClaimAnimation moves the box onto the reward screen and plays
 * its clips in turn, and their events start the prizes and the sparks. The dialog itself only
 * fades out, and is destroyed when the reward screen's claim button is clicked.
 */
using Vumo;

// The claim: the prizes are paid with the settlement, and the box then jumps into the reward screen and opens.
public sealed partial class FlowerRushDetailDialog
{
    private void OnClaimClicked()
    {
        // Switched off before anything else, so a second tap cannot start another claim.
        _claimBtn.Enabled = false;
        // Read before ClaimRewards settles the round, so the animation does not depend on the
        // state left afterwards.
        var rewards = Rush.GetRewardItems(_rank);
        if (Rush.ClaimRewards(_rank))
            PlayClaimAnimation(rewards).Forget();
    }

    private async Task PlayClaimAnimation(RewardItem[] rewards)
    {
        var dialog = await HomeRewardDialog.Show(UiCanvas, null, BaseFlowerRushManager.GAIN_WAY, false);
        var content = dialog.RewardDialogContent;
        var token = content.Lifetime;
        content.CreateRewardItems(rewards, token, false).Forget();
        content.OnClaimBtnClicked += () =>
        {
            _ = _giftBox.Node.TweenScale(0, 0.1f);
            Vumo_Panel.DestroyPanel(Node);
        };
        // Attached before the clips play, because the opening clip raises its events while it
        // runs: the sparks at 0.26 seconds, the prizes at 0.6.
        _giftBox.EventFired += clipEvent =>
        {
            if (clipEvent.Name == FlowerRushGiftBox.RewardsEvent)
                content.PlayRewardShowAnimation(token).Forget();
            else if (clipEvent.Name == FlowerRushGiftBox.ParticleEvent)
                PlaySparks();
        };

        content.PutBehindRewards(_giftBox.Node);
        _ = _giftBox.Node.DOParabolaJumpTo(Vector3.Zero, 0.4f, 120, 0.2f);
        _ = _giftBox.Node.TweenScale(1, 0.45f);
        _ = Node.Require<CanvasGroup>().TweenFade(0, 0.24f);
        HomeController.Current?.Audio.PlayBoxJumpOutAudio();

        await _giftBox.Play(FlowerRushGiftBox.JumpDown).AsyncWaitForCompletion(token);
        await _giftBox.Play(FlowerRushGiftBox.JumpUpAndDown).AsyncWaitForCompletion(token);
        HomeController.Current?.Audio.PlayBoxOpenAudio();
        await _giftBox.Play(FlowerRushGiftBox.Open).AsyncWaitForCompletion(token);
    }

    private void PlaySparks()
    {
        var sparks = _giftBox.Node["giftBoxSpark"];
        sparks.Require<Particles>().Play();
        _ = sparks.TweenLocalMoveY(sparks.LocalPosition.Y + 60, 0.1f);
    }
}
