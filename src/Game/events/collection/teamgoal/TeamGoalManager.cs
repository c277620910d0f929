/// <summary>The team goal. It is not running yet: there is no event, and a level gets none of its goods.</summary>
[GameManager(530)]
public sealed class TeamGoalManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public bool IsJoinedTeamGoal => false;

    /// <summary>Levels started without having joined.</summary>
    public int TeamGoalGameEnter { get; set; }

    public void Startup() => status = ManagerStatus.Started;

    public bool IsOngoing() => false;

    public Task<TeamGoalEvent?> GetTeamGoalEvent(bool force) => Task.FromResult<TeamGoalEvent?>(null);

    public void UpdateStatus() { }

    public string GetCollectionGoodsPath() => "TeamGoal/Model/TeamGoalCoffee";

    public int GetCurrPuzzleGoodsCount() => 0;

    public Task AddScore(int score) => Task.CompletedTask;
}
