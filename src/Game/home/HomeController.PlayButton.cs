public sealed partial class HomeController
{
    private const float _playBtnContainerScale = 0.9f;
    /// <summary>
    /// Longer than the 1.1 s of the flash clip, so one run ends well before the next begins.
    /// </summary>
    private const float FlashInterval = 3.33f;
    private const float HurriedSpeed = 2;

    private Node _playBtnContainer = null!;
    private Node _hurryArea = null!;
    private Button _playButton = null!;
    private InfiniteBoosterTip _boosterTip = null!;
    private Rig _flash = null!;
    private Particles _shine = null!;
    private Particles _sparks = null!;
    private Routine? _flashing;

    public Vector3 GetPlayButtonPosition() => _playButton.Node.Position;

    /// <summary>
    /// Shrinks the container to 0.7 and ends at _playBtnContainerScale, whatever scale it had
    /// before.
    /// </summary>
    public void PlayShakeAnimationToPlayBtn()
    {
        _sparks.Restart();
        new Sequence(Node)
            .Append(_playBtnContainer.TweenScale(0.7f, 0.05f))
            .Append(_playBtnContainer.TweenScale(_playBtnContainerScale, 0.03f));
    }

    /// <summary>
    /// Enabling twice keeps the running routine and ignores the new delay, so flashes never double
    /// up. Disabling stops the repeats but doesn't hide the flash.
    /// </summary>
    public void SetPlayBtnFlashAnim(bool enable, float delay = 0)
    {
        if (!enable)
            _flashing?.Stop();
        else if (_flashing is not { IsRunning: true })
            _flashing = CallEvery(delay, FlashInterval, InnerPlayFlashAnimation);
    }

    public void SetPlayBtnShine(bool enable)
    {
        if (enable)
            _shine.Play();
        else
            _shine.Stop();
    }

    private void InnerPlayFlashAnimation()
    {
        _flash.Node.SetActive(true);
        _flash.Play("animation");
    }

    private void HurryIntro()
    {
        // After the intro a late call must not speed anything up; FinishIntro has set the speed
        // back to 1.
        if (IsHomeAnimationPlaying)
            Animation.TimeScale = HurriedSpeed;
    }

    private void OnClickPlayButton()
    {
        // During the intro a tap only hurries it, and the player has to tap again to open the
        // booster dialog.
        if (IsHomeAnimationPlaying)
        {
            HurryIntro();
            return;
        }
        Managers.Analytics.LogEvent("Home_play_click", new() { ["lv"] = LevelIndex });
        BoosterDialog.Show(UiCanvas, BoosterRoute.Home).Forget();
    }
}
