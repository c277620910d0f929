/// <summary>The counter of the team goal in a level. The event is not running yet, so there is none.</summary>
public abstract class TeamGoalColHud : EventCounter
{
    public static TeamGoalColHud? Current => null;
}
