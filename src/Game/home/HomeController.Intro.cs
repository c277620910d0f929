using Vumo;

public sealed partial class HomeController
{
    /// <summary>
    /// The types whose async methods a tap on Play runs, from the booster dialog to the loading screen that covers the
    /// level's build: compiled ahead while the settled home screen idles, not in the frame of the tap.
    /// </summary>
    private static readonly Type[] PlayPath =
    [
        typeof(BoosterDialog),
        typeof(Quillmoor.SceneHelper),
        typeof(GameLoading),
        typeof(GameBuilder),
    ];

    private bool _hasAppeared;

    private async Task StartAsync()
    {
        try
        {
            await PlayIntro();
        }
        catch (Exception error) when (!Lifetime.IsCancellationRequested)
        {
            // Whatever went wrong, the player must be left with a screen that shows and works.
            Log.Exception(error);
            if (!_hasAppeared)
                PlayAppearAnimation().Forget();
        }
        if (!Lifetime.IsCancellationRequested)
            FinishIntro();
    }

    private async Task PlayIntro()
    {
        await InitIconAsync();
        EnableTaps(false);
        await PlayAppearAnimation();
        await ShowUpdatePrompt();
        await Wait.Seconds(0.3f, Lifetime);
        await CheckPush();
        _isAppearAnimationPlaying = false;
        _hurryArea.SetActive(false);

        await Wait.Until(() => Vumo_Panel.ShowingCount == 0, Lifetime);
        await StartEventAsync();
        await ShowProfileTutorial();
        await ShowTeamInvitation();
    }

    private void FinishIntro()
    {
        Animation.TimeScale = 1;
        (_isAppearAnimationPlaying, _isHomeAnimationPlaying) = (false, false);
        _hurryArea.SetActive(false);
        SetPlayBtnFlashAnim(true, 0);
        EnableTaps(true);
        GameBuilder.PreloadPuzzleGoods().Forget();
        AsyncCodeAhead.Prepare(PlayPath);
    }

    private void EnableTaps(bool enable)
    {
        _playerAvatar.EnableButton(enable);
        HudController.Current?.SetCoinHudClickEnable(enable);
        HudController.Current?.SetHeartHudClickEnable(enable);
        NavigationController.Current?.EnableClick(enable);
    }

    private async Task PlayAppearAnimation()
    {
        _hasAppeared = true;
        GameLoading.Dismiss();
        _homeLevel.PlayEnterAnimation(Lifetime).Forget();

        var status = GameController.LastGameStatus;
        if (status != GameStatus.NotPlay)
            await Node.Faded(0).TweenFade(1, 0.3f).AsyncWaitForCompletion(Lifetime);

        if (status == GameStatus.Fail)
        {
            await _eventController.PlayEnterAnimation();
            await Wait.Seconds(0.3f, Lifetime);
            Audio.PlayHomeInAudio();
        }
        else
        {
            Audio.PlayLevelAnimationAudio();
            await Wait.Seconds(0.3f, Lifetime);
            Audio.PlayHomeInAudio();
            await Wait.Seconds(0.38f, Lifetime);
            await _eventController.PlayEnterAnimation();
        }
        _boosterTip.Node.SetActive(true);
    }
}
