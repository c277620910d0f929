// PENDING: owner replaces this
public class BaseIapManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public event Action? OnRestoreFinished;

    public int TotalPurchaseRevenue { get; set; }

    public void Restore() => OnRestoreFinished?.Invoke();

#pragma warning disable CS0067
    public event Action<string, bool>? OnPurchaseFinished;
#pragma warning restore CS0067

    public int RewardDialogShowingCount => 0;

    public bool ShouldShowBanner(IapBannerPosition position) => false;

    public Task<Node?> ShowBanner(Node parent, IapBannerPosition position) => Task.FromResult<Node?>(null);

    public void ShowShop(Node parent, string route, Action? onClose) => Node.ScheduleTask(0.5f, onClose);
}
