/*
 * Builds the gallery's pictures of the unicorn race, many of them once for each of its three
 * stages. A page first brings the shared Managers.Unicorn to a stage through UnicornSamples,
 * waiting or running, then may change the result or names, and only then shows a dialog, a banner
 * or the home screen. ShotAfter, where set, gives the seconds until the picture. EachStage holds
 * the common pattern for pages that need nothing but a waiting race.
 */
namespace Zorbel.Dev;

internal static class UnicornPages
{
    private const int Level = 60;

    /// <summary>
    /// Here "stage" is the race's stage number, 0 to 2, and "page" is the Stage drawn on; the names
    /// count from 1, so 0 gives "Stage1".
    /// </summary>
    [GalleryPage("Races/Unicorn/Race", Level = Level)]
    internal static IEnumerable<Page> Race() =>
        from stage in new[] { 0, 1, 2 }
        select new Page(
            $"Stage{stage + 1}",
            async page =>
            {
                await UnicornSamples.Running(stage, 2, 3, 1, 2, 0);
                await UnicornDetailDialog.Show(page.Canvas, false);
                page.ShotAfter = 2.5f;
            }
        );

    /// <summary>Names as long as the game takes, wide letters and narrow, laid out whole in the lanes' tags.</summary>
    [GalleryPage("Races/Unicorn/LongNames", Level = Level)]
    internal static async Task LongNames(Stage stage)
    {
        await UnicornSamples.Running(0, 2, 3, 1, 2, 0);
        string[] names =
        [
            "WWWWWWWWWWWWWWWWWWWW",
            "Maximilian Sunflower",
            "きらきらユニコーンの女王さま",
            "iiiiiiiiiiiiiiiiiiii",
        ];
        // Pairs names with opponents in order and stops at the shorter list. The names are set
        // once the race is running and before the dialog opens, so the lanes are laid out with
        // them.
        foreach (var (opponent, name) in Managers.Unicorn.Opponents.Zip(names))
            opponent.Name = name;
        await UnicornDetailDialog.Show(stage.Canvas, false);
        stage.ShotAfter = 2.5f;
    }

    [GalleryPage("Races/Unicorn/LanesComingIn", Level = Level)]
    internal static async Task LanesComingIn(Stage stage)
    {
        await UnicornSamples.Running(0);
        // Passes true where the other race pages pass false, and takes the picture after 0.6 s
        // instead of 2.5 s, while the lanes are still arriving.
        await UnicornDetailDialog.Show(stage.Canvas, true);
        stage.ShotAfter = 0.6f;
    }

    /// <summary>
    /// Three stages by three shots make nine pages, following the same win from 0.9 to 4.2 s.
    /// </summary>
    [GalleryPage("Races/Unicorn/Won", Level = Level)]
    internal static IEnumerable<Page> Won() =>
        from stage in new[] { 0, 1, 2 }
        from shot in new[] { 0.9f, 2.6f, 4.2f }
        select new Page(
            $"Stage{stage + 1}/After{shot:0.0}s",
            async page =>
            {
                await UnicornSamples.Running(stage, 0, 2, 3, 1, 1);
                // Brings the last record up to date before the final wins, so those wins come on
                // top of it. Called after WinLevels, it would take them in, and the dialog would
                // have no advance left to show.
                Managers.Unicorn.UpdateLastRecord();
                // Takes the number of wins from the current stage's Goal, so the race is won at
                // each stage even if the goals change.
                UnicornSamples.WinLevels(Managers.Unicorn.CurrentStageConfig.Goal);
                await UnicornDetailDialog.Show(page.Canvas, false);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Unicorn/Lost/ToAnOpponent", Level = Level)]
    internal static IEnumerable<Page> Lost() =>
        from stage in new[] { 0, 1, 2 }
        select new Page(
            $"Stage{stage + 1}",
            async page =>
            {
                await UnicornSamples.Running(stage, 3, 4, 2, 1);
                // As on the Won pages, the last record is settled first, so the opponent's finish
                // is what is new when the dialog opens.
                Managers.Unicorn.UpdateLastRecord();
                UnicornSamples.OpponentFinished();
                await UnicornDetailDialog.Show(page.Canvas, false);
                page.ShotAfter = 2.5f;
            }
        );

    [GalleryPage("Races/Unicorn/Lost/ToTheClock", Level = Level)]
    internal static async Task LostToTheClock(Stage stage)
    {
        await UnicornSamples.Running(0, 2, 1, 1, 0, 0);
        // Neither WinLevels nor OpponentFinished is called, so nobody is brought to the goal; the
        // race ends through its end time alone.
        Managers.Unicorn.UpdateEndTime(true);
        await UnicornDetailDialog.Show(stage.Canvas, false);
        stage.ShotAfter = 1.5f;
    }

    [GalleryPage("Races/Unicorn/Rules", Level = Level)]
    internal static Task Rules(Stage stage) => RaceSamples.Rules(stage, UnicornInfoDialog.Show);

    /// <summary>Each stage's search, with a seat for each of the opponents that the stage brings.</summary>
    [GalleryPage("Races/Unicorn/Searching", Level = Level)]
    internal static IEnumerable<Page> Searching() =>
        EachStage(page => RaceSamples.Searching(page, UnicornStart.SEARCHING_PATH));

    /// <summary>
    /// Sets no ShotAfter, so the gallery's own delay applies; the search pages, built by the same
    /// helper, get 1.6 s from RaceSamples.Searching.
    /// </summary>
    [GalleryPage("Races/Unicorn/Invitation", Level = Level)]
    internal static IEnumerable<Page> Invitation() => EachStage(page => UnicornOpenDialog.Show(page.Canvas));

    // A page for each of the race's three stages, the race waiting at it before the page shows.
    private static IEnumerable<Page> EachStage(Func<Stage, Task> show) =>
        from stage in new[] { 0, 1, 2 }
        select new Page(
            $"Stage{stage + 1}",
            async page =>
            {
                // Awaited before show is called, so the view opens on a race already waiting at
                // the right stage.
                await UnicornSamples.Waiting(stage);
                await show(page);
            }
        );

    [GalleryPage("Races/Unicorn/Banner/Ranking", Level = Level)]
    internal static IEnumerable<Page> Ranking() =>
        from stage in new[] { 0, 1, 2 }
        select new Page(
            $"Stage{stage + 1}",
            async page =>
            {
                await UnicornSamples.Running(stage, 2, 3, 1, 2, 0);
                // Refreshes the ranks from the records just set before the banner is built.
                Managers.Unicorn.UpdateRanking();
                (await UnicornBanner.Show(page.Canvas)).PlayEnterAnimation();
            }
        );

    [GalleryPage("Races/Unicorn/Banner/Start", Level = Level)]
    internal static IEnumerable<Page> StartBanner() =>
        from stage in new[] { 0, 1, 2 }
        select new Page(
            $"Stage{stage + 1}",
            async page =>
            {
                await UnicornSamples.Waiting(stage);
                // Gives the banner a bare dialog content to stand on in place of the invitation.
                // It is made on this page's Stage, so each page has its own.
                var host = RaceSamples.BannerHost(page);
                (await UnicornOpenBanner.Show(page.Canvas, null, host, null)).PlayEnterAnimation();
            }
        );

    [GalleryPage("Races/Unicorn/Widget/Locked", Level = UnicornManager.UNLOCK_LEVEL - 1)]
    internal static Task Locked() => RaceSamples.OpenHome();

    [GalleryPage("Races/Unicorn/Widget/Waiting", Level = Level)]
    internal static async Task Waiting()
    {
        await UnicornSamples.Waiting(0);
        // Marks the prompt as shown before the home screen loads, so the race's widget is what the
        // picture shows and not the invitation.
        Managers.Unicorn.OnShowPrompt();
        await RaceSamples.OpenHome();
    }

    [GalleryPage("Races/Unicorn/Widget/Running", Level = Level)]
    internal static async Task Running()
    {
        await UnicornSamples.Running(0, 2, 3, 1, 2, 0);
        // The ranking is brought up to date before the home screen loads, so the widget is built
        // with the right place. OpenHome then waits out the entrance and closes any pop-ups.
        Managers.Unicorn.UpdateRanking();
        await RaceSamples.OpenHome();
    }
}
