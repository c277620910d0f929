using System.Globalization;
using Vumo.Team;

namespace Kelpo.Scripts;

// The team chat: texts, log lines and pass notes from the server, merged with the open life requests.
public abstract partial class BaseTeamManager
{
    /// <summary>The status with which the team's routes turn away a player who is not in the team.</summary>
    private const int StatusNotAMember = 403;

    private readonly List<TeamLog> _myTeamLogs = [];
    private readonly List<Task> _textsInFlight = [];
    private readonly List<TeamMessageLog> _textsNotYetRead = [];
    private long _lastGetTeamMsgTime;
    private bool _turnedAway;

    /// <summary>Chat entries were refreshed.</summary>
    public event Action? OnTeamMsgChanged;

    /// <summary>The chat fetch in flight or last finished; null before the first.</summary>
    public TaskCompletionSource<bool>? FetchTeamMsgCS { get; private set; }

    /// <summary>Whether a read of the chat that is not forced would ask the server again.</summary>
    public bool IsTeamMsgDue =>
        _myTeam is not null
        && FetchTeamMsgCS is not { Task.IsCompleted: false }
        && !IsWithin(_lastGetTeamMsgTime, GET_MESSAGE_INTERVAL);

    /// <summary>The chat, oldest first, fetched at most every 30 s unless forced. Callers during one fetch share it.</summary>
    public async Task<(bool Fetched, List<TeamMessage>? Messages)> GetTeamMessages(bool isForce)
    {
        if (_myTeam is null)
            return (false, null);
        if (FetchTeamMsgCS is { Task.IsCompleted: false } pending)
            return (await pending.Task, MergeTeamMessages());

        var fetch = FetchTeamMsgCS = new TaskCompletionSource<bool>();
        var fetched = false;
        try
        {
            if (!isForce && IsWithin(_lastGetTeamMsgTime, GET_MESSAGE_INTERVAL))
                return (false, MergeTeamMessages());

            (_lastGetTeamMsgTime, _turnedAway) = (Now, false);
            var (logs, requests) = (GetTeamLogs(), GetTeamRequests());
            var logsFetched = await logs;
            fetched = await requests | logsFetched;
        }
        finally
        {
            fetch.SetResult(fetched);
        }
        // Removed by the leader, or the team is gone: the own team follows the server's view, and the screens with it,
        // as after a leave, so that no chat of the former team lingers.
        if (_turnedAway)
        {
            ClearData();
            FetchTeamInfo().Forget();
        }
        if (fetched)
            OnTeamMsgChanged?.Invoke();
        return (fetched, MergeTeamMessages());
    }

    /// <summary>Entries and requests by time, oldest first; at equal times entries come first, in their order.</summary>
    public List<TeamMessage> MergeTeamMessages() =>
        [.. _myTeamLogs.Concat<TeamMessage>(_myTeamLifeRequests).OrderBy(entry => entry.CreateAt)];

    /// <summary>Replaces the chat entries with the server's newest; the texts being sent go first, so none vanishes.</summary>
    public async Task<bool> GetTeamLogs()
    {
        if (_textsInFlight.Count > 0)
            await Wait.Until(() => _textsInFlight.Count == 0);
        var posted = _textsNotYetRead.ToList();

        var reply = await Managers.Network.GetAsync(
            "message?l=" + MAX_LOG_COUNT.ToString(CultureInfo.InvariantCulture)
        );
        _turnedAway |= reply.Status == StatusNotAMember;
        if (reply.Status != NetworkManager.StatusOk)
            return false;
        if (!TeamJson.TryRead<List<TeamLog?>>(TeamJson.Payload(reply.Body)?["messages"], out var entries))
            return false;

        // A text written while this read was under way is not in its answer yet, and stays until a later one.
        _textsNotYetRead.RemoveAll(posted.Contains);
        _myTeamLogs.Clear();
        _myTeamLogs.AddRange((entries ?? []).Where(IsValidMessage).OfType<TeamLog>());
        _myTeamLogs.AddRange(_textsNotYetRead);
        return true;
    }

    /// <summary>Shows a text at once, as being sent, and sends it.</summary>
    /// <param name="text">Trimmed, and of a length that the chat takes.</param>
    public void SendTextMessage(string text)
    {
        var message = new TeamMessageLog
        {
            Type = TeamMessageType.Text,
            CreateAt = EchoTime(),
            Operator = Myself(),
            Text = text,
            Code = LogCode.Message,
            Status = TeamMessageStatus.Sending,
        };
        _myTeamLogs.Add(message);
        _textsNotYetRead.Add(message);
        SendInFlight(message).Forget();
    }

    /// <summary>
    /// The server dates an entry by its own clock, after every entry that it has: the echo of a text, a request or a
    /// removal goes there too, and not among older entries when this device's clock is behind.
    /// </summary>
    private DateTime EchoTime()
    {
        var now = Clock.UtcNow.UtcDateTime;
        var newest = MergeTeamMessages().LastOrDefault()?.CreateAt;
        return newest > now ? newest.Value : now;
    }

    /// <summary>Marks the text sent or failed; the screen reads the mark when it next draws it.</summary>
    public async Task SendTextMessageAsync(TeamMessageLog message)
    {
        var sent = false;
        try
        {
            var reply = await Managers.Network.PostAsync(
                "message",
                new Dictionary<string, object?> { ["text"] = message.Text }
            );
            var code = reply.Status == NetworkManager.StatusOk ? ParseServerRspCode(reply.Body) : reply.Status;
            sent = code == TeamResultCode.Success;
            TooManyToast.ShowIf(reply.Status);
            // A server stricter than the game's own check: the player learns why the text will not stay.
            if (code == TeamResultCode.IllegalText && global::Utils.GetCurrentUiCanvas() is { } canvas)
                Vumo_Toast.Show(canvas, ChatLine.Unreadable).Forget();
        }
        finally
        {
            message.Status = sent ? TeamMessageStatus.Normal : TeamMessageStatus.Failed;
        }
    }

    /// <summary>Whether the chat shows an entry; an unreadable one is null and never shown.</summary>
    public virtual bool IsValidMessage(TeamLog? entry) => entry is not null;

    /// <summary>The chat cell of a team mate's pass purchase; none, for a chat that shows no such notes.</summary>
    public virtual string? GetPassPassPurchaseCellPath() => null;

    private async Task SendInFlight(TeamMessageLog message)
    {
        var sending = SendTextMessageAsync(message);
        _textsInFlight.Add(sending);
        try
        {
            await sending;
        }
        finally
        {
            _textsInFlight.Remove(sending);
        }
    }

    /// <summary>The player as the author of an entry made on this device.</summary>
    private TeamMember Myself() =>
        new()
        {
            Id = _myTeamMemberId,
            Name = Managers.Account.GetName(),
            Avatar = Managers.Account.GetAvatar(),
        };
}
