// The boxes, the rank rewards, their claims and the end of an event.
public sealed partial class TeamGoalManager
{
    /// <summary>The claim-all's "reward_lv", after the boxes' 1 to 3.</summary>
    private const int ClaimAllLevel = 4;

    public TeamGoalBox? GetTeamGoalBox(int index) =>
        index >= 0 && index < _config.TeamBoxes.Length ? _config.TeamBoxes[index] : null;

    public IReadOnlyList<TeamGoalBox> GetTeamGoalBoxes() => _config.TeamBoxes;

    public RewardItem? GetRankReward(int rank) =>
        rank >= 0 && rank < _config.RankRewards.Length ? _config.RankRewards[rank] : null;

    public IReadOnlyList<RewardItem> GetRankRewards() => _config.RankRewards;

    public bool IsBoxEnough(int index) =>
        GetTeamGoalBox(index) is { } box && Event is { } goal && goal.TotalScore >= box.Condition;

    public bool IsBoxOpened(int index) =>
        index >= 0 && index < State.ClaimedRewards.Length && State.ClaimedRewards[index];

    public bool CanOpenBox(int index) => GetSelfScore() >= 1 && !IsBoxOpened(index) && IsBoxEnough(index);

    public bool CanOpenAnyBox() => Enumerable.Range(0, _config.TeamBoxes.Length).Any(CanOpenBox);

    /// <summary>The highest reached box not yet claimed, or -1.</summary>
    public int GetMaxAvailableRewardIndex()
    {
        var total = Event?.TotalScore ?? 0;
        for (var i = _config.TeamBoxes.Length - 1; i >= 0; i--)
            if (_config.TeamBoxes[i].Condition <= total && !IsBoxOpened(i))
                return i;
        return -1;
    }

    /// <summary>Every reached box not yet claimed and, after the end, the reward of the player's place; null without cups.</summary>
    public List<RewardItem>? GetAllAvailableRewards()
    {
        if (Event is null || GetSelfTeamGoalMember() is not { GoalScore: > 0 })
            return null;
        List<RewardItem> rewards = [];
        foreach (var (i, box) in _config.TeamBoxes.Index())
            if (CanOpenBox(i))
                rewards = rewards.Merge(box.Rewards);
        if (IsRankRewardDue())
            rewards = rewards.Merge([GetRankReward(GetSelfRank())!]);
        return rewards;
    }

    public bool IsAnyRewardAvailable() => GetAllAvailableRewards() is { Count: > 0 };

    /// <summary>The bar under the boxes: each box owns an equal share, whatever its condition.</summary>
    public float GetBoxProgress()
    {
        if (Event is null)
            return 0;
        var boxes = _config.TeamBoxes;
        if (boxes.Length == 0)
            return 1;
        float total = Event.TotalScore;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Condition < total)
                continue;
            var previous = i == 0 ? 0 : boxes[i - 1].Condition;
            return (i + Math.Clamp((total - previous) / (boxes[i].Condition - previous), 0, 1)) / boxes.Length;
        }
        return 1;
    }

    /// <summary>
    /// Ends a finished event when it is known that nothing is left in it. While the team is not yet known an event of
    /// the team stays: a real exit comes by the server's reply or the team's change.
    /// </summary>
    public void UpdateStatus()
    {
        if (!IsFinished())
            return;
        if (Event is { Id.Length: > 0 } && GetMyTeamMemberId() == "")
            return;
        if (GetSelfScore() < 1 || !IsAnyRewardAvailable())
            EndEvent();
    }

    public void EndEvent()
    {
        var self = GetSelfTeamGoalMember();
        Log("Teamgoal_end", Event?.TotalScore ?? 0, self?.GoalScore ?? 0, GetSelfRank());
        ClearCache();
    }

    /// <summary>The player left the team, or the server knows them in none: their part in the event ends.</summary>
    public void ExitTeamEndEvent(string memberId)
    {
        var member = memberId == "" ? null : Event?.TeamGoalMembers?.Find(m => m.Id == memberId);
        var rank = member is null ? -1 : Event!.TeamGoalMembers!.IndexOf(member);
        Log("Teamgoal_end", Event?.TotalScore ?? -1, member?.GoalScore ?? -1, rank);
        ClearCache();
    }

    /// <summary>After the end, the reward of the player's place while it is not yet claimed.</summary>
    public bool IsRankRewardDue() =>
        !IsOngoing() && !State.ClaimedRankRewards && GetRankReward(GetSelfRank()) is not null;

    private void LogClaim(int level)
    {
        var parameters = Parameters(Event?.TotalScore ?? 0, GetSelfScore(), GetSelfRank());
        parameters["reward_lv"] = level;
        Managers.Analytics.LogEvent("Teamgoal_claim", parameters, AnalyticsPlatform.All);
    }

    private void Log(string name, int teamScore, int playerScore, int rank) =>
        Managers.Analytics.LogEvent(name, Parameters(teamScore, playerScore, rank), AnalyticsPlatform.All);

    private Dictionary<string, object?> Parameters(int teamScore, int playerScore, int rank) =>
        new()
        {
            ["team_score"] = teamScore,
            ["player_score"] = playerScore,
            ["rk"] = rank,
            ["team_members"] = GetMyTeam()?.MemberCount ?? 0,
        };
}
