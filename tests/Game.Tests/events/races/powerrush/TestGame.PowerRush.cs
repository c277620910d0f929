public sealed partial class TestGame
{
    public static PowerRushManager PowerRush => Managers.PowerRush;

    /// <summary>The managers at the race's level, the race brought up to the clock.</summary>
    public static TestGame AtPowerRush(int level = PowerRushManager.UNLOCK_LEVEL, RunOptions? options = null)
    {
        var game = WithManagers(level, options);
        PowerRush.UpdateEventState();
        return game;
    }

    public TestGame StartPowerRush()
    {
        Assert.True(Await(PowerRush.StartEvent()));
        return this;
    }

    /// <summary>Wins a level for each count, each with that many batteries picked.</summary>
    public TestGame WinPowerRushLevels(params int[] counts)
    {
        foreach (var count in counts)
        {
            Managers.UserData.CurrentPuzzleIndex++;
            PowerRush.OnGameWin(count);
        }
        Frames();
        return this;
    }

    /// <summary>Gives the opponents these speeds, in batteries per minute.</summary>
    public TestGame WithPowerRushSpeeds(params float[] speeds)
    {
        foreach (var (opponent, speed) in PowerRush.Opponents.Zip(speeds))
            opponent.Speed = speed;
        return this;
    }

    public TestGame SkipPowerRush(double seconds)
    {
        base.Skip(seconds);
        PowerRush.UpdateEventState();
        return this;
    }

    // A round that started a minute before the tests' clock, against opponents that have gained nothing yet.
    private const string RunningPowerRushRound =
        "{\"StartTime\":1773230340,\"EndTime\":1773232140,\"StartCountPerDay\":1,\"State\":1,\"Rank\":1,"
        + "\"Opponents\":[{\"Speed\":0,\"Name\":\"Ida\",\"Rank\":2},{\"Speed\":0,\"Name\":\"Bo\",\"Rank\":3},"
        + "{\"Speed\":0,\"Name\":\"Luz\",\"Rank\":4},{\"Speed\":0,\"Name\":\"Pim\",\"Rank\":5}],"
        + "\"ShouldShowPowerRushTutorial\":false,\"IsFirstShowPowerRushPrompt\":false}";

    /// <summary>A level started at level 60, in a round that runs or without one.</summary>
    public static TestGame InAPowerRushLevel(bool inARound)
    {
        if (!inARound)
            return Playing(60);
        var game = WithManagers(
            60,
            new() { Prepare = () => DataFiles.WriteText(PowerRushManager.STATE_PATH, RunningPowerRushRound) }
        );
        PowerRush.UpdateEventState();
        game.Frames(5);
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        return game;
    }
}
