using Kelpo.Scripts;

/// <summary>
/// The team goal: in a week that the server runs for each team, every member who joined finds coffee cups in the
/// levels, each win pours them into the team's total, reached boxes open for everyone who brought some, and after the
/// end each member takes the reward of their place. The cache keeps the week between runs and the cups not yet sent.
/// </summary>
[GameManager(530)]
public sealed partial class TeamGoalManager : StateFileManager<TeamGoalCache>
{
    /// <summary>What analytics names the gains that this event pays.</summary>
    public const string GAIN_WAY = "teamGoal";

    // Its preferences, which it names as its own.
    public const string TeamGoalTutorialKey = "teamGoalTutorial";
    public const string TeamGoalGameEnterKey = "teamGoalGameEnter";
    public const string TeamGoalJoinShowCountKey = "teamGoalJoinShowCount";
    public const string TeamGoalJoinShowLastTimeKey = "teamGoalJoinShowLastTime";
    public const string LastCollectCountKey = "lastCollectCount";

    public const string CONFIG_PATH = "TeamGoal/team_goal_config";
    public const string CACHE_PATH = "team_goal_cache";

    /// <summary>The 27th level as the player counts.</summary>
    public const int UNLOCK_LEVEL = 26;

    private TeamGoalConfig _config = new();
    private string _myTeamMemberId = "";

    /// <summary>After a box or everything has been claimed, with what it paid.</summary>
    public event Action<IReadOnlyList<RewardItem>>? OnClaimedRewards;

    public override IEnumerable<string> PrefKeys =>
        [
            TeamGoalTutorialKey,
            TeamGoalGameEnterKey,
            TeamGoalJoinShowCountKey,
            TeamGoalJoinShowLastTimeKey,
            LastCollectCountKey,
        ];

    /// <summary>The player has not joined this event yet: the info dialog is still to come.</summary>
    public bool ShouldShowTutorial
    {
        get => Managers.UserData.GetBool(TeamGoalTutorialKey, true);
        set => Managers.UserData.SetBool(TeamGoalTutorialKey, value);
    }

    public bool IsJoinedTeamGoal => !ShouldShowTutorial;

    /// <summary>Levels started without having joined, since the last automatic join dialog.</summary>
    public int TeamGoalGameEnter
    {
        get => Managers.UserData.GetInt(TeamGoalGameEnterKey);
        set => Managers.UserData.SetInt(TeamGoalGameEnterKey, value);
    }

    /// <summary>Automatic join dialogs on the day of the last one.</summary>
    public int TeamGoalJoinShowCount
    {
        get => Managers.UserData.GetInt(TeamGoalJoinShowCountKey);
        set => Managers.UserData.SetInt(TeamGoalJoinShowCountKey, value);
    }

    public long TeamGoalJoinShowLastTime
    {
        get => Managers.UserData.GetLong(TeamGoalJoinShowLastTimeKey);
        set => Managers.UserData.SetLong(TeamGoalJoinShowLastTimeKey, value);
    }

    /// <summary>The cups of the last won level, waiting for the home widget's animation.</summary>
    public int LastCollectCount
    {
        get => Managers.UserData.GetInt(LastCollectCountKey);
        set => Managers.UserData.SetInt(LastCollectCountKey, value);
    }

    public bool[] ClaimedRewards => State.ClaimedRewards;

    public bool ClaimedRankRewards => State.ClaimedRankRewards;

    protected override string StatePath => CACHE_PATH;

    private TeamGoalEvent? Event => State.Event;

    private static long Now => TimeUtils.GetUnixTimestamp();

    /// <summary>Holds the start until the first query has answered, as the registry's wait allows.</summary>
    public override void Startup()
    {
        LoadConfig();
        base.Startup();
        status = ManagerStatus.Shutdown;
        FitClaimsToConfig();
        StartAsync().Forget();
    }

    /// <summary>Forgets the event, the cups not sent and the join, and deletes the cache, as a sign-out does.</summary>
    public void DeleteState() => this.Forget();

    /// <summary>Ends the player's part in the event: the next query brings the next one, to be joined anew.</summary>
    public void ClearCache()
    {
        // A claim still waiting for its reply may have been paid: it goes out again whatever week follows.
        var claim = State.Claim;
        State = NewState();
        State.Claim = claim;
        ShouldShowTutorial = true;
        (TeamGoalGameEnter, TeamGoalJoinShowCount, TeamGoalJoinShowLastTime) = (0, 0, 0);
        SaveCacheState();
    }

    /// <summary>Puts a cache in place as if the game had started with it in its file.</summary>
    internal void Restore(TeamGoalCache cache)
    {
        State = cache;
        FitClaimsToConfig();
        SaveCacheState();
    }

    /// <summary>Joins the cache to the save at the end of this frame, with the synced store and the preferences.</summary>
    public void SaveCacheState() => SaveState();

    public bool IsUnlocked() => Managers.UserData.CurrentPuzzleIndex >= UNLOCK_LEVEL;

    public bool HasJoinedTeam() => GetMyTeam() is not null;

    public TeamInfo? GetMyTeam() => Managers.Team.GetMyTeam();

    /// <summary>Empty while the team service has not fetched the player's team.</summary>
    public string GetMyTeamMemberId()
    {
        var id = Managers.Team.GetMyTeamMemberId();
        // A leave clears the service before it tells of the change; the id of the team left must outlive that.
        if (id != "")
            _myTeamMemberId = id;
        return id;
    }

    public bool IsOngoing() => Event is { IsOngoing: true };

    public bool IsFinished() => IsUnlocked() && Event is not null && GetRemainTime() < 1;

    /// <summary>Whether the home strip shows the widget.</summary>
    public bool IsReady()
    {
        if (!IsUnlocked() || Event is null)
            return false;
        return !IsFinished() || (HasJoinedTeam() && IsAnyRewardAvailable());
    }

    public TeamGoalEvent? GetEvent() => Event;

    public long GetEndTime() => Event?.EndTime ?? 0;

    public long GetRemainTime() => Event is null ? 0 : Event.EndTime - Now;

    public List<TeamGoalMember>? GetTeamGoalMembers() => Event?.TeamGoalMembers;

    public TeamGoalMember? GetSelfTeamGoalMember() => SelfIn(Event);

    public int GetSelfRank() => GetSelfTeamGoalMember() is { } self ? Event!.TeamGoalMembers!.IndexOf(self) : -1;

    public int GetSelfScore() => GetSelfTeamGoalMember()?.GoalScore ?? 0;

    public bool PlayerHasScore() => GetSelfScore() > 0;

    /// <summary>Two to five cups in each level of a joined, running event.</summary>
    public int GetCurrPuzzleGoodsCount() => Rng.Range(2, 6);

    public string GetCollectionGoodsPath() => TeamGoalGoods.PATH;

    protected override TeamGoalCache NewState() => new() { ClaimedRewards = new bool[_config.TeamBoxes.Length] };

    protected override bool IsValid(TeamGoalCache cache) =>
        cache.MyScoreIncrease >= 0
        && (
            cache.Report is null
            || cache.Report is { Id.Length: > 0, Increase: >= 0 } report && report.Increase <= cache.MyScoreIncrease
        )
        && (cache.Claim is null || cache.Claim is { Id.Length: > 0, Uid.Length: > 0, Boxes: not null })
        && !HasHoles(cache.Event);

    private void LoadConfig() =>
        _config =
            IoUtils.ReadJsonFileFromResource<TeamGoalConfig>(CONFIG_PATH)
            ?? throw new InvalidOperationException($"{CONFIG_PATH} is missing.");

    /// <summary>A cache of a game that had fewer boxes counts the new ones as not claimed.</summary>
    private void FitClaimsToConfig()
    {
        var claimed = State.ClaimedRewards ?? [];
        if (claimed.Length < _config.TeamBoxes.Length)
            State.ClaimedRewards = [.. claimed, .. new bool[_config.TeamBoxes.Length - claimed.Length]];
    }

    private TeamGoalMember? SelfIn(TeamGoalEvent? goal)
    {
        var id = GetMyTeamMemberId();
        return id == "" ? null : goal?.TeamGoalMembers?.Find(member => member.Id == id);
    }

    /// <summary>Highest first; a stable sort, so that equal scores keep their order.</summary>
    private static void SortMembers(TeamGoalEvent goal)
    {
        if (goal.TeamGoalMembers is { } members)
            goal.TeamGoalMembers = [.. members.OrderByDescending(member => member.GoalScore)];
    }
}
