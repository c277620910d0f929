/*
 * Prepares the special collectible's manager and then opens the scene or dialog that displays it.
 * Collecting comes before the view opens, and SaveLastSpCol decides what is left to animate: pages
 * that call it show a settled count, while Collecting and Paying leave it out to catch the
 * animation. Those two poll for the moment they want and then set ShotAfter to 0.
 */
using Quillmoor.SpecialCollectible;

namespace Zorbel.Dev;

/// <summary>The special collectible: its bar on the home screen, the collect animation, the ladder and the counter.</summary>
internal static class SpecialCollectiblePages
{
    private const string Home = Quillmoor.SceneHelper.HOME_SCENE_NAME;
    private const string Game = Quillmoor.SceneHelper.GAME_SCENE_NAME;

    private static SpecialCollectibleManager Special => Managers.SpecialCol;

    [GalleryPage("Special/Bar/Locked", Level = 14)]
    internal static Task Locked() => OpenHome(settle: 5);

    [GalleryPage("Special/Bar/Running", Level = 24)]
    internal static async Task Running()
    {
        // Saving the count straight after collecting marks it as already seen, so the bar has no
        // gain to play.
        Special.Collect(3);
        Special.SaveLastSpCol();
        await OpenHome(settle: 2);
        // Keeps closing pop-ups for as long as the home animation plays or a panel is showing.
        await Stage.ClosePopUpsWhile(() =>
            HomeController.Current!.IsHomeAnimationPlaying || Vumo.Vumo_Panel.ShowingCount > 0
        );
    }

    /// <summary>Won collectibles stream into the bar.</summary>
    [GalleryPage("Special/Bar/Collecting", Level = 24)]
    internal static async Task Collecting(Stage stage)
    {
        Special.Collect(3);
        await OpenHome(settle: 0);
        // Two waits are needed: the animation does not exist at first, so waiting just for its
        // absence would end at once, before it had started.
        await Wait.Until(() => Scenes.FindAll<SpecialColCollectAnim>().Count > 0);
        await Wait.Until(() => Scenes.FindAll<SpecialColCollectAnim>().Count == 0);
        await Wait.Seconds(0.3f);
        stage.ShotAfter = 0;
    }

    /// <summary>A covered step pays out and its prize flies off.</summary>
    [GalleryPage("Special/Bar/Paying", Level = 24)]
    internal static async Task Paying(Stage stage)
    {
        // Covers the first step with two left over: a goal of 10 would collect 12.
        Special.Collect(Special.Config.SpecialCol[0].Goal + 2);
        await OpenHome(settle: 0);
        // A negative Completed is taken to mean that no step has been paid yet; the 0.6 seconds
        // after it let the prize get under way.
        await Wait.Until(() => Special.Completed >= 0);
        await Wait.Seconds(0.6f);
        stage.ShotAfter = 0;
    }

    /// <summary>
    /// Makes a Plain and a Doubled page from one query, with doubled captured separately for each.
    /// </summary>
    [GalleryPage("Special/CollectAnim")]
    internal static IEnumerable<Page> CollectAnim() =>
        from doubled in new[] { false, true }
        select new Page(
            doubled ? "Doubled" : "Plain",
            async stage =>
            {
                // The doubling time is added before Collect, so that it is already running when
                // the five are collected.
                if (doubled)
                    Managers.Inventory.AddTime(InventoryKeys.DoubleSpecial, 900, "gallery");
                Special.Collect(5);
                var burst = await SpecialColCollectAnim.Create(stage.Canvas);
                burst.PlayAnimation(Assets.Get<Sprite>(Special.GetCurrSpecialIconPath())).Forget();
                stage.ShotAfter = doubled ? 1.45f : 1.2f;
            }
        )
        {
            Level = 24,
        };

    /// <summary>Opens the ladder once the count a ladder gives is collected and its steps are paid.</summary>
    private static Task Paid(Stage stage, Func<List<SpecialCollectible>, int> count)
    {
        // The order matters: rewards are claimable once the count is in, and the last count is
        // saved after paying, so the ladder opens with nothing pending.
        Special.Collect(count(Special.Config.SpecialCol));
        Special.CollectRewards(Special.GetClaimableRewards());
        Special.SaveLastSpCol();
        return SpecialDetailDialogContent.ShowWithDialog(stage.Canvas);
    }

    /// <summary>
    /// Climbing collects the first three goals plus one, so goals of 5, 10 and 15 give 31 and stand
    /// just inside the fourth step. End leaves out the last goal and adds four, which stops in the
    /// last step. Start and FirstGlide collect nothing and differ by level.
    /// </summary>
    [GalleryPage("Special/Detail")]
    internal static IEnumerable<Page> Detail() =>
        [
            new("Start", stage => SpecialDetailDialogContent.ShowWithDialog(stage.Canvas)) { Level = 24 },
            new("Climbing", stage => Paid(stage, ladder => ladder.Take(3).Sum(step => step.Goal) + 1)) { Level = 24 },
            new("End", stage => Paid(stage, ladder => ladder.SkipLast(1).Sum(step => step.Goal) + 4)) { Level = 24 },
            new(
                "FirstGlide",
                stage =>
                {
                    stage.ShotAfter = 1.1f;
                    return SpecialDetailDialogContent.ShowWithDialog(stage.Canvas);
                }
            )
            {
                Level = SpecialCollectibleManager.UNLOCK_LEVEL,
            },
        ];

    [GalleryPage("Special/Tutorial", Level = SpecialCollectibleManager.UNLOCK_LEVEL)]
    internal static async Task Tutorial()
    {
        await Scenes.Load(Home);
        // Claim is called from inside the condition for its side effect. It returns false, so
        // dialogs are dismissed on each poll until the tutorial appears.
        await Wait.Until(() => Scenes.FindAll<SpecialColTutorial>().Count > 0 || Claim());
        await Wait.Until(() => Scenes.FindAll<SpecialColTutorial>().Count > 0);
    }

    [GalleryPage("Special/HudCounter", Level = 24, Scene = Game)]
    internal static async Task HudCounter(Stage stage)
    {
        await Wait.Until(() => GameController.Current is { IsGameStart: true });
        var level = GameController.Current!;
        // ToList fixes the two goods before the first is picked up, so changes to GoodsList cannot
        // disturb the enumeration.
        level.GoodsList.OfType<SpecialGoods>().Take(2).ToList().ForEach(level.PickUpGoods);
        stage.ShotAfter = 1.2f;
    }

    /// <summary>Opens the home screen as after a win, closing the offers that pop up but not the bar's show.</summary>
    private static async Task OpenHome(float settle)
    {
        // Callers that poll for their own moment pass a settle of 0; Locked and Running, which
        // wait for the screen to calm down, pass 5 and 2.
        await Stage.LoadHome();
        await Wait.Seconds(settle);
    }

    /// <summary>Claims the first visit's gift, which stands before the introduction.</summary>
    private static bool Claim()
    {
        // Skips the tutorial itself, which would otherwise be dismissed if it appeared during a
        // poll.
        foreach (var content in Scenes.FindAll<Vumo.DialogContent>())
            if (content is not SpecialColTutorial)
                content.Dismiss(Vumo.DialogContent.RESULT_CLOSE);
        return false;
    }
}
