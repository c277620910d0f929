public sealed partial class TestGame
{
    public static UnicornManager Unicorn => Managers.Unicorn;

    /// <summary>The managers at the race's level, with its first window open.</summary>
    public static TestGame AtUnicornRace(int level = UnicornManager.UNLOCK_LEVEL, RunOptions? options = null)
    {
        var game = WithManagers(level, options);
        Unicorn.UpdateEventState();
        return game;
    }

    /// <summary>
    /// Waits for StartEvent to finish and fails the test at once if it returns false, as it does
    /// offline.
    /// </summary>
    public TestGame StartUnicornStage()
    {
        Assert.True(Await(Unicorn.StartEvent()));
        return this;
    }

    public TestGame WinUnicornLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The index moves on before OnGameWin, so the race sees the player already past the
            // level it counts.
            Managers.UserData.CurrentPuzzleIndex++;
            Unicorn.OnGameWin();
        }
        Frames();
        return this;
    }

    /// <summary>
    /// Hides the base method to return TestGame, so that calls chain. Unlike SkipPowerRush it
    /// leaves UpdateEventState to the caller.
    /// </summary>
    public new TestGame Skip(double seconds)
    {
        base.Skip(seconds);
        return this;
    }
}
