namespace Kelpo.Scripts;

/// <summary>
/// The player's team on the game server: membership, the lists of teams and members, the chat, life requests and
/// help. Screens hold no team data of their own; they read this service and follow its events.
/// </summary>
public abstract partial class BaseTeamManager : BaseManager
{
    public const int GET_TEAM_LIST_INTERVAL = 60;
    public const int GET_TEAM_MEMBER_LIST_INTERVAL = 60;
    public const int GET_MESSAGE_INTERVAL = 30;
    public const int REQUEST_INTERVAL = 14400;
    public const int HELP_OTHER_INTERVAL = 3600;
    public const int MAX_HELPS_EACH_ROUND = 10;
    public const int MAX_LOG_COUNT = 50;

    private TeamList? _teamList;
    private TeamInfo? _myTeam;
    private string _myTeamMemberId = "";
    private TeamMemberRole _myTeamRole;
    private List<string> _builtinLogoUrls = [];
    private long _lastGetTeamListTime;

    /// <summary>The player joined, created, left or switched a team, or an edit refreshed it.</summary>
    public event Action? OnMyTeamChanged;

    /// <summary>The own team's member list changed after a removal.</summary>
    public event Action? OnTeamMemberChanged;

    /// <summary>The own-team fetch in flight or last finished; null before the first.</summary>
    public TaskCompletionSource<bool>? FetchTeamCS { get; private set; }

    public bool IsLoadingTeamList { get; private set; }

    public override IEnumerable<string> PrefKeys =>
        [
            global::UserDataKeys.IsFirstShowTeamJoin,
            global::UserDataKeys.HeartHelped,
            global::UserDataKeys.HeartReceived,
            UserDataKeys.TeamLastRequestLifeTime,
            UserDataKeys.TeamLastRoundFirstHelpsTime,
            UserDataKeys.TeamLastRoundHelpsCount,
            UserDataKeys.TeamHelpsOwed,
            UserDataKeys.TeamLivesOwed,
        ];

    private static long Now => TimeUtils.GetUnixTimestamp();

    public override void Startup()
    {
        status = ManagerStatus.Started;
        FetchTeamInfo().Forget();
        Managers.Account.OnSignInChanged += ReloadTeamAfterSign;
    }

    /// <summary>Forgets the own team and its chat, on a sign-out, a leave, or when the server says there is none.</summary>
    /// <remarks>No event is raised: whoever clears fetches the team again.</remarks>
    public override void ClearData()
    {
        (_myTeam, _myTeamMemberId, _myTeamRole) = (null, "", TeamMemberRole.Visitor);
        _myTeamLogs.Clear();
        _textsNotYetRead.Clear();
        _myTeamLifeRequests.Clear();
        (_lastGetTeamListTime, _lastGetTeamMsgTime) = (0, 0);
    }

    public TeamInfo? GetMyTeam() => _myTeam;

    public string GetMyTeamMemberId() => _myTeamMemberId;

    public TeamMemberRole GetMyTeamRole() => _myTeamRole;

    /// <summary>The first is the default logo.</summary>
    public List<string> GetBuiltinLogoUrls() => _builtinLogoUrls;

    public void SetBuiltinLogoUrls(List<string> urls) => _builtinLogoUrls = urls;

    public abstract int GetUnlockLevel();

    /// <summary>The level index that every team rule and request speaks of.</summary>
    public abstract int GetUserLevel();

    /// <summary>The picture of the locked team page and of the join invitation.</summary>
    public abstract string GetHeadImage();

    public abstract void GoToTeamPage();

    public abstract void ShowTeamPage();

    public virtual bool IsUnlocked() => GetUserLevel() >= GetUnlockLevel();

    /// <summary>Sends "name" with the own team's required level and size; nothing without a team.</summary>
    public void LogAnalyticsEvent(string name)
    {
        if (_myTeam is { } team)
            Managers.Analytics.LogEvent(
                name,
                new() { ["reqLv"] = team.RequiredLv, ["team_members"] = team.MemberCount },
                AnalyticsPlatform.All
            );
    }

    public void ReloadTeamAfterSign(AccountManager.SignInResult result)
    {
        if (result == AccountManager.SignInResult.Success)
            FetchTeamInfo().Forget();
    }

    protected override void OnDestroyed() => Managers.Account.OrNull()?.OnSignInChanged -= ReloadTeamAfterSign;

    private static bool IsWithin(long since, int interval) => TimeUtils.Elapsed(since) < interval;

    private void RaiseMyTeamChanged() => OnMyTeamChanged?.Invoke();
}
