// PENDING: owner replaces this
public class BaseIapManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public event Action? OnRestoreFinished;

    public int TotalPurchaseRevenue { get; set; }

    public void Restore() => OnRestoreFinished?.Invoke();
}
