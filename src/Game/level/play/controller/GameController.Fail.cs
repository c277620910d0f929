using Kelpo.Scripts.Ad;

public sealed partial class GameController
{
    public void NoMoreSpace() => ShowFail(FailReason.NoSpace);

    public async Task TimeIsUp()
    {
        if (Managers.UserData.CurrentPuzzleIndex < 1)
            return;
        // The three that are merging may be the ones that win the level.
        if (_gameBoard.IsClearAnimationPlaying)
            await Wait.While(() => _gameBoard.IsClearAnimationPlaying, Lifetime);
        ShowFail(FailReason.TimeIsUp);
    }

    public void ShowFail(FailReason reason)
    {
        if (!IsPlaying)
            return;
        Deselect();
        GameData.Failed(reason);
        EnableTouch = false;
        IsGameOver = true;
        LogEvent("Game_fail", reason.ToString());
        OpenFailDialog(reason).Forget();
    }

    /// <summary>Lets the goods on their way to the tray land first, as a dialog would cover them in mid-flight.</summary>
    private async Task OpenFailDialog(FailReason reason)
    {
        if (_gameBoard.IsAnyFlying)
        {
            var fails = GameData.FailCount;
            await Wait.While(() => _gameBoard.IsAnyFlying, Lifetime);
            // A revive may have come first, and even another loss.
            if (!IsGameOver || GameData.FailCount != fails)
                return;
        }
        await FailDialog.Show(UiCanvasTf, reason);
    }

    public void Revive(FailReason reason, OrderedDictionary<StreakGoods.Type, int>? reviveTools = null)
    {
        IsGameOver = false;
        EnableTouch = true;
        foreach (var (type, count) in reviveTools ?? [])
            GameBuilder.CreateStreakGoods(type, count).Forget();
        LogEvent("Game_revive", reason.ToString());
        GameData.Revive(reason);

        if (reason == FailReason.TimeIsUp)
        {
            ReviveTimerEffect.Show(UiCanvasTf, ResumeCountdown).Forget();
        }
        else
        {
            Audio.PlayGloveAudio();
            Audio.PlayDropAudio(_gameBoard.GoodsCount);
            _gameBoard.RestoreAllGoods().Forget();
            ReviveBroomEffect.Show(_gameBoard.Node).Forget();
            ResumeCountdown();
        }
        _gameGoalsPart.SetGoals(GameData.GoalGoods);
        BgmController.Current?.Play();
    }

    /// <summary>Books the level as lost, once the player has turned the revive down.</summary>
    public async Task Fail()
    {
        PuzzleHelper.OnLevelFailed();
        Managers.UserData.PuzzleReplays++;
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.OnFail();

        await Wait.Seconds(0.27f);
        Managers.Ads.ShowInterstitial(AdUnit.GameRetry);
    }

    private void ResumeCountdown()
    {
        _gameHud.UpdateTimeImmediately();
        _gameHud.StartCountdown();
    }
}
