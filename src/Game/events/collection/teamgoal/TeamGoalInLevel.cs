/// <summary>The cups that lie in levels while the player takes part in a running team goal, poured on a win.</summary>
[LevelEvent(80, Goods = 20, Counter = 30)]
public sealed class TeamGoalInLevel : LevelEvent
{
    public override bool HasGoods => true;

    public override EventCounter? Counter => TeamGoalColHud.Current;

    public override (string Name, string Picture)? LossItem => ("TeamGoal", TeamGoalGoods.Picture);

    /// <summary>Asks the server for the week's goal, unless it was asked lately.</summary>
    public override void OnHomeStart() => Managers.TeamGoal.GetTeamGoalEvent(force: false).Forget();

    /// <summary>Ends a finished goal that has nothing left to claim, so that its widget leaves.</summary>
    public override void BeforeStrip() => Managers.TeamGoal.UpdateStatus();

    public override void OnLevelStart()
    {
        if (!Managers.TeamGoal.IsJoinedTeamGoal)
            Managers.TeamGoal.TeamGoalGameEnter++;
    }

    /// <summary>While the goal runs a level has its cups' count, none for a player who has not joined.</summary>
    public override LevelFinds? Finds() =>
        Managers.TeamGoal is var goal && goal.IsOngoing()
            ? new LevelFinds(this, goal.IsJoinedTeamGoal ? goal.GetCurrPuzzleGoodsCount() : 0)
            : null;

    public override Task MakeGoods(GameBuilder builder, LevelFinds finds) =>
        Managers.TeamGoal.IsOngoing()
            ? builder.ScatterGoods(finds, Managers.TeamGoal.GetCollectionGoodsPath(), "TeamGoal")
            : Task.CompletedTask;

    public override Node CounterLayout() => TeamGoalColHud.Layout();

    public override void OnWin(LevelWin win)
    {
        if (win.Banks)
            Managers.TeamGoal.AddScore(win.Finds<TeamGoalInLevel>()?.Count ?? 0).Forget();
    }
}
