using System.Globalization;
using Kelpo.Scripts;

namespace Vumo.Team;

/// <summary>How the team screens write a team's numbers.</summary>
public static class TeamFacts
{
    public static string Capacity(TeamInfo team) =>
        string.Create(CultureInfo.InvariantCulture, $"{team.MemberCount}/{team.Capacity}");
}
