/// <summary>The daily flower rush. It is not running yet: it never starts and counts no flowers.</summary>
public abstract class BaseFlowerRushManager : Component, IGameManager, IPlayerDataOwner
{
    public ManagerStatus status { get; private set; }

    /// <summary>Wins in a row in this round.</summary>
    public int WinStreak { get; set; }

    public bool IsWinStreak => WinStreak > 0;

    private static int TopIndex => FlowerRushConfigs.Multiples.Count - 1;

    public void Startup() => status = ManagerStatus.Started;

    public IEnumerable<string> PrefKeys =>
        [UserDataKeys.FirstFlowerRush, UserDataKeys.LastFlowerCount, UserDataKeys.IsShowDialogThisRound];

    public bool IsEventStarted() => false;

    public int GetMultiple(int index) => FlowerRushConfigs.Multiples[index];

    /// <summary>The place of the multiple that the next win will earn.</summary>
    public int GetCurrentMultipleIndex() => Math.Clamp(WinStreak, 0, TopIndex);

    /// <summary>The place of the multiple that the last win earned.</summary>
    public int GetLastMultipleIndex() => Math.Clamp(WinStreak - 1, 0, TopIndex);

    public void GameWin() { }

    public void GameFail() { }
}
