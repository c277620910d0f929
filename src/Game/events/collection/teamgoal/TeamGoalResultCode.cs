/// <summary>The "code" of a team goal reply.</summary>
public static class TeamGoalResultCode
{
    public const int Success = 200;
    public const int NotInTeam = 40004001;
}
