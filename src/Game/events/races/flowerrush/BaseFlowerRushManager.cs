/// <summary>The daily flower rush. It is not running yet: it never starts and counts no flowers.</summary>
public abstract class BaseFlowerRushManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public bool IsWinStreak => false;

    public void Startup() => status = ManagerStatus.Started;

    public void DeleteState() { }

    public bool IsEventStarted() => false;

    public void GameWin() { }

    public void GameFail() { }
}
