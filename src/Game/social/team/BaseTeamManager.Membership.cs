using System.Globalization;
using Newtonsoft.Json;

namespace Kelpo.Scripts;

// Fetching the own team, and creating, joining, editing and leaving a team.
public abstract partial class BaseTeamManager
{
    private const string TeamIdProperty = "team_id";

    public static int ParseServerRspCode(string text) => TeamJson.Code(text);

    /// <summary>Refreshes the own team, member id and role. Callers during one fetch share it.</summary>
    public async Task<bool> FetchTeamInfo()
    {
        if (FetchTeamCS is { Task.IsCompleted: false } pending)
            return await pending.Task;

        var fetch = FetchTeamCS = new TaskCompletionSource<bool>();
        var fetched = false;
        try
        {
            fetched = await FetchTeamFromServer();
        }
        finally
        {
            fetch.SetResult(fetched);
        }
        return fetched;
    }

    /// <summary>Takes the own team from a "member/team" reply; false, changing nothing, when it cannot be read.</summary>
    public bool TryParseTeamInfo(string body)
    {
        if (TeamJson.Payload(body) is not { } payload)
            return false;
        if (!TeamJson.TryRead<TeamInfo>(payload["team"], out var team))
            return false;
        if (!TeamJson.TryRead<Membership>(payload["member"], out var member))
            return false;

        var before = _myTeam?.Id;
        if (_myTeam is not null && team is not null)
            _myTeam.Update(team);
        else
            _myTeam = team;
        (_myTeamMemberId, _myTeamRole) = (member?.MemberId ?? "", member?.Role ?? TeamMemberRole.Visitor);
        if (before != team?.Id)
            RaiseMyTeamChanged();
        return true;
    }

    /// <returns>200, the HTTP status, or the server's code, such as <see cref="TeamResultCode.IllegalTeamName"/>.</returns>
    public async Task<int> CreateTeam(string name, string logo, int requiredLv)
    {
        var reply = await Managers.Network.PostAsync(
            "team/create",
            new Dictionary<string, object?>
            {
                ["name"] = name,
                ["logo"] = logo,
                ["requiredLv"] = requiredLv,
                ["userLv"] = GetUserLevel(),
            }
        );
        if (reply.Status != NetworkManager.StatusOk)
            return reply.Status;
        var code = ParseServerRspCode(reply.Body);
        if (code != TeamResultCode.Success)
            return code;
        if (!TeamJson.TryRead<TeamInfo>(TeamJson.Payload(reply.Body)?["team"], out var team))
            return 0;

        (_myTeam, _myTeamRole) = (team, TeamMemberRole.Leader);
        await FetchTeamInfo();
        RaiseMyTeamChanged();
        LogAnalyticsEvent("team_create");
        return TeamResultCode.Success;
    }

    /// <returns>200, the HTTP status, or the server's code, such as <see cref="TeamResultCode.FullMember"/>.</returns>
    public async Task<int> JoinTeam(TeamInfo team)
    {
        var reply = await Managers.Network.PostAsync(
            "team/join",
            new Dictionary<string, object?> { ["teamId"] = team.Id, ["userLv"] = GetUserLevel() }
        );
        if (reply.Status != NetworkManager.StatusOk)
            return reply.Status;
        var code = ParseServerRspCode(reply.Body);
        if (code != TeamResultCode.Success)
            return code;

        // The very record that the screen showed becomes the own team, and the fetch refreshes it in place.
        (_myTeam, _myTeamRole, team.LastGetMembersTime) = (team, TeamMemberRole.Member, 0);
        await FetchTeamInfo();
        RaiseMyTeamChanged();
        LogAnalyticsEvent("team_join");
        return TeamResultCode.Success;
    }

    /// <summary>Whatever the server's code, the own state then follows the server's view.</summary>
    public async Task<int> LeaveTeam()
    {
        var reply = await Managers.Network.PostAsync("team/leave");
        if (reply.Status != NetworkManager.StatusOk)
            return reply.Status;

        var code = ParseServerRspCode(reply.Body);
        LogAnalyticsEvent("team_leave");
        ClearData();
        await FetchTeamInfo();
        RaiseMyTeamChanged();
        return code;
    }

    /// <summary>The leader's change of the level that may join.</summary>
    public async Task<bool> UpdateTeam(TeamInfo team, int requiredLv)
    {
        var reply = await Managers.Network.PUTAsync(
            "team/" + team.Id.ToString(CultureInfo.InvariantCulture),
            new Dictionary<string, object?> { ["requiredLv"] = requiredLv }
        );
        if (reply.Status != NetworkManager.StatusOk || ParseServerRspCode(reply.Body) != TeamResultCode.Success)
            return false;
        if (!TeamJson.TryRead<TeamInfo>(TeamJson.Payload(reply.Body)?["team"], out var newer))
            return false;

        if (newer is not null && _myTeam is not null)
        {
            _myTeam.Update(newer);
            RaiseMyTeamChanged();
        }
        return true;
    }

    /// <summary>The leader's removal of a member, which the chat notes at once.</summary>
    public async Task<bool> KickOutMember(TeamInfo team, TeamMember member)
    {
        var reply = await Managers.Network.PostAsync(
            "member/kickOut",
            new Dictionary<string, object?> { ["memberId"] = member.Id }
        );
        if (reply.Status != NetworkManager.StatusOk || ParseServerRspCode(reply.Body) != TeamResultCode.Success)
            return false;

        // The dialog may show a copy of the own team, taken from a ranking or a list: the two lose the member alike.
        var removed = false;
        foreach (var shown in new[] { team, _myTeam }.Distinct())
        {
            if (shown?.Id != team.Id || shown.Members?.RemoveAll(other => other.Id == member.Id) is not > 0)
                continue;
            // The score is the sum of the members' levels, so it drops with the member at once.
            shown.MemberCount--;
            shown.Score = Math.Max(0, shown.Score - member.Level);
            removed = true;
        }
        if (removed)
            _myTeamLogs.Add(
                new TeamLog
                {
                    Type = TeamMessageType.Log,
                    Code = LogCode.KickOut,
                    Name = member.Name,
                    CreateAt = EchoTime(),
                }
            );
        OnTeamMemberChanged?.Invoke();
        return true;
    }

    private async Task<bool> FetchTeamFromServer()
    {
        if (await Managers.Account.SignInAnonymouslyAsync() != AccountErrorCode.Success)
            return false;

        // A reply that comes after a sign-out or a sign-in is another account's team.
        var token = Managers.Account.UserToken;
        var reply = await Managers.Network.GetAsync("member/team");
        if (reply.Status != NetworkManager.StatusOk || token != Managers.Account.UserToken)
            return false;
        if (!TryParseTeamInfo(reply.Body))
            return false;

        Managers.Analytics.SetUserProperty(TeamIdProperty, (double)(_myTeam?.Id ?? 0));
        return true;
    }

    private sealed class Membership
    {
        [JsonProperty("memberId")]
        public string? MemberId { get; init; }

        [JsonProperty("role")]
        [JsonConverter(typeof(TeamMemberRoleConverter))]
        public TeamMemberRole Role { get; init; }
    }
}
