/*
 * Builds the gallery's pictures of the flower rush: its rules, start, ranking, prize claim and
 * home widget. A method under GalleryPage either fills the Stage it is handed or returns a set of
 * Pages, one for each value or pair of values in its query. The usual path is to put the shared
 * Managers.FlowerRush into a state through FlowerRushSamples, then show a dialog or load the home
 * screen, then set ShotAfter, the seconds until the picture. The state has to be ready before
 * anything is shown, since the views take no state as an argument.
 */
namespace Zorbel.Dev;

internal static class FlowerRushPages
{
    private const int Level = 40;

    [GalleryPage("Races/FlowerRush/Rules", Level = Level)]
    internal static Task Rules(Stage stage) => RaceSamples.Rules(stage, FlowerRushTutorial.Show);

    [GalleryPage("Races/FlowerRush/Start", Level = Level)]
    internal static async Task Start(Stage stage)
    {
        await FlowerRushSamples.Running(0);
        await FlowerRushDialogContent.Show(stage.Canvas);
    }

    /// <summary>
    /// The same round and dialog as Rows/After3Wins; only the delay differs, 0.6 s here against 2.5
    /// s there, so the ranking is caught early.
    /// </summary>
    [GalleryPage("Races/FlowerRush/Ranking/Loading", Level = Level)]
    internal static async Task Loading(Stage stage)
    {
        await FlowerRushSamples.Running(3);
        await FlowerRushDetailDialog.Show(stage.Canvas);
        stage.ShotAfter = 0.6f;
    }

    [GalleryPage("Races/FlowerRush/Ranking/Rows", Level = Level)]
    internal static IEnumerable<Page> Rows() =>
        from wins in new[] { 0, 2, 7 }
        select new Page(
            $"After{wins}Wins",
            async page =>
            {
                await FlowerRushSamples.Running(wins);
                await FlowerRushDetailDialog.Show(page.Canvas);
                page.ShotAfter = 2.5f;
            }
        );

    [GalleryPage("Races/FlowerRush/Ranking/FirstPrizeTip", Level = Level)]
    internal static async Task FirstPrizeTip(Stage stage)
    {
        // With seenRules false, FirstFlowerRush is set to true before the round starts, which is
        // what separates this page from Rows/After0Wins.
        await FlowerRushSamples.Running(0, seenRules: false);
        await FlowerRushDetailDialog.Show(stage.Canvas);
        stage.ShotAfter = 3.2f;
    }

    [GalleryPage("Races/FlowerRush/Ranking/Pinned", Level = Level)]
    internal static async Task Pinned(Stage stage)
    {
        // The place is 0-based, so 24 opponents stand above the player's 12 flowers, holding 72
        // down to 49, and the next one below holds 11 - 24 / 5 = 7.
        await FlowerRushSamples.Stored(place: 24, ended: false);
        await FlowerRushDetailDialog.Show(stage.Canvas);
        stage.ShotAfter = 2.5f;
    }

    [GalleryPage("Races/FlowerRush/Ranking/NoPrize", Level = Level)]
    internal static async Task NoPrize(Stage stage)
    {
        await FlowerRushSamples.Stored(place: 14, ended: false);
        var dialog = await FlowerRushDetailDialog.Show(stage.Canvas);
        await Wait.Seconds(2.2f);
        // The player stands 15th, below 14 opponents, so the list is moved down to cell 12 to
        // bring that part of the ranking into view. The jump waits 2.2 s after the dialog is
        // shown, and the picture follows 0.5 s later. The node path must match the dialog's
        // layout.
        dialog.Node.Require<Kelpo.UI.TableView>("SafeArea/Ranking/TableView").JumpToCell(0, 12);
        stage.ShotAfter = 0.5f;
    }

    /// <summary>
    /// Places are 0-based but page names count from 1, so place 20 gives "Place21". At place 0 no
    /// opponent is above the player, and the best of them holds 11 flowers against 12.
    /// </summary>
    [GalleryPage("Races/FlowerRush/Claim", Level = Level)]
    internal static IEnumerable<Page> Claim() =>
        from place in new[] { 0, 1, 2, 5, 20 }
        select new Page(
            $"Place{place + 1}",
            async page =>
            {
                await FlowerRushSamples.Stored(place, ended: true);
                await FlowerRushDetailDialog.Show(page.Canvas);
                page.ShotAfter = 2.5f;
            }
        );

    [GalleryPage("Races/FlowerRush/Claim/Opening", Level = Level)]
    internal static IEnumerable<Page> Opening() =>
        from shot in new[] { 0.5f, 1.3f, 2.6f }
        select new Page(
            $"After{shot:0.0}s",
            async page =>
            {
                await FlowerRushSamples.Stored(0, ended: true);
                var dialog = await FlowerRushDetailDialog.Show(page.Canvas);
                await Wait.Seconds(2);
                // Presses the claim button through its own handler, so the page follows the path a
                // tap would take. ShotAfter is set after the press, so "After0.5s" counts from the
                // press and not from the dialog's opening.
                dialog.Node.Require<Button>("SafeArea/Bottom/ClaimButton").Clicked?.Invoke();
                page.ShotAfter = shot;
            }
        );

    /// <summary>
    /// One level below the opening level, the last at which the widget is still locked. The home
    /// screen is the picture, so no Stage is needed.
    /// </summary>
    [GalleryPage("Races/FlowerRush/Widget/Locked", Level = FlowerRushManager.OPEN_LEVEL - 1)]
    internal static Task Locked() => RaceSamples.OpenHome();

    [GalleryPage("Races/FlowerRush/Widget/Pointer", Level = FlowerRushManager.OPEN_LEVEL)]
    internal static async Task Pointer(Stage stage)
    {
        await Stage.LoadHome();
        // Goes on until no panel is showing and the finger is up; either condition alone is not
        // enough. RaceSamples.OpenHome cannot be used here, because it clears FirstFlowerRush
        // before loading the home screen.
        await Stage.ClosePopUpsWhile(() => Vumo.Vumo_Panel.ShowingCount > 0 || Driver.Showing<Vumo.Finger>() is null);
        stage.ShotAfter = 1;
    }

    [GalleryPage("Races/FlowerRush/Widget/Running", Level = Level)]
    internal static IEnumerable<Page> Widget() =>
        from wins in new[] { 0, 3 }
        select new Page(
            $"After{wins}Wins",
            async _ =>
            {
                await FlowerRushSamples.Running(wins);
                // Makes the last count equal to the current one, so the widget has no new flowers
                // to show. It must follow Running, whose wins change the current count.
                Managers.FlowerRush.LastFlowerCount = Managers.FlowerRush.GetCurrentFlowerCount();
                Managers.FlowerRush.IsShowDialogThisRound = false;
                await RaceSamples.OpenHome();
            }
        );

    /// <summary>
    /// Each page plays one last win on top of the others: "Win4" starts from three wins and adds
    /// the fourth. Three win counts by two shots make six pages.
    /// </summary>
    [GalleryPage("Races/FlowerRush/Widget/Gain", Level = Level)]
    internal static IEnumerable<Page> Gain() =>
        from wins in new[] { 1, 4, 5 }
        from shot in new[] { 0.5f, 1.4f }
        select new Page(
            $"Win{wins}/After{shot:0.0}s",
            async page =>
            {
                await FlowerRushSamples.Running(wins - 1);
                // The last count is taken before the extra win, so that win's flowers are the
                // difference the home widget finds. Taken after WinLevels, the two counts would be
                // equal, as on the Running pages.
                var rush = Managers.FlowerRush;
                (rush.LastFlowerCount, rush.IsShowDialogThisRound) = (rush.GetCurrentFlowerCount(), false);
                FlowerRushSamples.WinLevels(1);
                RaceSamples.ShownTheOtherEvents();
                // Loads the home screen directly, because OpenHome would first wait two seconds,
                // longer than either shot.
                await Stage.LoadHome();
                // Holds until a widget's "Gain" node is active, so the shot time counts from the
                // start of the gain however long the home screen takes to load. A missing node
                // counts as not active.
                await Wait.Until(() =>
                    Scenes.FindAll<HomeEventFlowerRush>().Exists(widget => widget.Node.Find("Gain")?.IsActive == true)
                );
                page.ShotAfter = shot;
            }
        );
}
