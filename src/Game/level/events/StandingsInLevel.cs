using Vumo;

/// <summary>
/// An event whose standings show in the win dialog and, while it runs, in the booster dialog, which otherwise may
/// invite the player to join it; the booster dialog shows a running event's standings before any invitation.
/// </summary>
public abstract class StandingsInLevel<TStandings, TInvitation>(
    Func<Node, Task<TStandings>> loadStandings,
    Func<Node, Dialog?, DialogContent, Action, Task<TInvitation>> loadInvitation
) : LevelEvent, IStandingsInLevel
    where TStandings : BoosterEventBaseBanner
    where TInvitation : BoosterEventBaseBanner
{
    /// <summary>Whether the win dialog shows the standings after this win.</summary>
    protected abstract bool ShowsAfterWin { get; }

    /// <summary>Whether the booster dialog shows the standings.</summary>
    protected abstract bool Runs { get; }

    /// <summary>Whether the booster dialog invites the player to join.</summary>
    protected abstract bool Invites { get; }

    public sealed override bool HasWinBanner() => ShowsAfterWin;

    public sealed override Task ShowWinBanner(Node dialog)
    {
        Refresh();
        return Standings(dialog);
    }

    public Task<BoosterEventBaseBanner> Standings(Node parent) => BoosterEventBannerHelper.Enter(loadStandings(parent));

    public Task<BoosterEventBaseBanner>? RunningBanner(Node parent) => Runs ? Standings(parent) : null;

    public Task<BoosterEventBaseBanner>? JoinBanner(
        Node parent,
        Dialog? dialog,
        DialogContent content,
        Action joined
    ) => Invites ? BoosterEventBannerHelper.Enter(loadInvitation(parent, dialog, content, joined)) : null;

    /// <summary>Brings the rivals up to date before the win dialog shows them.</summary>
    protected abstract void Refresh();
}
