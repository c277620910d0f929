using System.Globalization;

public sealed partial class TestGame
{
    public static FlowerRushManager FlowerRush => Managers.FlowerRush;

    /// <summary>The managers with a round of the flower rush running, started as the home screen starts one.</summary>
    public static TestGame AtFlowerRush(int level = FlowerRushManager.OPEN_LEVEL, RunOptions? options = null)
    {
        var game = WithManagers(level, options);
        return game.StartFlowerRush();
    }

    /// <summary>The managers at a moment of the given zone's clock, written as an offset time.</summary>
    public static RunOptions FlowerRushClock(string now, string zone = "Europe/Berlin") =>
        new()
        {
            Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture),
            Zone = TimeZoneInfo.FindSystemTimeZoneById(zone),
        };

    /// <summary>The first home screen of a new player at the flower rush's level, its pop-ups left up.</summary>
    public static TestGame AtFirstFlowerRushHome(RunOptions? options = null) =>
        Start(
            FlowerRushManager.OPEN_LEVEL,
            options,
            game => game.StartManagers().Open(Quillmoor.SceneHelper.HOME_SCENE_NAME)
        );

    /// <summary>The options with the flower rush's rules seen as well.</summary>
    public static RunOptions FlowerRushSeen(RunOptions? options = null)
    {
        var given = options ?? new RunOptions();
        return given with
        {
            Prepare = () =>
            {
                given.Prepare?.Invoke();
                Prefs.SetInt(BaseFlowerRushManager.FirstFlowerRushKey, 0);
            },
        };
    }

    public TestGame StartFlowerRush()
    {
        FlowerRush.CheckEventState();
        Await(FlowerRush.StartEvent());
        return this;
    }

    /// <summary>Wins levels as the level flow does: the level index goes up, then the round counts the win.</summary>
    public TestGame WinFlowerRushLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Managers.UserData.CurrentPuzzleIndex++;
            if (FlowerRush.IsEventStarted())
                FlowerRush.GameWin();
        }
        Frames();
        return this;
    }

    public TestGame WriteFlowerRushState(string json)
    {
        Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, json);
        return this;
    }
}
