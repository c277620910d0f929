namespace Vumo.Lava;

/// <summary>
/// The lava race's part in a level: a win is a step of the run, a loss or a quit ends it, as its page says first and
/// its news after, and after a win the news of the others who fell.
/// </summary>
[LevelEvent(50)]
public sealed class LavaRaceInLevel : LevelEvent
{
    public static readonly LossStake Page = new(2, LoseLavaContainer.PATH);

    public override void OnWin(LevelWin win) => Managers.Lava.OnGameWon();

    public override LossStake? Stake() => Managers.Lava.IsOngoing ? Page : null;

    public override Task AfterLoss() => LavaNews.ReportLoss();

    public override Task? AfterWinDialog() => Managers.Lava.ShouldShowDetailDialog() ? LavaNews.Show() : null;
}
