/*
 * Builds the gallery's pictures of the lava race: its detail dialog, smaller dialogs, home widget,
 * and the planes and avatars by themselves. Most pages first bring the shared Managers.Lava into a
 * state through LavaSamples, which either plays the race's own steps or writes a status and starts
 * the manager again from it. They then show a dialog or the widget and set ShotAfter, the seconds
 * until the picture. Whether SynchronizeTempPlayer runs between the two decides if the last win is
 * still waiting to be played out or is already settled.
 */
using Vumo.Lava;

namespace Zorbel.Dev;

internal static class LavaPages
{
    private const int Level = 61;

    [GalleryPage("Races/Lava/Race", Level = Level)]
    internal static IEnumerable<Page> Race() =>
        from wins in Enumerable.Range(0, 7)
        select new Page(
            $"After{wins}Wins",
            async page =>
            {
                LavaSamples.Running(wins);
                // Running synchronizes before each win but not after the last, so this call
                // settles that win and the dialog opens with the players at rest.
                Managers.Lava.SynchronizeTempPlayer();
                await LavaDetailDialog.Show(page.Canvas);
                page.ShotAfter = 1.5f;
            }
        );

    [GalleryPage("Races/Lava/Jump", Level = Level)]
    internal static IEnumerable<Page> Jump() =>
        from wins in new[] { 1, 4 }
        from shot in new[] { 0.9f, 1.6f, 3.5f }
        select new Page(
            $"Win{wins}/After{shot:0.0}s",
            async page =>
            {
                // No SynchronizeTempPlayer follows, unlike on the Race pages: the last win stays
                // pending, and the dialog has a jump to play when it opens.
                LavaSamples.Running(wins);
                await LavaDetailDialog.Show(page.Canvas);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Lava/Fall", Level = Level)]
    internal static IEnumerable<Page> Fall() =>
        from wins in new[] { 0, 3 }
        from shot in new[] { 1.3f, 3.5f }
        select new Page(
            $"After{wins}Wins/After{shot:0.0}s",
            async page =>
            {
                LavaSamples.Running(wins);
                // Settles the earlier wins before the failure is reported, so the fall is the only
                // thing left for the dialog to play. With the two calls swapped, the failure would
                // be settled too.
                Managers.Lava.SynchronizeTempPlayer();
                Managers.Lava.OnGameFailed();
                await LavaDetailDialog.Show(page.Canvas);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Lava/TimeOut", Level = Level)]
    internal static async Task TimeOut(Stage stage)
    {
        // The run started a day and 60 seconds ago and lasts one day, so its end lies one minute
        // in the past.
        var start = TimeUtils.GetUnixTimestamp() - TimeUtils.SECONDS_PER_DAY - 60;
        // Doubled braces give a single one in the interpolated part; the second literal is not
        // interpolated, so its closing brace stands single. No Result is given, unlike in the won
        // and lost statuses, so the run is stored as undecided.
        LavaSamples.Load(
            $"{{\"StartTime\":{start},\"EndTime\":{start + TimeUtils.SECONDS_PER_DAY},\"Record\":4,"
                + "\"RemainingPlayers\":52,\"HasShownStartAnim\":true,\"HasShownTutorial\":true}"
        );
        // Lets the manager act on the end time that has passed before the dialog reads the race.
        Managers.Lava.CheckEventStatus();
        await LavaDetailDialog.Show(stage.Canvas);
        stage.ShotAfter = 2;
    }

    [GalleryPage("Races/Lava/Invitation", Level = Level)]
    internal static Task Invitation(Stage stage) => LavaOpenDialogContent.ShowWithDialog(stage.Canvas);

    [GalleryPage("Races/Lava/CoolDown", Level = Level)]
    internal static async Task CoolDown(Stage stage)
    {
        // The failure is 100 seconds old, within a run that still has 82800 of its 86400 seconds
        // to go, so the wait is still on.
        LavaSamples.Lost(secondsAgo: 100);
        await LavaCdDialogContent.ShowWithDialog(stage.Canvas);
    }

    [GalleryPage("Races/Lava/Start", Level = Level)]
    internal static IEnumerable<Page> Start() =>
        from shot in new[] { 0.9f, 1.6f, 3f }
        select new Page(
            $"After{shot:0.0}s",
            async page =>
            {
                await LavaStartDialogContent.ShowWithDialog(page.Canvas);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Lava/Tutorial", Level = Level)]
    internal static IEnumerable<Page> Tutorial() =>
        from step in new[] { 1, 2, 3 }
        select new Page(
            $"Step{step}",
            async page =>
            {
                // Leaves out OnTutorialShown, so the lesson is still due when the dialog opens,
                // while the start animation counts as seen.
                LavaSamples.Running(0, isTutorialSeen: false);
                var screen = await LavaDetailDialog.Show(page.Canvas);
                // Step 1 needs no tap, and step 3 needs two, each after 1.2 s for the lesson to
                // come up. The mask is looked up again for every tap; if it or its button is
                // missing, the tap is skipped and the page shows an earlier step.
                for (var tapped = 1; tapped < step; tapped++)
                {
                    await Wait.Seconds(1.2f);
                    screen.Node.Find("Mask")?.Get<Button>()?.Clicked?.Invoke();
                }
                page.ShotAfter = 1.4f;
            }
        );

    [GalleryPage("Races/Lava/Rules", Level = Level)]
    internal static async Task Rules(Stage stage)
    {
        await LavaTipDialogContent.ShowWithDialog(stage.Canvas);
        stage.ShotAfter = 3;
    }

    /// <summary>
    /// Each kind is both the page's name and the text compared with HintType, so renaming a value
    /// of that type means changing it here too.
    /// </summary>
    [GalleryPage("Races/Lava/Hint", Level = Level)]
    internal static IEnumerable<Page> Hint() =>
        from kind in new[] { "Player", "Plane", "Reward" }
        select new Page(
            kind,
            async page =>
            {
                LavaSamples.Running(3);
                Managers.Lava.SynchronizeTempPlayer();
                var screen = await LavaDetailDialog.Show(page.Canvas);
                await Wait.Seconds(1.6f);
                // The pattern reads as "0 or 5" for the plane index, and the kind must match in
                // either case. First throws when no hint button fits, so a changed layout fails
                // here instead of giving a picture without a hint.
                var spot = screen
                    .Node.GetAllInChildren<LavaHintButton>()
                    .First(hint => hint.HintType.ToString() == kind && hint.PlaneIndex is 0 or 5);
                spot.OnClickButton();
                page.ShotAfter = 0.5f;
            }
        );

    [GalleryPage("Races/Lava/Win", Level = Level)]
    internal static IEnumerable<Page> Win() =>
        from left in new[] { 10, 3 }
        from shot in new[] { 0.9f, 2.5f }
        select new Page(
            $"{left}Left/After{shot:0.0}s",
            async page =>
            {
                // The number left goes into the stored status as RemainingPlayers, so the two sets
                // differ only in how many players share the reward.
                LavaSamples.Won(left);
                await LavaWinDialogContent.ShowWithDialog(page.Canvas);
                page.ShotAfter = shot;
            }
        );

    [GalleryPage("Races/Lava/Claim", Level = Level)]
    internal static async Task Claim(Stage stage)
    {
        LavaSamples.Won(10);
        var content = await LavaWinDialogContent.ShowWithDialog(stage.Canvas);
        await Wait.Seconds(2.5f);
        // Calls the handler directly once the dialog has stood for 2.5 s, the later of the Win
        // pages' shots; the picture comes 1.5 s after the click.
        content.OnClickFullBtn();
        stage.ShotAfter = 1.5f;
    }

    [GalleryPage("Races/Lava/Widget/Locked", Level = LavaManager.UNLOCK_LEVEL - 1)]
    internal static void Locked(Stage stage) => LavaSamples.ShowWidget(stage);

    [GalleryPage("Races/Lava/Widget/Start", Level = Level)]
    internal static void WidgetStart(Stage stage)
    {
        // Only the tutorial is marked as shown; StartEvent is not called, so the widget has no run
        // under way to show.
        Managers.Lava.OnTutorialShown();
        LavaSamples.ShowWidget(stage);
    }

    [GalleryPage("Races/Lava/Widget/Running", Level = Level)]
    internal static void WidgetRunning(Stage stage)
    {
        LavaSamples.Running(3);
        Managers.Lava.SynchronizeTempPlayer();
        // Brings the last home level up to the player's present one. It must follow Running, which
        // moves CurrentPuzzleIndex on by one per win; set earlier, it would lag three levels
        // behind.
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        LavaSamples.ShowWidget(stage);
    }

    [GalleryPage("Races/Lava/Widget/Waiting", Level = Level)]
    internal static void WidgetWaiting(Stage stage)
    {
        LavaSamples.Lost(secondsAgo: 100);
        LavaSamples.ShowWidget(stage);
    }

    [GalleryPage("Races/Lava/Planes", Level = Level)]
    internal static IEnumerable<Page> Planes() =>
        from clip in new[] { LavaPlane.HitClip, LavaPlane.FallClip }
        from shot in new[] { 0.1f, 0.6f }
        select new Page(
            $"{clip}/After{shot:0.0}s",
            page =>
            {
                page.Show(Ui.Picture("Lava", "Lava/Sprites/bg_lava.png").Stretch());
                var row = page.Show(
                    Ui.Row("Planes", 40, LavaPlaneLayouts.Stone("Stone"), LavaPlaneLayouts.Island("Island"))
                );
                // The clip starts 0.5 s after the page is shown, so that delay is added to the
                // shot: "After0.6s" is taken at 1.1 s. Change it together with the delay of the
                // scheduled task below.
                page.ShotAfter = 0.5f + shot;
                page.Canvas.ScheduleTask(
                    0.5f,
                    () =>
                    {
                        // The stone and the island play the same clip at once, so one picture
                        // compares them.
                        foreach (var plane in row.GetAllInChildren<LavaPlane>())
                            if (clip == LavaPlane.HitClip)
                                plane.Hit();
                            else
                                plane.Fall();
                    }
                );
            }
        );

    [GalleryPage("Races/Lava/Avatars", Level = Level)]
    internal static void Avatars(Stage stage)
    {
        var row = stage.Show(
            Ui.Row("Avatars", 24, [.. Enumerable.Range(0, 4).Select(_ => Assets.Build(LavaPlayer.PATH))])
        );
        var avatars = row.GetAllInChildren<LavaPlayer>();
        // The first avatar is marked as the user's and enlarged to 1.1; the other three stay as
        // built, for comparison.
        avatars[0].IsUser = true;
        avatars[0].Node.SetScale(1.1f);
        // The last avatar jumps at 0.5 s and the picture is taken at 0.75 s, a quarter of a second
        // into the jump.
        stage.Canvas.ScheduleTask(0.5f, () => avatars[^1].DOJump());
        stage.ShotAfter = 0.75f;
    }
}
