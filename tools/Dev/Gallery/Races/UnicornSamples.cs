namespace Zorbel.Dev;

/// <summary>Puts the unicorn race in the states that its pages show, through the race's own steps.</summary>
internal static class UnicornSamples
{
    private static UnicornManager Unicorn => Managers.Unicorn;

    /// <summary>A run of <paramref name="stage"/> under way, the rules already seen.</summary>
    public static async Task Running(int stage, int wins = 0, params int[] opponentWins)
    {
        await Waiting(stage);
        await Unicorn.StartEvent();
        foreach (var (opponent, record) in Unicorn.Opponents.Zip(opponentWins))
            opponent.Record = record;
        WinLevels(wins);
    }

    /// <summary>Waiting for the start of <paramref name="stage"/>, the earlier ones won.</summary>
    public static async Task Waiting(int stage)
    {
        Unicorn.UpdateEventState();
        Unicorn.HasShowUnicornTip = true;
        for (var won = 0; won < stage; won++)
        {
            await Unicorn.StartEvent();
            WinLevels(Unicorn.CurrentStageConfig.Goal);
            Unicorn.OnClaimedRewards();
        }
    }

    public static void WinLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Managers.UserData.CurrentPuzzleIndex++;
            Unicorn.OnGameWin();
        }
    }

    /// <summary>An opponent at the goal: the run is lost as the race screen opens.</summary>
    public static void OpponentFinished()
    {
        var first = Unicorn.Opponents[0];
        (first.Record, first.IsCompleted) = (Unicorn.CurrentStageConfig.Goal, true);
        Unicorn.UpdateRanking();
    }
}
