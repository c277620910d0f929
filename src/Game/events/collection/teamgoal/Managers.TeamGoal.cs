/// <summary>The short way to the team goal's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static TeamGoalManager TeamGoal => Get<TeamGoalManager>();
}
