/*
 * Opens the streak line's dialogs and banners at set places on the line. A page installs a fresh
 * sample manager, which becomes the game's current one, and mostly places the player with At
 * before it shows anything; the dialogs are given just the canvas, so the line has to be in place
 * first. Banner plays a number of wins before showing its result, and Live offers the manager's
 * hooks as buttons beside a status line.
 */
using Vumo.StreakLine;

namespace Zorbel.Dev;

/// <summary>The streak line, which the game itself never runs, on a sample line with goals 5, 10 and 20.</summary>
internal static class StreakLinePages
{
    [GalleryPage("StreakLine/FirstOpening")]
    internal static Task FirstOpening(Stage stage)
    {
        SampleStreakLineManager.Install().At(0, seen: false);
        stage.ShotAfter = 2;
        return StreakLineDialog.Show(stage.Canvas);
    }

    [GalleryPage("StreakLine/Tutorial")]
    internal static Task Tutorial(Stage stage)
    {
        // The same start as FirstOpening; the longer shot delay is what lets this page catch a
        // later moment of the dialog.
        SampleStreakLineManager.Install().At(0, seen: false);
        stage.ShotAfter = 4.5f;
        return StreakLineDialog.Show(stage.Canvas);
    }

    [GalleryPage("StreakLine/MidLine")]
    internal static Task MidLine(Stage stage)
    {
        SampleStreakLineManager.Install().At(3, unseen: 2);
        stage.ShotAfter = 3;
        return StreakLineDialog.Show(stage.Canvas);
    }

    [GalleryPage("StreakLine/Claim")]
    internal static Task Claim(Stage stage)
    {
        // Level 5 is exactly the first chest's goal, and the claimed count is left at 0, so that
        // chest is still to be paid.
        SampleStreakLineManager.Install().At(5, unseen: 1);
        stage.ShotAfter = 2.6f;
        return StreakLineDialog.Show(stage.Canvas);
    }

    [GalleryPage("StreakLine/Claimed")]
    internal static Task Claimed(Stage stage)
    {
        // Level 7 lies between the goals 5 and 10, so one claimed chest fits it and no reward is
        // due.
        SampleStreakLineManager.Install().At(7, claimed: 1);
        return StreakLineDialog.Show(stage.Canvas);
    }

    [GalleryPage("StreakLine/End")]
    internal static async Task End(Stage stage)
    {
        // Level 20 is the last goal with two of three chests claimed, which leaves the final chest
        // to be claimed in the dialog.
        var line = SampleStreakLineManager.Install().At(20, unseen: 1, claimed: 2);
        await StreakLineDialog.Show(stage.Canvas);
        // Waits for the reward dialog to appear, so that the closing below starts with the reward
        // on screen.
        await Wait.Until(() => Scenes.FindAll<HomeRewardDialogContent>().Count > 0);
        // Goes on closing until both hold: the line is finished and no reward dialog is left.
        // Checking one alone could stop too early.
        await Stage.ClosePopUpsWhile(() => !line.IsFinished() || Scenes.FindAll<HomeRewardDialogContent>().Count > 0);
        stage.ShotAfter = 1.6f;
    }

    [GalleryPage("StreakLine/BannerStart")]
    internal static Task BannerStart(Stage stage) => Banner(stage, level: 0, wins: 2);

    /// <summary>
    /// The start at 14 and the six wins add up to 20, the goal of the last chest.
    /// </summary>
    [GalleryPage("StreakLine/BannerEnd")]
    internal static Task BannerEnd(Stage stage) => Banner(stage, level: 14, wins: 6);

    [GalleryPage("StreakLine/Info")]
    internal static Task Info(Stage stage)
    {
        SampleStreakLineManager.Install();
        stage.ShotAfter = 3;
        return StreakLineInfoDialog.Show(stage.Canvas);
    }

    [GalleryPage("StreakLine/Complete")]
    internal static Task Complete(Stage stage)
    {
        SampleStreakLineManager.Install();
        return StreakLineCompleteContent.ShowWithDialog(stage.Canvas);
    }

    /// <summary>The hooks that a game would call, as buttons: a win shows the banner, and the line opens on its own.</summary>
    [GalleryPage("StreakLine/Live")]
    internal static void Live(Stage stage)
    {
        var line = SampleStreakLineManager.Install().At(0, seen: false);
        var status = stage.Show(Kit.Title("Status", "", 30).Sized(680, 60).Top(40).NoTouch()).Require<Text>();
        void Refresh() =>
            status.Value =
                $"line {line.GetCurrLevel()} + {line.GetTempLevel()}, chests {string.Concat(Enumerable.Range(0, 3).Select(i => line.IsChestClaimed(i) ? "x" : "-"))}, {(line.IsOngoing() ? "ongoing" : "over")}";
        (string Label, Action Act)[] hooks =
        [
            (
                "Win",
                () =>
                {
                    line.OnGameWon();
                    StreakLineBanner.Show(stage.Canvas).Forget();
                }
            ),
            ("Lose", line.OnGameFailed),
            ("Sync", line.SynchronizeTempLevel),
            ("Open", () => StreakLineDialog.Show(stage.Canvas).Forget()),
            ("Check", line.CheckEventState),
            ("+1 day", () => ((SteppedClock)World.Current.Options.Clock).Advance(TimeSpan.FromDays(1))),
        ];
        // Three buttons to a row: the remainder gives x of -236, 0 or 236, and the whole division
        // gives the row. "+1 day" has index 5, so it sits at 236, -520.
        foreach (var (i, (label, act)) in hooks.Index())
            stage.Show(
                Kit.Button(label, Hue.Purple, label, 220, 88)
                    .At((i % 3 - 1) * 236, -420 - i / 3 * 100)
                    .OnClick(() =>
                    {
                        act();
                        // Refreshes as soon as the hook returns; a dialog or banner that the hook
                        // started may still be opening, and its later changes show at the next
                        // press.
                        Refresh();
                    })
            );
        Refresh();
    }

    private static async Task Banner(Stage stage, int level, int wins)
    {
        var line = SampleStreakLineManager.Install().At(level);
        // The wins are recorded before the banner is shown, so it covers them together.
        for (var win = 0; win < wins; win++)
            line.OnGameWon();
        (await StreakLineBanner.Show(stage.Canvas)).Node.AtY(300);
        stage.ShotAfter = 2;
    }
}
