using Vumo.Lava;

namespace Zorbel.Dev;

/// <summary>Puts the lava race in the states that its pages show, through the race's own steps.</summary>
internal static class LavaSamples
{
    private static BaseLavaManager Lava => Managers.Lava;

    /// <summary>A run under way with its start already seen, and the eliminations of the last win waiting.</summary>
    public static void Running(int wins, bool isTutorialSeen = true)
    {
        if (isTutorialSeen)
            Lava.OnTutorialShown();
        Lava.StartEvent();
        Lava.OnStartAnimShown();
        for (var i = 0; i < wins; i++)
        {
            Lava.SynchronizeTempPlayer();
            Managers.UserData.CurrentPuzzleIndex++;
            Lava.OnGameWon();
        }
    }

    /// <summary>A run lost some seconds ago and already shown, its wait still running.</summary>
    public static void Lost(int secondsAgo)
    {
        var now = TimeUtils.GetUnixTimestamp();
        Load(
            $"{{\"Result\":2,\"StartTime\":{now - 3600},\"EndTime\":{now + 82800},\"LastFailTime\":{now - secondsAgo},"
                + "\"RemainingPlayers\":80,\"HasShownStartAnim\":true,\"HasShownTutorial\":true}"
        );
    }

    /// <summary>A run won with so many players left, its share not yet claimed.</summary>
    public static void Won(int left)
    {
        var now = TimeUtils.GetUnixTimestamp();
        Load(
            $"{{\"Result\":1,\"StartTime\":{now - 3600},\"EndTime\":{now + 82800},\"Record\":7,"
                + $"\"RemainingPlayers\":{left},\"HasShownStartAnim\":true,\"HasShownTutorial\":true,\"WinCount\":1}}"
        );
    }

    /// <summary>The widget alone, large enough to read, as the home strip would build it now.</summary>
    public static void ShowWidget(Stage stage) => stage.Show(Assets.Build(HomeEventLava.PATH)).SetScale(2.5f);

    /// <summary>Reads a status as if the game had just started with it.</summary>
    public static void Load(string status)
    {
        DataFiles.WriteText(BaseLavaManager.STATUS_PATH, status);
        Lava.Startup();
    }
}
