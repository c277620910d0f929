namespace Zorbel.Server;

/// <summary>The codes with which the team routes turn a well-formed request down, at status 200.</summary>
internal static class TeamCodes
{
    public const int Success = 200;
    public const int Full = 40003002;
    public const int LevelTooLow = 40003003;
    public const int IllegalName = 40003004;
    public const int NotInTeam = 40004001;
    public const int AlreadyInTeam = 40004003;

    /// <summary>Editing or removing in a team that the caller does not lead.</summary>
    public const int NotLeader = 40004005;

    /// <summary>Removing someone who is not in the leader's team, or the leader.</summary>
    public const int NoSuchMember = 40004006;

    public const int AskedTooOften = 40005001;

    /// <summary>A chat text that is blank, too long, or would break, turn or stack over the lines around it.</summary>
    public const int IllegalText = 40006001;
}
