/// <summary>The batteries that lie in levels while a round runs, counted on a win, and the standings in the win and booster dialogs.</summary>
[LevelEvent(60, Goods = 30, Counter = 20)]
public sealed class PowerRushInLevel()
    : StandingsInLevel<PowerRushRankBanner, PowerRushStartBanner>(
        PowerRushRankBanner.Create,
        PowerRushStartBanner.Create
    )
{
    public override bool HasGoods => true;

    protected override bool ShowsAfterWin => Managers.PowerRush.CanShowBannerInWin();

    protected override bool Runs => Managers.PowerRush.IsOngoing;

    protected override bool Invites => Managers.PowerRush.CanShowStartBannerInBooster();
    public override EventCounter? Counter => PowerRushColHud.Current;

    public override (string Name, string Picture)? LossItem => ("PowerRush", PowerRushGoods.Icon);

    /// <summary>
    /// Draws 4 or 5 batteries, since the config's upper bound of 6 is exclusive; with no round
    /// running there is nothing to find.
    /// </summary>
    public override LevelFinds? Finds() =>
        Managers.PowerRush.IsOngoing ? new LevelFinds(this, Managers.PowerRush.GetGoodsCount()) : null;

    public override Task MakeGoods(GameBuilder builder, LevelFinds finds)
    {
        // The round may have ended since Finds drew the number, and the templates load
        // asynchronously, so the list can still be empty; in either case the level gets no
        // batteries.
        if (Managers.PowerRush.IsOngoing && finds.Max > 0 && Managers.PowerRush.GetGoodsPrefabs() is { Count: > 0 } all)
            builder.ScatterGoods(finds, all, "PowerRush");
        return Task.CompletedTask;
    }

    public override Node CounterLayout() => PowerRushColHud.Layout();

    /// <summary>
    /// Runs without a round too: the manager then ignores the count and may take the win as a step
    /// toward the join prompt. Missing finds count as 0.
    /// </summary>
    public override void OnWin(LevelWin win) => Managers.PowerRush.OnGameWin(win.Finds<PowerRushInLevel>()?.Count ?? 0);

    protected override void Refresh() => Managers.PowerRush.RefreshOpponentData();
}
