/*
 * Builds the gallery's pictures of the power rush: its ranking, chest, invitation, banners, home
 * widget and a level played during a round. PowerRushSamples first puts the shared
 * Managers.PowerRush into a waiting, running or ended round, and the page then opens a dialog, a
 * banner, the home screen or the game scene. ShotAfter gives the seconds until the picture,
 * counted from the moment a page has finished its steps. Changes to the tutorial flag must come
 * after the sample call, because Waiting, which Running also goes through, clears it.
 */
namespace Zorbel.Dev;

internal static class PowerRushPages
{
    private const int Level = 60;

    [GalleryPage("Races/PowerRush/Ranking/Running", Level = Level)]
    internal static async Task Running(Stage stage)
    {
        // The first number is the player's batteries and the rest are the opponents', in order: 14
        // stands second, behind 17 and ahead of 12, 5 and 0. The opponents' speed is set to 0, so
        // their records do not grow with time.
        await PowerRushSamples.Running(14, 17, 12, 5, 0);
        await PowerRushDetailDialog.Show(stage.Canvas, false);
        stage.ShotAfter = 1.5f;
    }

    /// <summary>
    /// The names carry two decimals because the first shot, 0.15 s, would be rounded with one.
    /// </summary>
    [GalleryPage("Races/PowerRush/Ranking/JustStarted", Level = Level)]
    internal static IEnumerable<Page> JustStarted() =>
        from shot in new[] { 0.15f, 2f }
        select new Page(
            $"After{shot:0.00}s",
            async page =>
            {
                // Without opponent records the Zip pairs nothing, so the opponents keep the
                // records and speeds that StartEvent gave them.
                await PowerRushSamples.Running(0);
                await PowerRushDetailDialog.Show(page.Canvas, true);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/PowerRush/Ranking/Tutorial", Level = Level)]
    internal static async Task Tutorial(Stage stage)
    {
        await PowerRushSamples.Running(0);
        // Set after Running, which clears this flag on its way through Waiting; set before, it
        // would be lost and no lesson would be due.
        Managers.PowerRush.ShouldShowPowerRushTutorial = true;
        await PowerRushDetailDialog.Show(stage.Canvas, true);
        stage.ShotAfter = 1;
    }

    [GalleryPage("Races/PowerRush/Ranking/Won", Level = Level)]
    internal static IEnumerable<Page> Won() =>
        from tie in new[] { false, true }
        select new Page(
            tie ? "Tied" : "Ahead",
            async page =>
            {
                // Tied, the best opponent has the player's own 44; Ahead, 39. Both are wins, since
                // only an opponent with more batteries stands in front of the player.
                PowerRushSamples.Ended(44, [tie ? 44 : 39, 30, 15, 0]);
                await PowerRushDetailDialog.Show(page.Canvas, false);
                page.ShotAfter = 1.5f;
            }
        );

    // The cards sweeping in and the chest falling onto its shadow.
    [GalleryPage("Races/PowerRush/Ranking/Won/Opening", Level = Level)]
    internal static IEnumerable<Page> WonOpening() =>
        from shot in new[] { 0.3f, 0.5f }
        select new Page(
            $"After{shot:0.0}s",
            async page =>
            {
                // The same round as Won/Ahead, where the picture waits 1.5 s; here it is taken
                // while the dialog is still coming in.
                PowerRushSamples.Ended(44, [39, 30, 15, 0]);
                await PowerRushDetailDialog.Show(page.Canvas, false);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/PowerRush/Ranking/Lost", Level = Level)]
    internal static async Task Lost(Stage stage)
    {
        // Two opponents, with 46 and 41, are ahead of the player's 20, so by the records the
        // player comes third.
        PowerRushSamples.Ended(20, [46, 41, 12, 3]);
        await PowerRushDetailDialog.Show(stage.Canvas, false);
        stage.ShotAfter = 1.5f;
    }

    [GalleryPage("Races/PowerRush/Ranking/EndedWithLessonDue", Level = Level)]
    internal static async Task EndedWithLessonDue(Stage stage)
    {
        // The same won round as Won/Ahead, but stored with the lesson still due, so the page shows
        // how the ranking treats a lesson when the round is already over.
        PowerRushSamples.Ended(44, [39, 30, 15, 0], isTutorialDue: true);
        await PowerRushDetailDialog.Show(stage.Canvas, false);
        stage.ShotAfter = 1.5f;
    }

    [GalleryPage("Races/PowerRush/Chest", Level = Level)]
    internal static IEnumerable<Page> Chest() =>
        from shot in new[] { 0.9f, 2.6f }
        select new Page(
            $"After{shot:0.0}s",
            async page =>
            {
                PowerRushSamples.Ended(44, [39, 30, 15, 0]);
                var ranking = await PowerRushDetailDialog.Show(page.Canvas, false);
                // Gives the ranking 0.6 s to come in before the claim button is pressed. The shots
                // of 0.9 and 2.6 s count from the press.
                await Wait.Seconds(0.6f);
                ranking.Node.Require<Button>("SafeArea/Bottom/ClaimButton").Clicked?.Invoke();
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/PowerRush/Rules", Level = Level)]
    internal static Task Rules(Stage stage) => RaceSamples.Rules(stage, PowerRushInfoDialog.Show);

    [GalleryPage("Races/PowerRush/Searching", Level = Level)]
    internal static Task Searching(Stage stage) => RaceSamples.Searching(stage, PowerRushStart.SEARCHING_PATH);

    [GalleryPage("Races/PowerRush/Invitation", Level = Level)]
    internal static IEnumerable<Page> Invitation() =>
        from isFirst in new[] { true, false }
        select new Page(
            isFirst ? "First" : "Later",
            async page =>
            {
                PowerRushSamples.Waiting();
                // Waiting has just set this flag to false, so the choice between the first and a
                // later invitation must be made after it.
                Managers.PowerRush.ShouldShowPowerRushTutorial = isFirst;
                await PowerRushOpenDialog.Show(page.Canvas);
            }
        );

    [GalleryPage("Races/PowerRush/Banner/Ranking", Level = Level)]
    internal static async Task RankingBanner(Stage stage)
    {
        // Running ends with UpdateRanking, so the banner has fresh ranks without a further call
        // here.
        await PowerRushSamples.Running(14, 17, 12, 5, 0);
        (await PowerRushRankBanner.Create(stage.Canvas)).PlayEnterAnimation();
    }

    [GalleryPage("Races/PowerRush/Banner/Start", Level = Level)]
    internal static async Task StartBanner(Stage stage)
    {
        PowerRushSamples.Waiting();
        // The banner is created with a dialog content to stand on, so a bare one takes the
        // invitation's place; the callback does nothing. The enter animation is started by the
        // page itself.
        var host = RaceSamples.BannerHost(stage);
        (await PowerRushStartBanner.Create(stage.Canvas, null, host, () => { })).PlayEnterAnimation();
    }

    [GalleryPage("Races/PowerRush/Widget/Locked", Level = PowerRushManager.UNLOCK_LEVEL - 1)]
    internal static Task Locked() => RaceSamples.OpenHome();

    [GalleryPage("Races/PowerRush/Widget/Waiting", Level = Level)]
    internal static async Task Waiting()
    {
        // Marks the prompt as shown and the lesson as seen, and leaves the round unstarted, so the
        // home screen opens on a waiting widget.
        PowerRushSamples.Waiting();
        await RaceSamples.OpenHome();
    }

    [GalleryPage("Races/PowerRush/Widget/Running", Level = Level)]
    internal static async Task WidgetRunning()
    {
        await PowerRushSamples.Running(14, 17, 12, 5, 0);
        await RaceSamples.OpenHome();
    }

    // Each gain's burst, as a home visit after a won level plays it: the batteries on their way, and the last of them
    // landing on the widget, a tenth of a second apart per battery.
    [GalleryPage("Races/PowerRush/Widget/Burst", Level = Level)]
    internal static IEnumerable<Page> Burst() =>
        from gain in new[] { 1, 3, 5, 7, 9 }
        from shot in new[] { ("InFlight", 0.35f), ("Landing", 0.66f + 0.05f * (gain - 1)) }
        select new Page(
            $"Gain{gain}/{shot.Item1}",
            async page =>
            {
                // The whole record is won in one step right after the start, so the next home
                // visit has exactly this gain to play.
                await PowerRushSamples.Running(gain, 14, 12, 5, 0);
                // OpenHome would wait two seconds before returning, and the latest shot here comes
                // at 1.06 s, so the home screen is loaded directly.
                await Stage.LoadHome();
                await Wait.Until(() =>
                    Scenes
                        .FindAll<HomeEventPowerRush>()
                        .Exists(widget => widget.Node.Find("AddOneSkeleton")?.IsActive == true)
                );
                // Counts from when the widget's "AddOneSkeleton" node became active. The landing
                // shot moves 0.05 s per battery after the first: 0.66 s for a gain of 1, 0.86 s
                // for 5 and 1.06 s for 9.
                page.ShotAfter = shot.Item2;
            }
        );

    [GalleryPage("Races/PowerRush/Level", Level = Level)]
    internal static async Task InALevel(Stage stage)
    {
        await PowerRushSamples.Running(3, 5, 2, 1, 0);
        await Wait.Seconds(0.5f);
        // The round must be running before the game scene loads, so that the level opens with it
        // under way; the picture comes 4 s after the load.
        await Scenes.Load(Quillmoor.SceneHelper.GAME_SCENE_NAME);
        stage.ShotAfter = 4;
    }
}
