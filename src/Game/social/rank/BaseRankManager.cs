using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Kelpo.Scripts;

/// <summary>
/// The player and team rankings, each held for a minute, and the level that the player reached, sent after each win.
/// Nothing is stored: after a restart everything is fetched again.
/// </summary>
public abstract class BaseRankManager : Component, IGameManager
{
    public const int MAX_USER_RANKING_COUNT = 200;
    public const int MAX_TEAM_RANKING_COUNT = 200;
    public const int GET_USER_RANKING_INTERVAL = 60;
    public const int GET_TEAM_RANKING_INTERVAL = 60;

    private UserRankData? _myRankData;
    private List<UserRankData>? _userRankingList;
    private List<TeamRankData>? _teamRankingList;
    private int _myTeamRank = -1;
    private long _lastGetMyRankingTime;
    private long _lastGetUserRankingTime;
    private long _lastGetTeamRankingTime;

    public ManagerStatus status { get; private set; }

    /// <summary>The team ranking request that callers share while it is out.</summary>
    public TaskCompletionSource<(bool Fetched, List<TeamRankData>? Teams)>? GetTeamRankingCS { get; private set; }

    private static long Now => TimeUtils.GetUnixTimestamp();

    public void Startup() => status = ManagerStatus.Started;

    public abstract int GetCurrMyScore();

    /// <summary>The player's own row: the server's, or one made on the device while the server has given none.</summary>
    public async Task<UserRankData> GetMyRanking()
    {
        if (_myRankData is { } held && IsWithin(_lastGetMyRankingTime, GET_USER_RANKING_INTERVAL))
            return held;

        _lastGetMyRankingTime = Now;
        var reply = await Managers.Network.GetAsync("user/ranking");
        if (reply.Status == NetworkManager.StatusOk)
        {
            var rank =
                JsonUtils.TryParse(reply.Body) is { } body && body.TryGetValue("rank", out var row)
                    ? row
                    : throw new InvalidDataException("The server's own ranking row is missing.");
            _myRankData = TeamJson.TryRead<UserRankData>(rank, out var own)
                ? own
                : throw new InvalidDataException("The server's own ranking row is unreadable.");
        }
        return _myRankData ??= new()
        {
            Name = Managers.Account.GetName(),
            Avatar = Managers.Account.GetAvatar(),
            Score = GetCurrMyScore(),
            Rank = UserRankData.Unranked,
        };
    }

    /// <returns>Whether this call fetched the list; a held or previous list comes with false.</returns>
    public async Task<(bool Fetched, List<UserRankData>? Players)> GetUsersRanking()
    {
        if (_userRankingList is { Count: > 0 } && IsWithin(_lastGetUserRankingTime, GET_USER_RANKING_INTERVAL))
            return (false, _userRankingList);

        _lastGetUserRankingTime = Now;
        var reply = await Managers.Network.GetAsync(
            $"user/ranking/top/{Decimal(MAX_USER_RANKING_COUNT)}?score={Decimal(GetCurrMyScore())}"
        );
        if (reply.Status != NetworkManager.StatusOk)
            return (false, _userRankingList);

        var body = JsonUtils.TryParse(reply.Body);
        _userRankingList = ReadRows<UserRankData>(body?["top"]);
        _myRankData?.Rank = TeamJson.Integer(body?["rank"]) ?? -1;
        return (true, _userRankingList);
    }

    /// <summary>Sends the level reached, and has the next ranking asked for anew.</summary>
    public async Task<bool> UploadLevel(int level)
    {
        var reply = await Managers.Network.PostAsync(
            "user/ranking/lv",
            new Dictionary<string, object?> { ["lv"] = level }
        );
        _lastGetUserRankingTime = 0;
        return reply.Status == NetworkManager.StatusOk;
    }

    /// <summary>The own team's place; -1 while no reply has named one.</summary>
    public async Task<int> GetMyTeamRank()
    {
        if (_myTeamRank != -1)
            return _myTeamRank;

        await GetTeamsRanking(false);
        return _myTeamRank;
    }

    /// <returns>Whether this call, or the request it joined, fetched the list.</returns>
    public async Task<(bool Fetched, List<TeamRankData>? Teams)> GetTeamsRanking(bool isForce)
    {
        if (
            !isForce
            && _teamRankingList is { Count: > 0 }
            && IsWithin(_lastGetTeamRankingTime, GET_TEAM_RANKING_INTERVAL)
        )
            return (false, _teamRankingList);
        if (GetTeamRankingCS is { Task.IsCompleted: false } pending)
            return await pending.Task;

        var request = GetTeamRankingCS = new();
        var fetched = false;
        try
        {
            _lastGetTeamRankingTime = Now;
            var reply = await Managers.Network.GetAsync("team/rankings?n=" + Decimal(MAX_TEAM_RANKING_COUNT));
            fetched = reply.Status == NetworkManager.StatusOk;
            if (fetched)
            {
                var payload = TeamJson.Payload(reply.Body);
                _myTeamRank = TeamJson.Integer(payload?["self"]) ?? -1;
                _teamRankingList = ReadRows<TeamRankData>(payload?["rankings"]);
            }
        }
        finally
        {
            request.SetResult((fetched, _teamRankingList));
        }
        return (fetched, _teamRankingList);
    }

    /// <summary>Rows of a ranking, without those that do not read; none when the member is missing or no list.</summary>
    private static List<T>? ReadRows<T>(JToken? rows)
        where T : class =>
        rows is JArray list
            ? [.. list.Select(row => TeamJson.TryRead<T>(row, out var read) ? read : null).OfType<T>()]
            : null;

    private static bool IsWithin(long since, int interval) => TimeUtils.Elapsed(since) < interval;

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
