using System.Globalization;

namespace Kelpo.Scripts;

// The teams offered to the player, the search, and each team's members.
public abstract partial class BaseTeamManager
{
    /// <summary>The teams that the player's level may join, held for a minute.</summary>
    /// <returns>Whether this call fetched them; a held or previous list comes with false.</returns>
    public async Task<(bool Fetched, TeamList? Teams)> GetTeamList(bool isForce)
    {
        if (!isForce && IsWithin(_lastGetTeamListTime, GET_TEAM_LIST_INTERVAL))
            return (false, _teamList);

        // Before the request, so that a failed one also waits out the interval.
        (_lastGetTeamListTime, IsLoadingTeamList) = (Now, true);
        var reply = await Managers.Network.GetAsync("team/search?lv=" + Decimal(GetUserLevel()));
        IsLoadingTeamList = false;
        if (reply.Status != NetworkManager.StatusOk)
            return (false, _teamList);
        if (!TeamJson.TryRead<TeamList>(TeamJson.Payload(reply.Body)?["teams"], out var teams))
            return (false, _teamList);

        _teamList = teams;
        return (true, _teamList);
    }

    /// <returns>200 with the teams whose names hold the text; the HTTP status and no teams otherwise.</returns>
    public async Task<(int Code, TeamList? Teams)> SearchTeams(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return (TeamResultCode.IllegalTeamName, null);

        var reply = await Managers.Network.GetAsync(
            $"team/search?lv={Decimal(GetUserLevel())}&name={Uri.EscapeDataString(name)}"
        );
        if (reply.Status != NetworkManager.StatusOk)
            return (reply.Status, []);
        if (!TeamJson.TryRead<TeamList>(TeamJson.Payload(reply.Body)?["teams"], out var teams))
            return (0, []);
        return (TeamResultCode.Success, teams);
    }

    /// <summary>A team's members, held on the team for a minute; an empty list is always asked for again.</summary>
    public async Task<(bool Fetched, MemberList? Members)> GetTeamMembers(TeamInfo? team, bool isForce)
    {
        if (team is null)
            return (false, null);
        if (
            !isForce
            && team.Members is { Count: > 0 }
            && IsWithin(team.LastGetMembersTime, GET_TEAM_MEMBER_LIST_INTERVAL)
        )
            return (false, team.Members);

        team.LastGetMembersTime = Now;
        var reply = await Managers.Network.GetAsync($"team/{Decimal(team.Id)}/members");
        if (reply.Status != NetworkManager.StatusOk)
            return (false, team.Members);
        var payload = TeamJson.Payload(reply.Body);
        if (!TeamJson.TryRead<MemberList>(payload?["members"], out var members))
            return (false, team.Members);

        // The team as read with its members, so that its count, score and helps agree with the list.
        if (TeamJson.TryRead<TeamInfo>(payload?["team"], out var read) && read?.Id == team.Id)
            team.Update(read);
        team.Members = members;
        if (members is not null)
            team.MemberCount = members.Count;
        return (true, team.Members);
    }

    private static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
