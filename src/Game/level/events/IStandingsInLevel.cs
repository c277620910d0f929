using Vumo;

/// <summary>What the booster dialog asks of an event with standings, whatever its banners.</summary>
public interface IStandingsInLevel
{
    /// <summary>The banner of the standings, which enters once it has loaded.</summary>
    Task<BoosterEventBaseBanner> Standings(Node parent);

    /// <summary>The standings while the event runs, or null.</summary>
    Task<BoosterEventBaseBanner>? RunningBanner(Node parent);

    /// <summary>An invitation to join, or null; once joined, it calls <paramref name="joined"/>.</summary>
    Task<BoosterEventBaseBanner>? JoinBanner(Node parent, Dialog? dialog, DialogContent content, Action joined);
}
