using ShopUI;

namespace Zorbel.Dev;

internal static class PassPurchasePages
{
    private const string Home = Quillmoor.SceneHelper.HOME_SCENE_NAME;

    [GalleryPage("Pass/Offer", Level = 40, Scene = Home)]
    private static Task Offer(Stage stage)
    {
        PassPages.Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
        Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "Mira");
        return PassPurchaseDialogContent.ShowWithDialog(stage.Canvas, PurchaseRoute.PASS_DIALOG);
    }

    [GalleryPage("Pass/Celebration", Level = 40)]
    private static IEnumerable<Page> Celebration() =>
        from moment in new[] { ("MidReveal", 2.4f), ("Revealed", 6.5f) }
        select new Page(
            moment.Item1,
            async stage =>
            {
                PassPages.Season(total: 100, claimed: "[0,1,2,3,4,5,6]");
                Prefs.SetString(UserDataKeys.ACCOUNT_NAME, "Mira");
                await AddressableUtils.AsyncLoadAsSceneObject<PassPurchaseSuccDialog>(
                    PassPurchaseSuccDialog.PATH,
                    stage.Canvas
                );
                stage.ShotAfter = moment.Item2;
            }
        )
        {
            Level = 40,
        };

    /// <summary>Both banners, the fail banner once for each kind of loss.</summary>
    [GalleryPage("Pass/Banners")]
    private static void Banners(Stage stage)
    {
        var column = stage.Show(Ui.Column("Banners", 40));
        Assets.Spawn(BannerShop.PASS_NO_HEART, column);
        foreach (var reason in new[] { FailReason.TimeIsUp, FailReason.NoSpace })
            Assets.Spawn(BannerShop.PASS_GAME_FAIL, column).Require<PassBannerExtraReward>().SetFailReason(reason);
    }

    [GalleryPage("Pass/ShopRow")]
    private static void ShopRow(Stage stage) =>
        Assets.Spawn(PassBundleItem.PATH, stage.Canvas).Require<PassBundleItem>().Init(ProductIds.GoldenPass, null);

    /// <summary>The shop row caught halfway through a sweep of its light.</summary>
    [GalleryPage("Pass/SweepingLight")]
    private static void SweepingLight(Stage stage)
    {
        var row = Assets.Spawn(PassBundleItem.PATH, stage.Canvas);
        row.Require<PassBundleItem>().Init(ProductIds.GoldenPass, null);
        _ = row.Require<PassSweepingLightAnim>("SweepMask/SweepLight").Sweep();
        stage.ShotAfter = 0.45f;
    }
}
