using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>A member's open request for lives.</summary>
[JsonConverter(typeof(TeamLiveRequestConverter))]
public sealed class TeamLifeRequest : TeamMessage
{
    public TeamMessageRequestItem RequestItem;
    public int NeedCount;

    /// <summary>The member ids of those who helped; null on a request read without its content.</summary>
    public List<string>? HelpedBy;
}
