using Newtonsoft.Json.Linq;

// The boxes and the place, paid by the server's word: it pays each once to a player in a week, whatever team they are
// in, and the game credits what it says it paid together with the marks, in one frame.
public sealed partial class TeamGoalManager
{
    private const string ClaimRoute = "team/goal/claim";

    // One claim at a time, so that two taps close together ask once.
    private bool _isClaiming;

    /// <summary>Asks the server for a reached box, and pays and marks what it answers, in the one frame.</summary>
    /// <returns>What it paid; nothing when the box cannot be opened, the server paid it before or no answer came.</returns>
    public Task<TeamGoalPaid> ClaimTeamGoalBox(int index) =>
        CanOpenBox(index)
            ? Claim(() => CanOpenBox(index) ? [index] : [], rank: false)
            : Task.FromResult(TeamGoalPaid.Nothing);

    /// <summary>Asks for every reached box and the place's reward, and pays and marks what the server answers.</summary>
    /// <returns>What it paid, merged by type; nothing when nothing was left or no answer came.</returns>
    public Task<TeamGoalPaid> ClaimAllRewards() =>
        IsAnyRewardAvailable()
            ? Claim(() => [.. Enumerable.Range(0, _config.TeamBoxes.Length).Where(CanOpenBox)], rank: true)
            : Task.FromResult(TeamGoalPaid.Nothing);

    /// <summary>
    /// Sends the claim that waits for its reply as it was, then the one asked for under a new id. Each claim is on disk
    /// before it leaves, so that one that the server paid before a kill goes out again under its id and pays once.
    /// </summary>
    private async Task<TeamGoalPaid> Claim(Func<int[]> boxes, bool rank)
    {
        if (_isClaiming)
            return TeamGoalPaid.Nothing;
        _isClaiming = true;
        try
        {
            // The server pays boxes by the cups it has: those not yet sent go first.
            if (State.MyScoreIncrease > 0)
                await SendReports();
            // A claim left without answer, by this tap or before, goes first; what it paid is what this tap shows.
            var before = TeamGoalPaid.Nothing with
            {
                Answered = true,
            };
            if (State.Claim is { } waiting && !(before = await SendClaim(waiting)).Answered)
                return TeamGoalPaid.Nothing;
            if (Event?.Id is not { Length: > 0 } uid)
                return before;
            var note = new TeamGoalClaimNote
            {
                Id = Guid.NewGuid().ToString(),
                Uid = uid,
                Boxes = boxes(),
                Rank = rank && IsRankRewardDue(),
            };
            if (note.Boxes.Length == 0 && !note.Rank)
                return before;
            State.Claim = note;
            SaveCacheState();
            return await SendClaim(note);
        }
        finally
        {
            _isClaiming = false;
        }
    }

    /// <summary>The claim left waiting by the last run, sent again once the first query has answered.</summary>
    private async Task SendWaitingClaim()
    {
        if (_isClaiming || State.Claim is null)
            return;
        _isClaiming = true;
        try
        {
            if (State.Claim is { } waiting)
                await SendClaim(waiting);
        }
        finally
        {
            _isClaiming = false;
        }
    }

    private async Task<TeamGoalPaid> SendClaim(TeamGoalClaimNote note)
    {
        if (!await Prefs.Saved(Lifetime))
            return TeamGoalPaid.Nothing;
        var (status, body) = await Managers.Network.PostAsync(
            ClaimRoute,
            new Dictionary<string, object?>
            {
                ["uid"] = note.Uid,
                ["claimId"] = note.Id,
                ["boxes"] = note.Boxes,
                ["rank"] = note.Rank,
            }
        );
        if (State.Claim?.Id != note.Id)
            return TeamGoalPaid.Nothing;
        if (IsRefusal(status))
        {
            // Turned down, so nothing was paid: the box stays as the server last told of it.
            State.Claim = null;
            SaveCacheState();
            return TeamGoalPaid.Nothing with { Answered = true };
        }
        if (
            status != NetworkManager.StatusOk
            || JsonUtils.TryParse(body) is not JObject reply
            || reply["payload"] is not JObject payload
            || !TryReadPaid(payload, out var paid, out var claimedBoxes, out var claimedRank)
        )
            return TeamGoalPaid.Nothing;
        return Settle(note, paid, claimedBoxes, claimedRank);
    }

    /// <summary>Credits what the server paid, takes its marks and forgets the claim, all in this frame.</summary>
    private TeamGoalPaid Settle(TeamGoalClaimNote note, TeamGoalPaid paid, int[] claimedBoxes, bool claimedRank)
    {
        var rewards = paid.Rewards;
        rewards.ClaimAheadOfCounter(GAIN_WAY);
        // A claim of a week that is no longer cached still pays; its marks have no event to go on.
        if (Event?.Id == note.Uid)
            TakeClaims(claimedBoxes.Concat(paid.Boxes), claimedRank || paid.Place >= 0);
        State.Claim = null;
        SaveCacheState();
        if (rewards.Count > 0)
        {
            OnClaimedRewards?.Invoke(rewards);
            LogClaim(note.Boxes.Length == 1 && !note.Rank ? note.Boxes[0] + 1 : ClaimAllLevel);
        }
        return paid;
    }

    /// <summary>What the server says it paid, each box and the place as this game's configuration has them.</summary>
    private bool TryReadPaid(JObject payload, out TeamGoalPaid paid, out int[] claimedBoxes, out bool claimedRank)
    {
        var boxes = Indices(payload["boxes"]);
        claimedBoxes = Indices(payload["claimedBoxes"]) ?? [];
        claimedRank = payload["claimedRank"]?.Type == JTokenType.Boolean && (bool)payload["claimedRank"]!;
        var place = payload["place"]?.Type == JTokenType.Integer ? (int)payload["place"]! : -1;
        paid = TeamGoalPaid.Nothing;
        if (boxes is null)
            return false;
        var paidBoxes = boxes.Where(box => GetTeamGoalBox(box) is not null).Distinct().Order().ToList();
        var rewards = RewardManager.MergeRewards(paidBoxes.SelectMany(box => _config.TeamBoxes[box].Rewards));
        if (GetRankReward(place) is { } placeReward)
            rewards = rewards.Merge([placeReward]);
        else
            place = -1;
        paid = new TeamGoalPaid(paidBoxes, place, rewards) { Answered = true };
        return true;
    }

    private static int[]? Indices(JToken? token) =>
        token is JArray list && list.All(item => item.Type == JTokenType.Integer)
            ? [.. list.Select(item => (int)item)]
            : null;

    /// <summary>Marks the boxes and the place that the server has paid the player in the cached week.</summary>
    private void TakeClaims(IEnumerable<int> boxes, bool rank)
    {
        foreach (var box in boxes)
            if (box >= 0 && box < State.ClaimedRewards.Length)
                State.ClaimedRewards[box] = true;
        State.ClaimedRankRewards |= rank;
    }

    /// <summary>A status by which the server turned the claim down, as against one that asks to come back.</summary>
    private static bool IsRefusal(int status) => status is >= 400 and < 500 and not 408 and not 429;
}
