namespace Kelpo.Scripts;

public enum TeamMemberRole
{
    /// <summary>In no team; the server never sends it.</summary>
    Visitor = 0,
    Leader = 1,
    Member = 2,
}
