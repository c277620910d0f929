/*
 * Shows the purchase of the pass and what follows from it: the offer, the celebration, banners,
 * the shop row and the notes in the team chat. Where the state of the pass matters,
 * PassPages.Season writes it and has the manager read it before the dialog or prefab is made.
 * Pages with several moments or variants come from a query that yields one Page for each case.
 */
using Kelpo.Scripts;
using ShopUI;

namespace Zorbel.Dev;

internal static class PassPurchasePages
{
    private const string Home = Quillmoor.SceneHelper.HOME_SCENE_NAME;

    [GalleryPage("Pass/Offer", Level = 40, Scene = Home)]
    internal static Task Offer(Stage stage)
    {
        // vip keeps its default of false, so the offer opens for a pass that is not yet bought.
        PassPages.Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
        Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "Mira");
        return PassPurchaseDialogContent.ShowWithDialog(stage.Canvas, PurchaseRoute.PASS_DIALOG);
    }

    [GalleryPage("Pass/Celebration", Level = 40)]
    internal static IEnumerable<Page> Celebration() =>
        from moment in new[] { ("MidReveal", 2.4f), ("Revealed", 6.5f) }
        select new Page(
            moment.Item1,
            async stage =>
            {
                // Runs when the page is built, not when the pages are listed, since Season needs
                // the managers that PageRun starts just before the build.
                PassPages.Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
                Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "Mira");
                await AddressableUtils.AsyncLoadAsSceneObject<PassPurchaseSuccDialog>(
                    PassPurchaseSuccDialog.PATH,
                    stage.Canvas
                );
                // Counts from the end of the load above, so 2.4 s and 6.5 s are times in the
                // dialog's own reveal.
                stage.ShotAfter = moment.Item2;
            }
        )
        {
            Level = 40,
        };

    /// <summary>Both banners, the fail banner once for each kind of loss.</summary>
    [GalleryPage("Pass/Banners")]
    internal static void Banners(Stage stage)
    {
        var column = stage.Show(Ui.Column("Banners", 40));
        Assets.Spawn(BannerShop.PASS_NO_HEART, column);
        foreach (var reason in new[] { FailReason.TimeIsUp, FailReason.NoSpace })
            Assets.Spawn(BannerShop.PASS_GAME_FAIL, column).Require<PassBannerExtraReward>().SetFailReason(reason);
    }

    [GalleryPage("Pass/ShopRow")]
    internal static void ShopRow(Stage stage) =>
        Assets.Spawn(PassBundleItem.PATH, stage.Canvas).Require<PassBundleItem>().Init(ProductIds.GoldenPass, null);

    /// <summary>The shop row caught halfway through a sweep of its light.</summary>
    [GalleryPage("Pass/SweepingLight")]
    internal static void SweepingLight(Stage stage)
    {
        var row = Assets.Spawn(PassBundleItem.PATH, stage.Canvas);
        row.Require<PassBundleItem>().Init(ProductIds.GoldenPass, null);
        // The sweep is started but not awaited, so the build ends at once and the 0.45 s below
        // counts from the sweep's start. Awaiting it would put the picture after the sweep.
        _ = row.Require<PassSweepingLightAnim>("SweepMask/SweepLight").Sweep();
        stage.ShotAfter = 0.45f;
    }

    /// <summary>Made-up notes of the chat: one to collect, one collected, and a name that looks like markup.</summary>
    [GalleryPage("Pass/TeamTip", Level = 40)]
    internal static IEnumerable<Page> TeamTip() =>
        from vip in new[] { false, true }
        select new Page(
            vip ? "Vip" : "NotVip",
            stage =>
            {
                // Season pastes more straight behind the claimed stages, hence the leading comma.
                // The id kai is the one of the second note below, which makes that note the
                // collected one.
                PassPages.Season(
                    total: 100,
                    vip: vip,
                    claimed: "[0,1,2,3,4,5,6]",
                    more: ""","ClaimedTeamRewards":["kai"]"""
                );
                var column = stage.Show(Ui.Column("Chat", 16));
                // The third name holds a tag and a {0}, so the page shows what becomes of a name
                // if it is read as markup or as a format.
                foreach (var (id, name) in new[] { ("mira", "Mira"), ("kai", "Kai"), ("x", "<b>{0}</b>") })
                    Assets
                        .Spawn(TeamPassPurchaseTip.PATH, column)
                        .Require<TeamPassPurchaseTip>()
                        .BindData(
                            new TeamBuyPassLog
                            {
                                Operator = new TeamMember { Id = id, Name = name },
                            }
                        );
            }
        )
        {
            Level = 40,
        };

    /// <summary>The coins rising from a note just collected.</summary>
    [GalleryPage("Pass/TeamTipCollecting", Level = 40)]
    internal static void TeamTipCollecting(Stage stage)
    {
        // No ClaimedTeamRewards are written here, so the note from mira is still there to collect.
        PassPages.Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
        var tip = Assets.Spawn(TeamPassPurchaseTip.PATH, stage.Canvas).Require<TeamPassPurchaseTip>();
        tip.BindData(
            new TeamBuyPassLog
            {
                Operator = new TeamMember { Id = "mira", Name = "Mira" },
            }
        );
        // Has to follow BindData, which gives the tip the note that this click collects.
        tip.OnClicked();
        stage.ShotAfter = 0.5f;
    }
}
