namespace Zorbel.Dev;

internal static class EconomyStage
{
    /// <summary>A bank with a life of every kind, and a name that tries to be markup.</summary>
    public static readonly FreeHeart[] Bank =
    [
        new(FreeHeartType.Team, "Marigold"),
        new(FreeHeartType.Reward, null),
        new(FreeHeartType.Team, "<b>Captain</b> Longbeard the Third"),
        new(FreeHeartType.LevelChest, null),
        new(FreeHeartType.StarChest, null),
        new(FreeHeartType.Free, null),
    ];

    /// <summary>The counters, with that many lives and that many more in the bank.</summary>
    public static void ShowCounters(this Stage stage, int lives = 5, int banked = 0)
    {
        foreach (var life in Bank.Take(banked))
            Managers.Heart.AddFreeHeart(life.Type, life.SourceName, 1);
        Managers.Heart.HeartCount = lives;
        Managers.Inventory.Add(InventoryKeys.COIN, 1150, "");
        stage.Show(Ui.Layer("SafeArea", HudController.Layout()).With<SafeArea>());
    }
}
