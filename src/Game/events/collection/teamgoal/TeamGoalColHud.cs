/// <summary>The level's cup counter, beside the clock; shown only while the player takes part in a running team goal.</summary>
public sealed class TeamGoalColHud : EventCounter
{
    public static TeamGoalColHud? Current { get; private set; }

    public Node TeamGoalRect => Node["TeamGoal"];

    public static Node Layout() => new TeamGoalColHud().Layout("TeamGoal", TeamGoalGoods.Picture);

    protected override void OnCreated()
    {
        Current = this;
        Node.SetActive(Managers.TeamGoal.IsOngoing() && Managers.TeamGoal.IsJoinedTeamGoal);
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
