namespace Kelpo.Scripts;

// Life requests: asking once every four hours, helping at most ten times an hour, and taking the lives given.
public abstract partial class BaseTeamManager
{
    private readonly List<TeamLifeRequest> _myTeamLifeRequests = [];

    /// <summary>The help state changed.</summary>
    public event Action? OnTeamNotifyUpdate;

    /// <summary>Seconds until the player may ask again; below 1 means now.</summary>
    public virtual long RequestRemainTime => (long)TeamLastRequestLifeTime + REQUEST_INTERVAL - Now;

    /// <summary>Seconds until the current help window closes.</summary>
    public long HelpRemainTime => (long)TeamLastRoundFirstHelpsTime + HELP_OTHER_INTERVAL - Now;

    /// <summary>When the player last asked for lives, in unix seconds.</summary>
    public int TeamLastRequestLifeTime
    {
        get => Prefs.GetInt(UserDataKeys.TeamLastRequestLifeTime, 0);
        set => Prefs.SetInt(UserDataKeys.TeamLastRequestLifeTime, value);
    }

    /// <summary>The start of the current help window: the time of its first help.</summary>
    public int TeamLastRoundFirstHelpsTime
    {
        get => Prefs.GetInt(UserDataKeys.TeamLastRoundFirstHelpsTime, 0);
        set => Prefs.SetInt(UserDataKeys.TeamLastRoundFirstHelpsTime, value);
    }

    public int TeamLastRoundHelpsCount
    {
        get => Prefs.GetInt(UserDataKeys.TeamLastRoundHelpsCount, 0);
        set => Prefs.SetInt(UserDataKeys.TeamLastRoundHelpsCount, value);
    }

    /// <summary>The server's refusal of a help beyond its hourly limit, which it counts for the account.</summary>
    private const int StatusTooManyHelps = 429;

    private bool IsHelpWindowOpen => IsWithin(TeamLastRoundFirstHelpsTime, HELP_OTHER_INTERVAL);

    public List<TeamLifeRequest> GetTeamLifeRequests() => _myTeamLifeRequests;

    /// <summary>Replaces the open requests with the server's, and takes the lives that team mates gave meanwhile.</summary>
    public async Task<bool> GetTeamRequests()
    {
        if (_myTeam is not { } team)
            return false;

        var reply = await Managers.Network.GetAsync($"team/{Decimal(team.Id)}/requests");
        _turnedAway |= reply.Status == StatusNotAMember;
        if (reply.Status != NetworkManager.StatusOk)
            return false;
        var payload = TeamJson.Payload(reply.Body);
        if (!TeamJson.TryRead<List<TeamLifeRequest?>>(payload?["requests"], out var requests))
            return false;
        if (!TeamJson.TryRead<MemberList>(payload?["selfBank"], out var bank))
            return false;

        _myTeamLifeRequests.Clear();
        _myTeamLifeRequests.AddRange((requests ?? []).OfType<TeamLifeRequest>());
        FollowOwnRequest();
        if (bank is { Count: > 0 })
            ConsumeRequestLife(bank).Forget();
        return true;
    }

    /// <summary>
    /// The server holds the player's open request also when this device has no time of it, after a sign-out or when it
    /// was made on another device; the wait for the next one then counts from it, never from later than now.
    /// </summary>
    private void FollowOwnRequest()
    {
        if (_myTeamLifeRequests.Find(open => open.Operator?.Id == _myTeamMemberId) is not { } mine)
            return;
        var asked = Math.Min(TimeUtils.DateTimeToUnixTime(mine.CreateAt), Now);
        if (asked > TeamLastRequestLifeTime)
            TeamLastRequestLifeTime = (int)asked;
    }

    /// <summary>Takes the lives that these team mates gave, once the server has let go of them.</summary>
    public async Task<bool> ConsumeRequestLife(IReadOnlyList<TeamMember> consumables)
    {
        var reply = await Managers.Network.PostAsync(
            "request/helpList/consume",
            new Dictionary<string, object?> { ["length"] = consumables.Count }
        );
        if (reply.Status != NetworkManager.StatusOk)
            return false;

        Managers.UserData.HeartReceived += consumables.Count;
        foreach (var giver in consumables)
            Managers.Heart.AddFreeHeart(FreeHeartType.Team, giver.Name, 1);
        return true;
    }

    /// <summary>200 when the player may ask for lives, else the code of the rule that stops it.</summary>
    public virtual int GetRequestLiftState() =>
        RequestRemainTime < 1 ? TeamResultCode.Success : TeamResultCode.RequestLifeFrequently;

    public bool CanRequestLife() => GetRequestLiftState() == TeamResultCode.Success;

    /// <returns>200, a refusal of the rules or the server, or the HTTP status.</returns>
    public async Task<int> RequestLife()
    {
        var state = GetRequestLiftState();
        if (state != TeamResultCode.Success)
            return state;

        // A fetch in flight would otherwise replace the list after the new request joined it.
        if (FetchTeamMsgCS is { Task.IsCompleted: false } fetch)
            await fetch.Task;

        var reply = await Managers.Network.PostAsync("request");
        if (reply.Status != NetworkManager.StatusOk)
            return reply.Status;
        var code = ParseServerRspCode(reply.Body);
        if (code != TeamResultCode.Success)
            return code;

        TeamLastRequestLifeTime = (int)Now;
        AddRequest(CreateMyRequest());
        LogAnalyticsEvent("team_askHeart");
        return TeamResultCode.Success;
    }

    public TeamLifeRequest CreateMyRequest() =>
        new()
        {
            Type = TeamMessageType.Request,
            CreateAt = EchoTime(),
            Operator = Myself(),
            RequestItem = TeamMessageRequestItem.Life,
            NeedCount = Managers.Heart.MAX_HEART,
            HelpedBy = [],
        };

    /// <summary>A member has one open request: a new one replaces the earlier.</summary>
    public void AddRequest(TeamLifeRequest request)
    {
        var earlier = _myTeamLifeRequests.FindIndex(open => open.Operator?.Id == request.Operator?.Id);
        if (earlier >= 0)
            _myTeamLifeRequests.RemoveAt(earlier);
        _myTeamLifeRequests.Add(request);
    }

    public void RemoveRequest(TeamLifeRequest request) => _myTeamLifeRequests.Remove(request);

    /// <summary>A team mate's request is open that the player has not helped; the hourly limit is not asked.</summary>
    public virtual bool CanHelpOther() =>
        _myTeamLifeRequests.Exists(request =>
            request.Operator?.Id != _myTeamMemberId && request.HelpedBy?.Contains(_myTeamMemberId) != true
        );

    /// <returns>200, <see cref="TeamResultCode.HelpLifeFrequently"/>, or the HTTP status.</returns>
    public async Task<int> HelpRequest(TeamLifeRequest request)
    {
        if (IsHelpWindowOpen && TeamLastRoundHelpsCount >= MAX_HELPS_EACH_ROUND)
            return TeamResultCode.HelpLifeFrequently;

        var reply = await Managers.Network.PostAsync(
            "request/help",
            new Dictionary<string, object?> { ["memberId"] = request.Operator?.Id }
        );
        if (reply.Status == StatusTooManyHelps)
        {
            FollowServersRound(TeamJson.RetryAfter(reply.Body));
            return TeamResultCode.HelpLifeFrequently;
        }
        if (reply.Status != NetworkManager.StatusOk)
            return reply.Status;

        // A request read without its content was helped by nobody yet.
        request.HelpedBy ??= [];
        request.HelpedBy.Add(_myTeamMemberId);
        if (request.HelpedBy.Count >= request.NeedCount)
            RemoveRequest(request);
        if (IsHelpWindowOpen)
            TeamLastRoundHelpsCount++;
        else
            (TeamLastRoundFirstHelpsTime, TeamLastRoundHelpsCount) = ((int)Now, 1);
        OnTeamNotifyUpdate?.Invoke();
        LogAnalyticsEvent("team_helpHeart");
        return TeamResultCode.Success;
    }

    /// <summary>
    /// The server counts helps for the account, also those given on another device or before a sign-in: its round,
    /// which ends after the seconds it names (an hour when it names none), becomes this device's.
    /// </summary>
    private void FollowServersRound(long? retryAfter)
    {
        var roundEnds = Now + (retryAfter ?? HELP_OTHER_INTERVAL);
        (TeamLastRoundFirstHelpsTime, TeamLastRoundHelpsCount) = (
            (int)(roundEnds - HELP_OTHER_INTERVAL),
            MAX_HELPS_EACH_ROUND
        );
        OnTeamNotifyUpdate?.Invoke();
    }
}
