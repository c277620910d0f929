/*
 * Opens the pass screen on seasons that differ in points, claims and purchase. Most pages go
 * through Open, which writes the state by way of Season, shows the screen and sets the time of the
 * picture. Pages that need a later state then drive the live screen through
 * PassDetailDialog.Current, waiting for each state before the next tap. PageRun reads ShotAfter
 * only when the build has ended, so on those pages the time counts from the last tap or wait, not
 * from the opening.
 */
using Vumo;

namespace Zorbel.Dev;

/// <summary>The pass screen in each of its states, with seasons written by hand as the state file keeps them.</summary>
internal static class PassScreenPages
{
    private const string Home = Quillmoor.SceneHelper.HOME_SCENE_NAME;
    /// <summary>
    /// Stage 10 is claimed apart from the first five, which gives the Claimed bubble a cell to tap.
    /// </summary>
    private const string FirstClaims = "[0,1,2,3,4,10]";

    /// <summary>
    /// The tour is marked as seen here. The Tour page differs by toured: false, which stores 0 for
    /// the tutorial, and by a later picture.
    /// </summary>
    [GalleryPage("Pass/Screen/NewSeason", Level = 40, Scene = Home)]
    internal static Task NewSeason(Stage stage) => Open(stage, total: 0, last: 1, lastPoints: 0, after: 1.5f);

    [GalleryPage("Pass/Screen/Tour", Level = 40, Scene = Home)]
    internal static Task Tour(Stage stage) => Open(stage, total: 0, last: 0, lastPoints: 0, after: 7.5f, toured: false);

    /// <summary>The tour's later steps: the first free prize, then the golden offer beside it, each with its caption.</summary>
    [GalleryPage("Pass/Screen/Tour", Level = 40, Scene = Home)]
    internal static IEnumerable<Page> TourSteps() =>
        from step in new[] { ("FirstPrize", 1), ("Golden", 2) }
        select new Page(
            step.Item1,
            async stage =>
            {
                // PageRun waits at most 10 s for a build, so a tour that gets stuck on one of the
                // waits below is pictured where it stands.
                await Open(stage, total: 0, last: 0, lastPoints: 0, after: 1, toured: false);
                await Wait.Until(() => PassDetailDialog.Current is { TutorialStage: PassTutorialStage.InfoTur });
                var screen = PassDetailDialog.Current!;
                await Wait.Seconds(0.5f);
                // Invokes the button's handler directly in place of a touch; without a handler
                // nothing happens and the next wait goes on.
                screen.StarProgressBtn.Node.Require<Button>().Clicked?.Invoke();
                // The pattern matches exactly one info dialog that may already be closed. With
                // none, with two or with one still locked, the wait continues.
                await Wait.Until(() => Scenes.FindAll<PassInfoDialog>() is [{ CanClose: true }]);
                Scenes.FindAll<PassInfoDialog>()[0].OnContinueBtnClicked();
                await Wait.Until(() => screen.TutorialStage == PassTutorialStage.NormalItemTur);
                // FirstPrize carries 1 and stops at the free prize. Golden carries 2 and goes on
                // to tap that prize, which leads the tour to the golden offer.
                if (step.Item2 < 2)
                    return;
                await Wait.Seconds(0.5f);
                // Inactive cells are passed over even if they carry stage 0. First throws when no
                // active one is found.
                screen
                    .RewardsCells.First(cell => cell.Stage == 0 && cell.Node.IsActive)
                    .NormalItem.Node.Require<Button>()
                    .Clicked?.Invoke();
                await Wait.Until(() => screen.TutorialStage == PassTutorialStage.PurchaseItemTur);
            }
        )
        {
            Level = 40,
            Scene = Home,
        };

    /// <summary>
    /// total equals lastPoints, so there is no gain left to play and the screen can be pictured
    /// early.
    /// </summary>
    [GalleryPage("Pass/Screen/MidSeason", Level = 40, Scene = Home)]
    internal static Task MidSeason(Stage stage) =>
        Open(stage, total: 40, last: 12, lastPoints: 40, after: 1.5f, claimed: FirstClaims);

    /// <summary>
    /// The same opening is pictured at three moments. With 40 points against a lastPoints of 0, the
    /// screen has the whole gain to play through.
    /// </summary>
    [GalleryPage("Pass/Screen/Gains", Level = 40, Scene = Home)]
    internal static IEnumerable<Page> Gains() =>
        from moment in new[] { ("Filling", 2.5f), ("Unlocking", 8.2f), ("Settled", 12f) }
        select new Page(moment.Item1, stage => Open(stage, total: 40, last: 1, lastPoints: 0, after: moment.Item2))
        {
            Level = 40,
            Scene = Home,
        };

    [GalleryPage("Pass/Screen/Vip", Level = 40, Scene = Home)]
    internal static Task Vip(Stage stage) =>
        Open(stage, total: 40, last: 12, lastPoints: 40, after: 1.5f, vip: true, claimed: FirstClaims);

    /// <summary>The first row of a season whose Golden Pass is bought: its golden item says so with a check.</summary>
    [GalleryPage("Pass/Screen/VipNewSeason", Level = 40, Scene = Home)]
    internal static Task VipNewSeason(Stage stage) =>
        Open(stage, total: 0, last: 1, lastPoints: 0, after: 1.5f, vip: true);

    /// <summary>What a purchase while the screen is open brings: the padlocks spring open in turn.</summary>
    [GalleryPage("Pass/Screen/VipBought", Level = 40, Scene = Home)]
    internal static async Task VipBought(Stage stage)
    {
        // Opens without the Golden Pass, so that the padlocks are still shut when the purchase
        // comes.
        await Open(stage, total: 40, last: 12, lastPoints: 40, after: 2, claimed: FirstClaims);
        await Wait.Until(() => PassDetailDialog.Current is { IsIdle: true });
        // The order matters: the manager has to know of the purchase and the flag has to be up
        // before the animation is asked for.
        Managers.Pass.SetVip();
        PassDetailDialog.ShouldShowUnlockVipAnim = true;
        // Forget lets the build end while the padlocks are still opening, so the 2 s given to Open
        // count from about here.
        PassDetailDialog.Current!.PlayUnlockVipAnimIfNeed().Forget();
    }

    /// <summary>
    /// Opens 814 - 674 = 140 points ahead of lastPoints, hence the longer wait of 6 s.
    /// </summary>
    [GalleryPage("Pass/Screen/PastTable", Level = 40, Scene = Home)]
    internal static Task PastTable(Stage stage) =>
        Open(stage, total: 814, last: 31, lastPoints: 674, after: 6, vip: true);

    [GalleryPage("Pass/Screen/TableCompleted", Level = 40, Scene = Home)]
    internal static Task TableCompleted(Stage stage) => Open(stage, total: 700, last: 30, lastPoints: 660, after: 5);

    [GalleryPage("Pass/Screen/FullBundle", Level = 40, Scene = Home)]
    internal static Task FullBundle(Stage stage) =>
        Open(stage, total: 1174, last: 81, lastPoints: 1174, after: 1.5f, vip: true);

    [GalleryPage("Pass/Screen/Info", Level = 40, Scene = Home)]
    internal static async Task Info(Stage stage)
    {
        // The info dialog opens on its own here, without the pass screen beneath it, so Season is
        // called directly.
        Season(total: 40, last: 12, lastPoints: 40);
        await PassInfoDialog.Show(stage.Canvas);
        stage.ShotAfter = 2;
    }

    /// <summary>Each kind of tip bubble: a locked stage's prizes, the padlock, a stage number and the chest.</summary>
    [GalleryPage("Pass/Screen/Bubbles", Level = 40, Scene = Home)]
    internal static IEnumerable<Page> Bubbles() =>
        from tap in new (string Name, Func<PassDetailDialog, PassToastItemBase> Item)[]
        {
            ("LockedPrizes", screen => screen.RewardsCells.First(cell => cell.Stage == 13).NormalItem),
            ("VipLocked", screen => screen.RewardsCells.First(cell => cell.Stage == 13).GoldenItem),
            ("StageNumber", screen => screen.RewardsCells.First(cell => cell.Stage == 14).LevelBtn),
            ("Padlock", screen => screen.LockLine.LockItem),
            ("Claimed", screen => screen.RewardsCells.First(cell => cell.Stage == 10).NormalItem),
        }
        select new Page(
            tap.Name,
            async stage =>
            {
                // last is 12, so the taps on stages 13 and 14 meet locked stages, while stage 10
                // is among the claims.
                await Open(stage, total: 40, last: 12, lastPoints: 40, after: 1.5f, claimed: FirstClaims);
                // The tap waits until the opening animations are over.
                await Wait.Until(() => PassDetailDialog.Current is { IsIdle: true });
                tap.Item(PassDetailDialog.Current!).Node.Require<Button>().Clicked?.Invoke();
            }
        )
        {
            Level = 40,
            Scene = Home,
        };

    /// <summary>The chest at the foot of the list, which always explains itself above.</summary>
    [GalleryPage("Pass/Screen/Bubbles/Chest", Level = 40, Scene = Home)]
    internal static async Task ChestBubble(Stage stage)
    {
        // With total and lastPoints equal, no gain has to play before the chest is tapped.
        await Open(stage, total: 814, last: 45, lastPoints: 814, after: 1.5f);
        await Wait.Until(() => PassDetailDialog.Current is { IsIdle: true });
        PassDetailDialog.Current!.FinalBundleCell!.FinalBundleItem.OnClicked();
    }

    /// <summary>The five reward boxes, the free one first.</summary>
    [GalleryPage("Pass/Screen/Boxes", Level = 40)]
    internal static async Task Boxes(Stage stage)
    {
        // AssetCache is read only after this load, which is why it can be taken as not null below.
        await Managers.Pass.LoadAssetCache();
        var row = Ui.Row("Boxes", 10).Sized(740, 200);
        // Each picture starts with the free box's art and then gets its sprite from the cache, in
        // the cache's order.
        foreach (var box in Managers.Pass.AssetCache!.BoxSprites)
            row.AddChild(Ui.Picture("Box", "Pass/box_free.png", 140).With<Image>(image => image.Sprite = box));
        stage.Show(row);
    }

    /// <summary>
    /// Writes the season first, because the screen shows what the manager has read by then. The
    /// await ends when the screen is up, not when it closes, so callers can go on to tap it. The
    /// value of after is left on the stage for PageRun.
    /// </summary>
    private static async Task Open(
        Stage stage,
        int total,
        int last,
        int lastPoints,
        float after,
        bool vip = false,
        string claimed = "[]",
        bool toured = true
    )
    {
        Season(total, last, lastPoints, vip, claimed, toured);
        await PassDetailDialog.Show(stage.Canvas);
        stage.ShotAfter = after;
    }

    /// <summary>
    /// Adds the fields of the screen's last visit to the common state. For last 12 and lastPoints
    /// 40, more ends in "LastUnlockStage":12,"LastPoints":40. The two dollar signs make double
    /// braces the holes. ClaimedVipStages is [1,2] for each caller, whatever vip says.
    /// </summary>
    private static void Season(
        int total,
        int last,
        int lastPoints,
        bool vip = false,
        string claimed = "[]",
        bool toured = true
    ) =>
        PassPages.Season(
            total,
            vip: vip,
            claimed: claimed,
            more: $$""","ClaimedVipStages":[1,2],"LastUnlockStage":{{last}},"LastPoints":{{lastPoints}}""",
            toured: toured
        );
}
