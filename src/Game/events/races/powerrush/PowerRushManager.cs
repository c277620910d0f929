/// <summary>The power rush. It is not running yet: it never opens and puts no goods into a level.</summary>
[GameManager(560)]
public sealed class PowerRushManager : BaseManager
{
    public bool IsOnGoing => false;

    public override void Startup() => status = ManagerStatus.Started;

    public override void ClearData() { }

    public bool CanShowStartBannerInBooster() => false;

    public bool CanShowBannerInWin() => false;

    public int GetGoodsCount() => 0;

    public List<Template> GetGoodsPrefabs() => [];

    /// <param name="count">The power rush goods picked in the level.</param>
    public void OnGameWin(int count) { }

    public void RefreshOpponentData() { }
}
