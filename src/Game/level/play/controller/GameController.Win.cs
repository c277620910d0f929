public sealed partial class GameController
{
    public async Task Win()
    {
        if (!IsPlaying)
            return;
        IsGameOver = true;
        EnableTouch = false;
        Deselect();

        Managers.UserData.CurStars += GameData.CalculateStar();
        LogEvent("Game_finish");
        LogPassLevelEvent();
        var rank = Managers.PuzzleStore.GetCurrPuzzleRank();
        LastGameStatus = GameStatus.Win;
        var nextLevel = AdvanceLevel();
        ReportWin(rank, nextLevel);

        await Wait.Seconds(0.5f, Lifetime);
        Particle.PlayWinFireworkParticle();
        Audio.PlayWinAudio();
        await Wait.Seconds(0.5f, Lifetime);

        // The very first level leads straight into the second.
        if (nextLevel == 1)
        {
            // The loading screen follows this pause, and its pictures are made meanwhile.
            GameLoading.MakePicturesAhead();
            await Wait.Seconds(0.8f, Lifetime);
            Quillmoor.SceneHelper.LoadGameScene().Forget();
            return;
        }
        Managers.SyncData.UploadIfDirty();
        WinDialog.Show(UiCanvasTf).Forget();
    }

    private static int AdvanceLevel()
    {
        var player = Managers.UserData;
        if (player.PuzzleReplays <= 0)
            player.FirstWin++;
        Managers.Heart.AddHeart();
        var nextLevel = ++player.CurrentPuzzleIndex;
        player.BoxGameGet++;
        player.CoinBoxGameGet++;
        player.PuzzleReplays = 0;
        player.FinishPuzzleCountToday++;
        Managers.PuzzleStore.TryGenerateNextPuzzle();
        if (nextLevel >= StreakHelper.START_LEVEL_INDEX)
            player.StreakCount++;
        PuzzleHelper.OnLevelWin();
        return nextLevel;
    }

    /// <summary>
    /// In the frame of the rise, so that a kill keeps the level and what the win gave the events together, which the
    /// events take in their order.
    /// </summary>
    private void ReportWin(PuzzleRank rank, int nextLevel)
    {
        Managers.Ads.SetGameLevel(nextLevel);
        Managers.Rank.UploadLevel(nextLevel).Forget();
        var win = new LevelWin(GameData, rank, nextLevel);
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.OnWin(win);
    }
}
