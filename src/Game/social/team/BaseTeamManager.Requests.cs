using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

// Life requests: asking once every four hours, helping at most ten times an hour, and taking the lives given.
public abstract partial class BaseTeamManager
{
    private readonly List<TeamLifeRequest> _myTeamLifeRequests = [];

    // The helps whose answer is still awaited, which no list of the server's settles meanwhile.
    private readonly HashSet<string> _helpsInFlight = [];

    // A collection of the lives given whose answer is still awaited.
    private bool _isCollecting;

    /// <summary>The help state changed.</summary>
    public event Action? OnTeamNotifyUpdate;

    /// <summary>Seconds until the player may ask again; below 1 means now.</summary>
    public virtual long RequestRemainTime => (long)TeamLastRequestLifeTime + REQUEST_INTERVAL - Now;

    /// <summary>Seconds until the current help window closes.</summary>
    public long HelpRemainTime => (long)TeamLastRoundFirstHelpsTime + HELP_OTHER_INTERVAL - Now;

    /// <summary>When the player last asked for lives, in unix seconds.</summary>
    public long TeamLastRequestLifeTime
    {
        get => Prefs.GetLong(UserDataKeys.TeamLastRequestLifeTime);
        set => Prefs.SetLong(UserDataKeys.TeamLastRequestLifeTime, value);
    }

    /// <summary>The start of the current help window: the time of its first help.</summary>
    public long TeamLastRoundFirstHelpsTime
    {
        get => Prefs.GetLong(UserDataKeys.TeamLastRoundFirstHelpsTime);
        set => Prefs.SetLong(UserDataKeys.TeamLastRoundFirstHelpsTime, value);
    }

    public int TeamLastRoundHelpsCount
    {
        get => Prefs.GetInt(UserDataKeys.TeamLastRoundHelpsCount, 0);
        set => Prefs.SetInt(UserDataKeys.TeamLastRoundHelpsCount, value);
    }

    /// <summary>
    /// What an ask whose note could not be saved hears instead of an answer: none, as when none arrived. It never left,
    /// and the server's next word settles its note as it settles one whose answer went missing.
    /// </summary>
    private static readonly (int Status, string Body) NotSent = (0, "");

    /// <summary>The server's refusal of a help beyond its hourly limit, which it counts for the account.</summary>
    private const int StatusTooManyHelps = 429;

    private bool IsHelpWindowOpen => IsWithin(TeamLastRoundFirstHelpsTime, HELP_OTHER_INTERVAL);

    public List<TeamLifeRequest> GetTeamLifeRequests() => _myTeamLifeRequests;

    /// <summary>Replaces the open requests with the server's, and takes the lives that team mates gave meanwhile.</summary>
    public async Task<bool> GetTeamRequests()
    {
        if (_myTeam is not { } team)
            return false;

        // Only a help answered before the list is asked for can be found in it.
        var answered = OwedHelps.Where(note => !_helpsInFlight.Contains(note)).ToList();
        var collectionAnswered = OwedLives is not null && !_isCollecting;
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
        if (TeamJson.TryRead<List<HelpGiven?>>(payload?["selfHelps"], out var given) && given is not null)
            SettleHelps(answered, given.OfType<HelpGiven>());
        var taken = (long?)(payload?["selfTaken"] as JValue);
        if (collectionAnswered && taken is { } total)
            SettleCollection(total);
        if (bank is { Count: > 0 } && !_isCollecting && OwedLives is null)
            ConsumeRequestLife(bank, taken).Forget();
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

    /// <summary>
    /// Takes the lives that these team mates gave, once the server has let go of them. With the server's count of the
    /// lives ever collected, the collection is noted in the save before the server is asked, and the lives are given
    /// with the note's removal in the frame that hears the answer; a note whose answer went missing, or that an ended
    /// game left, is settled by that count at the next requests read.
    /// </summary>
    public async Task<bool> ConsumeRequestLife(IReadOnlyList<TeamMember> consumables, long? taken = null)
    {
        if (taken is { } before)
            OwedLives = new LivesOwed(before, [.. consumables.Select(giver => giver.Name)]);
        _isCollecting = true;
        var reply = await Prefs.Saved(Lifetime)
            ? await Managers.Network.PostAsync(
                "request/helpList/consume",
                new Dictionary<string, object?> { ["length"] = consumables.Count }
            )
            : NotSent;
        _isCollecting = false;
        if (reply.Status != NetworkManager.StatusOk)
            return false;

        OwedLives = null;
        GiveLives([.. consumables.Select(giver => giver.Name)]);
        return true;
    }

    private static LivesOwed? OwedLives
    {
        get =>
            JsonUtils.TryDeserialize<LivesOwed>(Prefs.GetString(UserDataKeys.TeamLivesOwed))
                is { Givers: not null } owed
                ? owed
                : null;
        set
        {
            if (value is null)
                Prefs.DeleteKey(UserDataKeys.TeamLivesOwed);
            else
                Prefs.SetString(UserDataKeys.TeamLivesOwed, JsonUtils.Serialize(value));
        }
    }

    private static void GiveLives(IReadOnlyList<string?> givers)
    {
        Managers.UserData.HeartReceived += givers.Count;
        foreach (var giver in givers)
            Managers.Heart.AddFreeHeart(FreeHeartType.Team, giver, 1);
    }

    // Gives the noted lives when the server's count has taken them, and forgets the note either way, in one frame.
    private static void SettleCollection(long taken)
    {
        if (OwedLives is not { } owed)
            return;
        OwedLives = null;
        if (owed.Before >= 0 && taken - owed.Before >= owed.Givers.Count)
            GiveLives(owed.Givers);
    }

    /// <summary>The server's answer to a request too soon after the last: the seconds until the next may be made.</summary>
    private sealed record AskRefusal(long Wait);

    /// <summary>A collection asked of the server: its count of lives collected before, and the givers' names.</summary>
    private sealed record LivesOwed(long Before, List<string?> Givers);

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
        // Asked on another device, or before this one lost its note: the button waits as long as the server says.
        if (code == TeamResultCode.RequestLifeFrequently && reply.Read<AskRefusal>("payload") is { } refusal)
            TeamLastRequestLifeTime = Now - REQUEST_INTERVAL + Math.Clamp(refusal.Wait, 0, REQUEST_INTERVAL);
        if (code != TeamResultCode.Success)
            return code;

        TeamLastRequestLifeTime = Now;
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

    /// <summary>
    /// Gives a life to a team mate's request. The help is noted in the save before the server is asked, and its coin
    /// is paid with the note's removal in the frame that hears the server count it; a note whose answer went missing,
    /// was a refusal, or was left by an ended game is settled by the server's list of the player's helps, which comes
    /// with the next requests read. So the coin is paid once for each help that the server counted, whenever the game
    /// ends.
    /// </summary>
    /// <returns>200, <see cref="TeamResultCode.HelpLifeFrequently"/>, or the HTTP status.</returns>
    public async Task<int> HelpRequest(TeamLifeRequest request)
    {
        if (IsHelpWindowOpen && TeamLastRoundHelpsCount >= MAX_HELPS_EACH_ROUND)
            return TeamResultCode.HelpLifeFrequently;

        var note = HelpNote(request.Operator?.Id, TimeUtils.DateTimeToUnixTime(request.CreateAt));
        OwedHelps = [.. OwedHelps.Union([note])];
        _helpsInFlight.Add(note);
        var reply = await Prefs.Saved(Lifetime)
            ? await Managers.Network.PostAsync(
                "request/help",
                new Dictionary<string, object?> { ["memberId"] = request.Operator?.Id }
            )
            : NotSent;
        _helpsInFlight.Remove(note);
        if (reply.Status == StatusTooManyHelps)
        {
            FollowServersRound(TeamJson.RetryAfter(reply.Body));
            return TeamResultCode.HelpLifeFrequently;
        }
        if (reply.Status != NetworkManager.StatusOk)
            return reply.Status;
        OwedHelps = [.. OwedHelps.Where(owed => owed != note)];
        PayHelp();

        // A request read without its content was helped by nobody yet.
        request.HelpedBy ??= [];
        request.HelpedBy.Add(_myTeamMemberId);
        if (request.HelpedBy.Count >= request.NeedCount)
            RemoveRequest(request);
        if (IsHelpWindowOpen)
            TeamLastRoundHelpsCount++;
        else
            (TeamLastRoundFirstHelpsTime, TeamLastRoundHelpsCount) = (Now, 1);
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

    /// <summary>Pays the player for one help that the server counted.</summary>
    protected virtual void PayHelp() { }

    // Helps asked of the server and not yet settled, each as its asker and the time of the request.
    private static List<string> OwedHelps
    {
        get => JsonUtils.TryDeserialize<List<string>>(Prefs.GetString(UserDataKeys.TeamHelpsOwed)) ?? [];
        set
        {
            if (value.Count == 0)
                Prefs.DeleteKey(UserDataKeys.TeamHelpsOwed);
            else
                Prefs.SetString(UserDataKeys.TeamHelpsOwed, JsonUtils.Serialize(value));
        }
    }

    private static string HelpNote(string? asker, long askedAt) =>
        $"{asker}@{askedAt.ToString(CultureInfo.InvariantCulture)}";

    // Pays each of these notes that the server counted, and forgets the others, in one frame.
    private void SettleHelps(List<string> answered, IEnumerable<HelpGiven> given)
    {
        var owed = OwedHelps;
        var settled = answered.Intersect(owed).ToList();
        if (settled.Count == 0)
            return;
        OwedHelps = [.. owed.Except(settled)];
        var counted = given.Select(help => HelpNote(help.MemberId, help.AskedAt)).ToHashSet();
        foreach (var _ in settled.Where(counted.Contains))
            PayHelp();
    }

    /// <summary>A help that the server holds of the player: the asker, and the time of the request it went to.</summary>
    private sealed record HelpGiven(string MemberId, long AskedAt);
}
