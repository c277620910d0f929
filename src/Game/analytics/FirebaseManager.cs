// PENDING: owner replaces this
public class FirebaseManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;
}
