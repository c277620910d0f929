// PENDING: owner replaces this
public class BoosterManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public void InitValues() { }

    public void UseBooster() { }

    public void Clear() { }
}
