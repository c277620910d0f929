// PENDING: owner replaces this
public class UserDataManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public int CurrentPuzzleIndex
    {
        get => Managers.SyncData.GetInt("lv", 0);
        set => Managers.SyncData.SetInt("lv", value);
    }
    public int LastFirstSessionTime { get; set; }
    public int StreakCount { get; set; }
    public int LastStreakCount { get; set; }
    public bool IsSoundOn { get; set; } = true;
    public bool IsMusicOn { get; set; } = true;
    public bool IsVibrate { get; set; } = true;
}
