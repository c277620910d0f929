namespace Kelpo.Scripts;

/// <summary>
/// Results of team operations. They return plain integers, so an HTTP status or another code of the server may come
/// back too.
/// </summary>
public static class TeamResultCode
{
    public const int Success = 200;
    public const int FullMember = 40003002;
    public const int JoinRequiredOut = 40003003;
    public const int IllegalTeamName = 40003004;
    public const int LeaveTeamNotInTeam = 40004001;
    public const int AlreadyInTeam = 40004003;
    public const int RequestLifeFrequently = 40005001;
    public const int RequestLifeBankFull = 40005101;
    public const int HelpLifeFrequently = 40005102;
    public const int IllegalText = 40006001;
}
