/// <summary>
/// The unicorn race's part in a level: a win is a point in a run, and its standings may fill the win dialog and the
/// booster dialog.
/// </summary>
[LevelEvent(40)]
public sealed class UnicornInLevel()
    : StandingsInLevel<UnicornBanner, UnicornOpenBanner>(UnicornBanner.Show, UnicornOpenBanner.Show)
{
    protected override bool ShowsAfterWin => Managers.Unicorn.CanShowBannerInWin();

    /// <summary>While no rival has finished the run.</summary>
    protected override bool Runs => Managers.Unicorn.IsOngoing && !Managers.Unicorn.AnyOpponentsComplete();

    protected override bool Invites => Managers.Unicorn.CanShowStartBannerInBooster();

    public override void OnWin(LevelWin win) => Managers.Unicorn.OnGameWin();

    protected override void Refresh() => Managers.Unicorn.RefreshRobotsState();
}
