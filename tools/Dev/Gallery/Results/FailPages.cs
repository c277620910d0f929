/*
 * Brings a running level to a real failure and shows what follows: the fail dialog with its
 * offers, the retry, and the windows that list what a loss costs. Fail is the common path: it sets
 * up the revive state, lets the level run into the failure and returns the dialog once it has
 * started. Retry closes that dialog, while Loss empties its window and puts a chosen loss page
 * there. State that the dialog reads, such as the streak or infinite lives, has to be set before
 * Fail runs.
 */
using Vumo;
using static Zorbel.Dev.LevelPage;

namespace Zorbel.Dev;

/// <summary>The fail dialog with each of its offers, in each colour, and on to the retry.</summary>
internal static class FailPages
{
    [GalleryPage("Fail")]
    internal static IEnumerable<Page> Pages() =>
        [
            LevelPage.Of("Free revive, time up", _ => Fail(FailReason.TimeIsUp, isFree: true)),
            LevelPage.Of("Free revive, full tray", _ => Fail(FailReason.NoSpace, isFree: true)),
            LevelPage.Of("Time up", _ => Fail(FailReason.TimeIsUp)),
            LevelPage.Of("Full tray", _ => Fail(FailReason.NoSpace)),
            LevelPage.Of("Second time up, hard", _ => Fail(FailReason.TimeIsUp, revives: 1), PuzzleRank.Hard),
            LevelPage.Of("Second full tray, expert", _ => Fail(FailReason.NoSpace, revives: 1), PuzzleRank.ExtraHard),
            LevelPage.Of("Third time up", _ => Fail(FailReason.TimeIsUp, revives: 2)) with
            {
                Notch = true,
            },
            LevelPage.Of("Third full tray", _ => Fail(FailReason.NoSpace, revives: 2)),
            LevelPage.Of("Retry", _ => Retry(infiniteLives: false)),
            LevelPage.Of("Retry with infinite lives", _ => Retry(infiniteLives: true)),
        ];

    /// <summary>
    /// The streak pages are generated, one for each count from 1 up to and including FULL_COUNT.
    /// Each sets its count in the before step, so the level fails with that streak already stored.
    /// </summary>
    [GalleryPage("Loss")]
    internal static IEnumerable<Page> Losses() =>
        [
            Loss("Life", LossPages.LOSE_HEART_CONTAINER),
            Loss("Infinite lives", LossPages.LOSE_HEART_CONTAINER, before: GiveInfiniteLives),
            Finds("Three items", 12, 0, 0),
            Finds("Four items", 12, 6, 0),
            Finds("Five items", 12, 6, 9),
            Loss("Lava race", LoseLavaContainer.PATH, page => page.Require<LoseLavaContainer>().ShowProgress(3, 7)),
            Loss("Flower rush", LoseFlowerRushContainer.PATH),
            .. Enumerable
                .Range(1, StreakHelper.FULL_COUNT)
                .Select(wins =>
                    Loss($"Streak {wins}", LoseStreakContainer.PATH, before: () => Managers.UserData.StreakCount = wins)
                ),
        ];

    /// <summary>
    /// Returns the content of the started dialog, so callers can dismiss it or reach into its node.
    /// </summary>
    private static async Task<FailDialogContent> Fail(FailReason reason, int revives = 0, bool isFree = false)
    {
        Managers.UserData.IsNoSpaceReviveFree = Managers.UserData.IsNoTimeReviveFree = isFree;
        // Each round fails and revives the level once without a dialog, so the failure brought
        // about below counts as a later one: with revives at 2 it is the third.
        for (var i = 0; i < revives; i++)
        {
            Level.GameData.Failed(reason);
            Level.GameData.Revive(reason);
        }

        // For time, the clock is put one step short of the limit and runs out by itself. For
        // space, two goods of each of up to four kinds are picked, at most eight, so no three
        // alike come from these picks. The groups and pairs are copied to lists first, because
        // picking up may change the goods being enumerated.
        if (reason == FailReason.TimeIsUp)
            Level.GameData.Duration = Level.GameData.TimeLimit - 1;
        else
            foreach (var pair in Level.GoodsList.GroupBy(goods => goods.Id).Take(4).ToList())
                pair.Take(2).ToList().ForEach(Level.PickUpGoods);
        return await LevelPage.Started<FailDialogContent>();
    }

    private static async Task Retry(bool infiniteLives)
    {
        // Infinite lives must be there before the failure, so that both the dialog and the retry
        // meet them.
        if (infiniteLives)
            GiveInfiniteLives();
        (await Fail(FailReason.TimeIsUp)).Dismiss(DialogContent.RESULT_CLOSE);
    }

    private static void GiveInfiniteLives() => Managers.Heart.AddInfinite(3600);

    /// <summary>
    /// Fills the life page with amounts for three level events. The pages pass 0 for events with
    /// nothing to lose, so 12, 6, 0 is the case with one event at zero.
    /// </summary>
    private static Page Finds(string name, int special, int teamGoal, int powerRush) =>
        Loss(
            name,
            LossPages.LOSE_HEART_CONTAINER,
            page =>
                page.Require<LoseHeartContainer>()
                    .ShowLosses(
                        new Dictionary<LevelEvent, int>
                        {
                            [LevelEvents.Get<Quillmoor.SpecialCollectible.SpecialColInLevel>()] = special,
                            [LevelEvents.Get<TeamGoalInLevel>()] = teamGoal,
                            [LevelEvents.Get<PowerRushInLevel>()] = powerRush,
                        }
                    )
        );

    /// <summary>
    /// The order matters: before changes the state the failure reads, and fill works on the loss
    /// page once it is shown.
    /// </summary>
    private static Page Loss(string name, string path, Action<Node>? fill = null, Action? before = null) =>
        LevelPage.Of(
            name,
            async _ =>
            {
                before?.Invoke();
                var window = (await Fail(FailReason.TimeIsUp)).Node["Content/Mask"];
                // Removes the content the dialog opened with, so that the loss page doesn't share
                // the window with it.
                window.Children[0].Destroy();
                var page = await new LossPages(window, scale: 1).Show(path);
                // Two frames pass before fill, so that the new page has been through its first
                // updates when its values are set.
                await Wait.Frames(2);
                fill?.Invoke(page);
            }
        );
}
