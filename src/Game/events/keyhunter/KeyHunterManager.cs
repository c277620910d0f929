/// <summary>The key hunter event. It is not running yet: it stays locked and keeps no screwdrivers.</summary>
[GameManager(540)]
public sealed class KeyHunterManager : Component, IGameManager, IPlayerDataOwner
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public IEnumerable<string> PrefKeys => [UserDataKeys.ShouldShowKeyHunterTutorial];

    public bool IsUnlocked() => false;

    public void AddScrewdriver(int count) { }
}
