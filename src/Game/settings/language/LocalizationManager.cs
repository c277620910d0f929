// PENDING: owner replaces this
public class LocalizationManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;
}
