using Kelpo.Scripts;
using Newtonsoft.Json.Linq;

// The event as the server tells of it, and the cups that the player reports.
public sealed partial class TeamGoalManager
{
    private const string GoalRoute = "team/goal";
    private const string ScoreRoute = "team/goal/score";
    private const int FetchInterval = 60;

    private long _lastRequestTime;

    // One report at a time, so that two wins close together send the waiting one once.
    private bool _isReporting;

    /// <summary>The cached event, after a query when the last one is over a minute old or the event has ended.</summary>
    public async Task<TeamGoalEvent?> GetTeamGoalEvent(bool force)
    {
        if (force || ShouldFetchEvent())
            await FetchEvent();
        DropOtherTeamsEvent();
        return Event;
    }

    /// <summary>
    /// Adds a won level's cups to the player's and the team's score and reports all that the server has not yet
    /// confirmed; a report that does not land waits for the next win.
    /// </summary>
    public async Task AddScore(int score)
    {
        if (Event is not { Id: { Length: > 0 } } goal)
            return;
        LastCollectCount = score;
        State.MyScoreIncrease += score;
        goal.TotalScore += score;
        // While the team is not yet known the own row waits; the merge puts the cups on it once it is.
        if (SelfIn(goal) is { } self)
        {
            self.GoalScore += score;
            SortMembers(goal);
        }
        SaveCacheState();
        await SendReports();
    }

    /// <summary>
    /// Sends the report that waits for its reply as it was, then the cups added since under a new id, until the server
    /// has confirmed them all or a report goes unanswered. Each report is on disk before it is sent, so that one that
    /// the server took before a kill goes out again under the same id and is counted once.
    /// </summary>
    private async Task SendReports()
    {
        if (_isReporting)
            return;
        _isReporting = true;
        try
        {
            var confirmed = false;
            do
            {
                if (State.Report is null)
                {
                    State.Report = new TeamGoalReport
                    {
                        Id = Guid.NewGuid().ToString(),
                        Increase = State.MyScoreIncrease,
                        Level = Managers.UserData.CurrentPuzzleIndex,
                    };
                    SaveCacheState();
                }
                var report = State.Report;
                if (!await Prefs.Saved(Lifetime) || Event?.Id is not { Length: > 0 } uid)
                    return;
                // A new week that came meanwhile dropped the report: its cups are not the new week's.
                if (State.Report != report)
                    continue;
                var reply = await Managers.Network.PostAsync(
                    ScoreRoute,
                    new Dictionary<string, object?>
                    {
                        ["increase"] = report.Increase,
                        ["uid"] = uid,
                        ["reportId"] = report.Id,
                        ["lv"] = report.Level,
                    }
                );
                if (reply.Status != NetworkManager.StatusOk)
                    return;
                if (State.Report?.Id == report.Id)
                {
                    State.MyScoreIncrease -= report.Increase;
                    State.Report = null;
                    SaveCacheState();
                }
                confirmed = true;
            } while (State.MyScoreIncrease > 0);
            if (confirmed)
                await GetTeamGoalEvent(true);
        }
        finally
        {
            _isReporting = false;
        }
    }

    private bool ShouldFetchEvent() =>
        (Event is { } goal && Now >= goal.EndTime) || Now - _lastRequestTime > FetchInterval;

    private async Task StartAsync()
    {
        await Wait.Until(() => Managers.Team.status == ManagerStatus.Started, Lifetime);
        Managers.Team.OnMyTeamChanged += OnMyTeamChanged;
        Managers.Account.OnSignInChanged += OnSignInChanged;
        await GetTeamGoalEvent(false);
        status = ManagerStatus.Started;
        // A report whose reply the last run never heard goes out again, so that the team's figures stop counting it twice.
        if (State.Report is not null)
            SendReports().Forget();
        SendWaitingClaim().Forget();
    }

    protected override void OnDestroyed()
    {
        Managers.Team.OrNull()?.OnMyTeamChanged -= OnMyTeamChanged;
        Managers.Account.OrNull()?.OnSignInChanged -= OnSignInChanged;
    }

    private void OnSignInChanged(AccountManager.SignInResult result)
    {
        if (result == AccountManager.SignInResult.Success)
            FetchEvent().Forget();
    }

    private void OnMyTeamChanged()
    {
        var left = _myTeamMemberId;
        if (GetMyTeam() is null)
            ExitTeamEndEvent(left);
        else
        {
            DropOtherTeamsEvent(left);
            GetTeamGoalEvent(true).Forget();
        }
    }

    /// <summary>
    /// A week of a team that the player is no longer in ends, so that no screen shows it under the new team's name,
    /// also when the new team's week cannot be fetched.
    /// </summary>
    private void DropOtherTeamsEvent(string? memberId = null)
    {
        if (State.TeamId != 0 && Event is { Id.Length: > 0 } && GetMyTeam() is { } team && team.Id != State.TeamId)
            ExitTeamEndEvent(memberId ?? _myTeamMemberId);
    }

    private async Task FetchEvent()
    {
        _lastRequestTime = Now;
        var team = GetMyTeam()?.Id ?? 0;
        var (status, body) = await Managers.Network.GetAsync(GoalRoute);
        if (status != NetworkManager.StatusOk || JsonUtils.TryParse(body) is not JObject reply)
            return;
        // Asked for one team and answered after a change to another: the answer is not the new team's. A team that was
        // not yet known when it was asked is the one the server answered for.
        var answeredFor = GetMyTeam()?.Id ?? 0;
        if (team != 0 && answeredFor != team)
            return;
        var code = TeamJson.Code(body);
        if (code == TeamGoalResultCode.NotInTeam)
            TakeWindowWithoutTeam(reply["payload"] as JObject);
        else if (code == TeamGoalResultCode.Success && ReadPackage(reply["payload"]) is { } package)
        {
            UpdateCache(package);
            State.TeamId = answeredFor;
            SaveCacheState();
        }
    }

    /// <summary>A package whose lists hold a member that is not there counts as no reply.</summary>
    private static TeamGoalOnlinePkg? ReadPackage(JToken? payload) =>
        payload is JObject
        && TeamJson.TryRead<TeamGoalOnlinePkg>(payload, out var package)
        && package is not null
        && !HasHoles(package.CurrEvent)
        && !HasHoles(package.LastEvent)
            ? package
            : null;

    private static bool HasHoles(TeamGoalEvent? goal) => goal?.TeamGoalMembers?.Contains(null!) == true;

    /// <summary>The server knows the player in no team: an event they took part in ends, and the window stays.</summary>
    private void TakeWindowWithoutTeam(JObject? payload)
    {
        if (Event is { Id.Length: > 0 })
        {
            ExitTeamEndEvent(_myTeamMemberId);
            Managers.Team.ClearData();
            Managers.Team.FetchTeamInfo().Forget();
        }
        State.Event = new TeamGoalEvent
        {
            StartTime = payload?["start"]?.Type == JTokenType.Integer ? (long)payload["start"]! : 0,
            EndTime = payload?["end"]?.Type == JTokenType.Integer ? (long)payload["end"]! : 0,
        };
        SaveCacheState();
    }

    /// <summary>Takes the server's numbers and puts the cups not yet confirmed back on top of them.</summary>
    internal void UpdateCache(TeamGoalOnlinePkg package)
    {
        var cached = Event?.Id;
        var (current, last) = (package.CurrEvent, package.LastEvent);
        if (package.IsOpen && current is not null)
        {
            if (string.IsNullOrEmpty(cached))
            {
                State.Event = current;
                ResetClaims();
                TakeClaims(current);
                return;
            }
            if (cached == current.Id)
                State.Event = current;
            else if (last is not null && cached == last.Id)
                State.Event = last;
            else
            {
                // A new event: the old one's claims and unsent cups are not its own.
                State.Event = current;
                ResetClaims();
                (State.MyScoreIncrease, State.Report) = (0, null);
            }
            TakeClaims(Event!);
            MergeCacheScore();
        }
        else if (!package.IsOpen && last is not null && !string.IsNullOrEmpty(cached) && cached == last.Id)
        {
            State.Event = last;
            TakeClaims(last);
            MergeCacheScore();
        }
    }

    /// <summary>What the server has paid the player in the week, in this team or another, is marked as claimed.</summary>
    private void TakeClaims(TeamGoalEvent goal) => TakeClaims(goal.ClaimedBoxes ?? [], goal.ClaimedRank);

    private void ResetClaims() =>
        (State.ClaimedRewards, State.ClaimedRankRewards) = (new bool[_config.TeamBoxes.Length], false);

    private void MergeCacheScore()
    {
        if (State.MyScoreIncrease < 1 || Event is not { } goal || SelfIn(goal) is not { } self)
            return;
        goal.TotalScore += State.MyScoreIncrease;
        self.GoalScore += State.MyScoreIncrease;
        SortMembers(goal);
    }
}
