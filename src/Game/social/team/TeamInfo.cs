namespace Kelpo.Scripts;

/// <summary>A team as the server describes it. Teams are not running yet, so nothing makes one.</summary>
public class TeamInfo
{
    public uint Id;
    public string Name = "";
    public string Logo = "";
    public int MemberCount;
}
