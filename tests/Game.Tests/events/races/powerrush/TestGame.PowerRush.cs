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
}
