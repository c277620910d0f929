/*
 * Builds gallery pages for the reward dialog, the reward detail bubble, rewards flying off on the
 * home screen and the coin multiplier. Sample makes the reward lists, and Open shows them in a
 * dialog over the counters, returning the content so that a page can change its texts. Flying
 * bypasses Open because it runs in the home scene and has to wait for that scene's own animation
 * first.
 */
namespace Zorbel.Dev;

internal static class RewardDialogPages
{
    [GalleryPage("Economy/Rewards")]
    internal static IEnumerable<Page> Rewards() =>
        [
            .. new[] { 1, 2, 4, 5, 7, 12 }.Select(count => new Page($"Of{count}", stage => Open(stage, count))),
            new(
                "Purchase",
                async stage =>
                {
                    // The texts are replaced after Open returns, since the content exists once the
                    // dialog has been shown.
                    var content = await Open(stage, 3);
                    content.SetTitle(StringTables.Default, "IAP_PurchaseSuccess");
                    content.SetDescription(StringTables.Default, "BuyTool-Glove");
                }
            ),
            new(
                "Detail",
                stage => RewardDetail.Show(Sample(4), stage.Show(Ui.Picture("Chest", Icons.Chest, 160)), new(0, 80))
            ),
        ];

    [GalleryPage("Economy/Rewards/Flying", Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME, Level = 19)]
    internal static async Task Flying(Stage stage)
    {
        await Wait.While(() => HomeController.Current!.IsHomeAnimationPlaying);
        var dialog = await HomeRewardDialog.Show(stage.Canvas, Sample(4), "");
        await Wait.Seconds(1.5f);
        // Calls the button's handler directly after the dialog has had 1.5 seconds on screen; the
        // shot is then timed from this later stage.
        dialog.RewardDialogContent.OnClickNextButton();
        stage.ShotAfter = 0.74f;
    }

    [GalleryPage("Economy/CoinMultiplier")]
    internal static Task Multiplier(Stage stage)
    {
        stage.ShowCounters();
        stage.ShotAfter = 1.97f;
        return MultiCoinDialog.Show(stage.Canvas, 20, "gallery");
    }

    /// <summary>
    /// Takes the first reward types in their listed order, so a larger count extends a smaller one.
    /// Time-limited types get 1800, coins 250 and the rest 2. A count above the number of types
    /// yields a shorter list.
    /// </summary>
    private static List<RewardItem> Sample(int count) =>
        [
            .. RewardType
                .GetAllRewardTypes()
                .Take(count)
                .Select(type => new RewardItem(
                    type,
                    type.IsTimeLimited() ? 1800
                        : type == RewardType.Coin ? 250
                        : 2
                )),
        ];

    private static async Task<HomeRewardDialogContent> Open(Stage stage, int count)
    {
        stage.ShowCounters(lives: 2);
        stage.ShotAfter = 2;
        return (await HomeRewardDialog.Show(stage.Canvas, Sample(count), "")).RewardDialogContent;
    }
}
