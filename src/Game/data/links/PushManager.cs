// PENDING: owner replaces this
public class PushManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    /// <summary>
    /// Completes at once with true, so a caller that awaits it simply goes on.
    /// </summary>
    public Task<bool> RequestAndroidNotificationPermission() => Task.FromResult(true);
}
