// PENDING: owner replaces this
public class DeeplinkManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public DeeplinkHandler? Handler { get; set; }
}
