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
        // In the frame of the rise, so that a kill keeps the level and what the win gave the events together.
        if (nextLevel != 1)
            BankCollected();

        await Wait.Seconds(0.5f, Lifetime);
        Particle.PlayWinFireworkParticle();
        Audio.PlayWinAudio();
        await Wait.Seconds(0.5f, Lifetime);

        // The very first level leads straight into the second.
        if (nextLevel == 1)
        {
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

    private void ReportWin(PuzzleRank rank, int nextLevel)
    {
        if (Managers.FlowerRush.IsEventStarted())
            Managers.FlowerRush.GameWin();
        if (Managers.KeyHunter.IsUnlocked())
            Managers.KeyHunter.AddScrewdriver(ScrewdriversFor(rank));
        Managers.Unicorn.OnGameWin();
        Managers.Lava.OnGameWon();
        Managers.Ads.SetGameLevel(nextLevel);
        Managers.Rank.UploadLevel(nextLevel).Forget();
        Managers.PowerRush.OnGameWin(GameData.PowerRushCount);
    }

    private void BankCollected()
    {
        Managers.SpecialCol.Collect(GameData.SpecialCount * (GameData.IsSpecialDouble ? 2 : 1));
        Managers.SpecialCol.NextSpecialCol();
        Managers.TeamGoal.AddScore(GameData.TeamGoalCount).Forget();
        if (Managers.Pass.CanCollectPoints())
            Managers.Pass.OnGameWin(GameData.StarCount);
    }

    private static int ScrewdriversFor(PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Hard => 3,
            PuzzleRank.ExtraHard => 5,
            _ => 1,
        };
}
