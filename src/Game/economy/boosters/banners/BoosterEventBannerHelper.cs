using Vumo;

/// <summary>Chooses the one race banner that the booster dialog has room for: a running race before one to join.</summary>
public static class BoosterEventBannerHelper
{
    private const float ContentYAboveBanner = 543;

    /// <summary>Null, with nothing moved, when no race has a banner to show.</summary>
    public static async Task<BoosterEventBaseBanner?> CreateEventBannerIfNeed(
        Dialog? dialog,
        BoosterDialogContent content,
        Node parent
    )
    {
        if (StartLoading(dialog, content, parent) is not { } banner)
            return null;
        content.Node.SetLocalY(ContentYAboveBanner);
        return await banner;
    }

    public static Task<BoosterEventBaseBanner> ShowUnicornRankBanner(Node parent) => Enter(UnicornBanner.Show(parent));

    public static Task<BoosterEventBaseBanner> ShowPowerRushRankBanner(Node parent) =>
        Enter(PowerRushRankBanner.Create(parent));

    private static Task<BoosterEventBaseBanner>? StartLoading(Dialog? dialog, DialogContent content, Node parent)
    {
        if (Managers.Unicorn.IsOngoing && !Managers.Unicorn.AnyOpponentsComplete())
            return ShowUnicornRankBanner(parent);
        if (Managers.PowerRush.IsOngoing)
            return ShowPowerRushRankBanner(parent);
        if (Managers.Unicorn.CanShowStartBannerInBooster())
            return Enter(
                UnicornOpenBanner.Show(parent, dialog, content, () => Replace(content, ShowUnicornRankBanner(parent)))
            );
        if (Managers.PowerRush.CanShowStartBannerInBooster())
            return Enter(
                PowerRushStartBanner.Create(
                    parent,
                    dialog,
                    content,
                    () => Replace(content, ShowPowerRushRankBanner(parent))
                )
            );
        return null;
    }

    /// <summary>Once a race has been joined from its banner, its standings take the banner's place in the dialog.</summary>
    private static void Replace(DialogContent content, Task<BoosterEventBaseBanner> loading) =>
        ReplaceAsync(content, loading).Forget();

    private static async Task ReplaceAsync(DialogContent content, Task<BoosterEventBaseBanner> loading)
    {
        var banner = await loading;
        if (content is BoosterDialogContent booster)
            booster.SetEventBanner(banner);
    }

    private static async Task<BoosterEventBaseBanner> Enter<T>(Task<T> loading)
        where T : BoosterEventBaseBanner
    {
        var banner = await loading;
        banner.PlayEnterAnimation();
        return banner;
    }
}
