using Vumo;

/// <summary>Chooses the one event banner that the booster dialog has room for: a running race before one to join.</summary>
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

    private static IEnumerable<IStandingsInLevel> Races => LevelEvents.All.OfType<IStandingsInLevel>();

    /// <summary>A running event's standings first, in the order of the events, and else an invitation to join one.</summary>
    private static Task<BoosterEventBaseBanner>? StartLoading(Dialog? dialog, DialogContent content, Node parent) =>
        Races.Select(race => race.RunningBanner(parent)).FirstOrDefault(banner => banner is not null)
        ?? Races
            .Select(levelEvent =>
                levelEvent.JoinBanner(parent, dialog, content, () => Replace(content, levelEvent.Standings(parent)))
            )
            .FirstOrDefault(banner => banner is not null);

    /// <summary>Once a race has been joined from its banner, its standings take the banner's place in the dialog.</summary>
    private static void Replace(DialogContent content, Task<BoosterEventBaseBanner> loading) =>
        ReplaceAsync(content, loading).Forget();

    private static async Task ReplaceAsync(DialogContent content, Task<BoosterEventBaseBanner> loading)
    {
        var banner = await loading;
        if (content is BoosterDialogContent booster)
            booster.SetEventBanner(banner);
    }

    /// <summary>Plays a banner's entrance once it has loaded.</summary>
    public static async Task<BoosterEventBaseBanner> Enter<T>(Task<T> loading)
        where T : BoosterEventBaseBanner
    {
        var banner = await loading;
        banner.PlayEnterAnimation();
        return banner;
    }
}
