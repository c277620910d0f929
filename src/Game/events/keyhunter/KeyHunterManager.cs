/// <summary>The key hunter event. It is not running yet: it stays locked and keeps no screwdrivers.</summary>
[GameManager(540)]
public sealed class KeyHunterManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public void DeleteState() { }

    public bool IsUnlocked() => false;

    public void AddScrewdriver(int count) { }
}
