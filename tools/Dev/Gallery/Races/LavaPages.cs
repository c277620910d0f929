using Vumo.Lava;

namespace Zorbel.Dev;

internal static class LavaPages
{
    private const int Level = 61;

    [GalleryPage("Races/Lava/Race", Level = Level)]
    private static IEnumerable<Page> Race() =>
        from wins in new[] { 0, 3, 6 }
        select new Page(
            $"After{wins}Wins",
            async page =>
            {
                LavaSamples.Running(wins);
                Managers.Lava.SynchronizeTempPlayer();
                await LavaDetailDialog.Show(page.Canvas);
                page.ShotAfter = 1.5f;
            }
        );

    [GalleryPage("Races/Lava/Jump", Level = Level)]
    private static IEnumerable<Page> Jump() =>
        from wins in new[] { 1, 4 }
        from shot in new[] { 0.9f, 1.6f, 3.5f }
        select new Page(
            $"Win{wins}/After{shot:0.0}s",
            async page =>
            {
                LavaSamples.Running(wins);
                await LavaDetailDialog.Show(page.Canvas);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Lava/Fall", Level = Level)]
    private static IEnumerable<Page> Fall() =>
        from wins in new[] { 0, 3 }
        from shot in new[] { 1.3f, 3.5f }
        select new Page(
            $"After{wins}Wins/After{shot:0.0}s",
            async page =>
            {
                LavaSamples.Running(wins);
                Managers.Lava.SynchronizeTempPlayer();
                Managers.Lava.OnGameFailed();
                await LavaDetailDialog.Show(page.Canvas);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Lava/TimeOut", Level = Level)]
    private static async Task TimeOut(Stage stage)
    {
        var start = TimeUtils.GetUnixTimestamp() - TimeUtils.SECONDS_PER_DAY - 60;
        LavaSamples.Load(
            $"{{\"StartTime\":{start},\"EndTime\":{start + TimeUtils.SECONDS_PER_DAY},\"Record\":4,"
                + "\"RemainingPlayers\":52,\"HasShownStartAnim\":true,\"HasShownTutorial\":true}"
        );
        Managers.Lava.CheckEventStatus();
        await LavaDetailDialog.Show(stage.Canvas);
        stage.ShotAfter = 2;
    }
}
