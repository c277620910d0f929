/// <summary>The unicorn race's part in a level: a win is a point in a run, and its standings may fill the win dialog.</summary>
[LevelEvent(40)]
public sealed class UnicornInLevel : LevelEvent
{
    public override void OnWin(LevelWin win) => Managers.Unicorn.OnGameWin();

    public override bool HasWinBanner() => Managers.Unicorn.CanShowBannerInWin();

    public override Task ShowWinBanner(Node dialog)
    {
        Managers.Unicorn.RefreshRobotsState();
        return BoosterEventBannerHelper.ShowUnicornRankBanner(dialog);
    }
}
