/// <summary>The unicorn race. It is not running yet: it never opens and counts no wins.</summary>
[GameManager(550)]
public sealed class UnicornManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public bool IsOngoing => false;

    public void Startup() => status = ManagerStatus.Started;

    public bool AnyOpponentsComplete() => false;

    public bool CanShowStartBannerInBooster() => false;

    public bool CanShowBannerInWin() => false;

    public void OnGameWin() { }

    public void RefreshRobotsState() { }
}
