/*
 * Shows the home screen and its parts. Pages of the whole screen go through OpenHome, which loads
 * home and clears pop-ups; OpenPage then switches the page, and OpenWithFullStrip swaps the
 * strip's widgets for samples. The badge, navigation bar and level box pages do without it.
 */
using Vumo;

namespace Zorbel.Dev;

internal static class HomePages
{
    private const string Home = Quillmoor.SceneHelper.HOME_SCENE_NAME;

    [GalleryPage("Home/Screen", Level = 18)]
    internal static Task Screen() => OpenHome();

    [GalleryPage("Home/FullStrip", Level = 18)]
    internal static Task FullStrip() => OpenWithFullStrip();

    [GalleryPage("Home/FullStripWithNotch", Level = 18, Notch = true)]
    internal static Task FullStripWithNotch() => OpenWithFullStrip();

    [GalleryPage("Home/Badge")]
    internal static IEnumerable<Page> Badges() =>
        from rank in new[] { PuzzleRank.Hard, PuzzleRank.ExtraHard }
        select new Page(
            $"{rank}",
            stage =>
            {
                // The search covers 50 indexes: 100 to 149 for Hard, 1280 to 1329 for ExtraHard.
                // First throws if the rank doesn't occur there, so a change to the ranks may call
                // for other starting points.
                var first = rank == PuzzleRank.Hard ? 100 : 1280;
                var level = Enumerable.Range(first, 50).First(i => Managers.PuzzleStore.GetPuzzleRank(i) == rank);
                Managers.UserData.CurrentPuzzleIndex = level;
                var badge = stage.Show(Assets.Build(HomeLevel.PATH)).Require<HomeLevel>();
                return badge.PlayEnterAnimation(default);
            }
        );

    [GalleryPage("Home/BoosterTip", Level = 18)]
    internal static async Task BoosterTip()
    {
        await OpenHome();
        Managers.Inventory.AddTime(InventoryKeys.InfinityRocket, 900, "gallery");
    }

    [GalleryPage("Home/Teams", Level = 18)]
    internal static Task Teams() => OpenPage(NavigationController.TEAM_PAGE_INDEX);

    /// <summary>
    /// Rankings is reached as the page right after teams, so this breaks if the two stop being
    /// neighbours.
    /// </summary>
    [GalleryPage("Home/Rankings", Level = 18)]
    internal static Task Rankings() => OpenPage(NavigationController.TEAM_PAGE_INDEX + 1);

    [GalleryPage("Home/EvenNavigationBar")]
    internal static void EvenBar(Stage stage) =>
        stage.Show(NavigationController.Bar(NavigationAnim.Default)).Require<NavigationBar>().Init(2);

    [GalleryPage("Home/WidgetTutorial", Level = 18)]
    internal static async Task WidgetTutorial()
    {
        await OpenHome();
        await Scenes.FindAll<HomeEventLvBox>()[0].Node.Require<HomeEventTutorial>().ShowFinger();
    }

    [GalleryPage("Home/LevelBox/Progress", Level = 18)]
    internal static Task BoxProgress(Stage stage) => LevelBoxDialog.Show(stage.Canvas);

    /// <summary>
    /// Opens no dialog itself: it starts the home scene at level 15 and only delays the shot, so
    /// what is seen comes from the scene.
    /// </summary>
    [GalleryPage("Home/LevelBox/Opened", Level = 15, Scene = Home)]
    internal static void BoxOpened(Stage stage) => stage.ShotAfter = 8.5f;

    /// <summary>
    /// Await this before touching home: it goes on closing pop-ups as long as the home animation
    /// plays or a panel is showing.
    /// </summary>
    private static async Task OpenHome()
    {
        await Stage.LoadHome();
        await Wait.Seconds(2);

        // Offers that pop up have pages of their own.
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo_Panel.ShowingCount > 0
        );
    }

    private static async Task OpenPage(int index)
    {
        await OpenHome();
        NavigationController.Current!.SwitchPage(index);
    }

    private static async Task OpenWithFullStrip()
    {
        await OpenHome();
        var strip = Scenes.FindAll<HomeEventController>()[0];
        foreach (var widget in strip.Node.GetAllInChildren<HomeEventBase>())
            widget.Node.Destroy();
        // Lets a frame pass after the old widgets are destroyed, so that removal and setup don't
        // fall in the same one.
        await Wait.Frame();
        strip.SetupWidgets([.. SampleWidgets.All(strip.Node)]);
    }
}
