/*
 * Opens the booster and tool dialogs in the states a player can meet. Each page first sets up the
 * level, stock or streak and only then shows the dialog, so that it opens on that state. The
 * lesson pages set Level directly, while Ranked searches for a level of the wanted difficulty.
 * Some pages go on to press a button by calling its click handler.
 */
namespace Zorbel.Dev;

internal static class BoosterPages
{
    [GalleryPage("Economy/Boosters")]
    internal static IEnumerable<Page> Boosters() =>
        [
            new("Locked", Open) { Level = 5 },
            new("RocketLesson", Open) { Level = BoosterManager.UNLOCK_ROCKET },
            new("ClockLesson", Open) { Level = BoosterManager.UNLOCK_CLOCK },
            new("StreakLesson", Open) { Level = StreakHelper.START_LEVEL_INDEX + 1 },
            new("PointingAtPlay", stage => Choose(stage, "Rocket")) { Level = BoosterManager.UNLOCK_ROCKET },
            Ranked("Chosen", PuzzleRank.Normal, stage => Choose(stage, "Rocket")),
            Ranked(
                "HardAndEmpty",
                PuzzleRank.Hard,
                stage =>
                {
                    // Has to come before Open, so that the dialog finds the lower stock.
                    Managers.Inventory.Use(InventoryKeys.BoosterClock, 3, "");
                    return Open(stage);
                }
            ),
            Ranked(
                "ExpertAndInfinite",
                PuzzleRank.ExtraHard,
                stage =>
                {
                    // Added before Open for the same reason: the dialog should open with the time
                    // already running.
                    Managers.Inventory.AddTime(InventoryKeys.InfinityRocket, 1790, "");
                    return Open(stage);
                }
            ),
            Ranked("Retry", PuzzleRank.Normal, stage => BoosterDialog.Show(stage.Canvas, BoosterRoute.Fail)),
            Ranked("RetryHard", PuzzleRank.Hard, stage => BoosterDialog.Show(stage.Canvas, BoosterRoute.Quit)),
            Ranked("DoubledCollectible", PuzzleRank.Normal, ShowDoubling),
        ];

    [GalleryPage("Economy/BuyTool")]
    internal static IEnumerable<Page> BuyTool() =>
        [
            Offer("Glove", GetToolInfo.Glove),
            Offer("Pinwheel", GetToolInfo.Pinwheel),
            Offer("Magnet", GetToolInfo.Magnet),
            Offer("Frozen", GetToolInfo.Frozen),
            Offer("Rocket", GetToolInfo.Rocket),
            Offer("Clock", GetToolInfo.Clock),
        ];

    [GalleryPage("Economy/BuyTool/Flying", Scene = Quillmoor.SceneHelper.GAME_SCENE_NAME, Level = 21)]
    internal static async Task BoughtInLevel(Stage stage)
    {
        // Gives the level time to start before the dialog covers it.
        await Wait.Seconds(4);
        // Adds the exact price, so the coin button can pay whatever the player held before.
        Managers.Inventory.Add(InventoryKeys.COIN, GetToolInfo.Magnet.Price, "");
        var dialog = await GetToolDialog.Show(stage.Canvas, GetToolInfo.Magnet);
        await Wait.Seconds(0.5f);
        // The path follows the dialog's node names, and a rename there breaks this page. The call
        // fails if the button has no handler yet.
        dialog.Node.Require<Button>("SafeArea/GetToolDialogContent/CoinButton").Clicked!();
        stage.ShotAfter = 0.5f;
    }

    private static Page Offer(string name, GetToolInfo info) =>
        new(name, stage => GetToolDialog.Show(stage.Canvas, info));

    /// <summary>A page at the first level of a rank that lies past all the lessons.</summary>
    private static Page Ranked(string name, PuzzleRank rank, Func<Stage, Task> build) =>
        new(
            name,
            stage =>
            {
                // Looks at indexes 20 to 119 and takes the first of the wanted rank. First throws
                // when there is none, so the page fails instead of showing another rank.
                Managers.UserData.CurrentPuzzleIndex = Enumerable
                    .Range(20, 100)
                    .First(index => Managers.PuzzleStore.GetPuzzleRank(index) == rank);
                // Both counts are set to 3 before the build, so the dialog finds a streak already
                // under way.
                Managers.UserData.StreakCount = Managers.UserData.LastStreakCount = 3;
                return build(stage);
            }
        );

    /// <summary>
    /// Opens the dialog by the route from home; the retry pages pass Fail or Quit themselves.
    /// </summary>
    private static Task<BoosterDialog> Open(Stage stage) => BoosterDialog.Show(stage.Canvas, BoosterRoute.Home);

    /// <summary>
    /// Picks the item by its node name, and First throws if none has it. The half second lets the
    /// dialog settle before the press.
    /// </summary>
    private static async Task Choose(Stage stage, string booster)
    {
        var dialog = await Open(stage);
        await Wait.Seconds(0.5f);
        dialog.Node.GetAllInChildren<BoosterItem>().First(item => item.Node.Name == booster).Button.Clicked!();
    }

    private static Task ShowDoubling(Stage stage)
    {
        Managers.Inventory.AddTime(InventoryKeys.DoubleSpecial, 1790, "");
        return Open(stage);
    }
}
