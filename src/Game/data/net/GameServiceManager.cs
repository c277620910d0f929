// PENDING: owner replaces this
public class GameServiceManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;
}
