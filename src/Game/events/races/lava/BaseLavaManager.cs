namespace Vumo.Lava;

/// <summary>The lava race. It is not running yet: no run ever starts.</summary>
public abstract class BaseLavaManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;

    public override void ClearData() { }

    public bool IsOngoing() => false;

    public bool ShouldShowDetailDialog() => false;

    /// <summary>Levels won in the current run.</summary>
    public int GetRecord() => 0;

    public int GetLevelGoal() => 0;

    public void OnGameWon() { }

    public void OnGameFailed() { }
}
