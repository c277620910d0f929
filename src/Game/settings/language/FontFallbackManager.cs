// PENDING: owner replaces this
public class FontFallbackManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;
}
