using Newtonsoft.Json;

namespace Zorbel.Dev;

/// <summary>
/// The team goal in a kill trial: in a team, the player's week is given cups not yet sent that reach every box, and the
/// first box is opened on the goal's screen; then the team's last week, over since Monday, is given the same cups and
/// everything in it is claimed with the claim bar. A box runs from the screen with the box reached to the tap that pays
/// it, a claim from the screen of the ended week to the tap that pays its boxes and the place.
/// </summary>
public sealed class TeamGoalRound() : RaceRound("teamgoal", ("box", 1.25), ("claim", 3))
{
    // Cups that reach the last box.
    private const int Cups = 3000;

    private const float Patience = 10;

    private static TeamGoalManager Goal => Managers.TeamGoal;

    public override IEnumerable<RewardItem> Prizes =>
        Goal.GetTeamGoalBoxes().SelectMany(box => box.Rewards).Concat(Goal.GetRankRewards());

    /// <summary>The week's end, each box's claim, the place's claim, the player's place, and whether anything is left.</summary>
    public override long[] Marks() =>
        [
            Goal.GetEndTime(),
            .. Goal.GetTeamGoalBoxes().Select((_, i) => Goal.IsBoxOpened(i) ? 1L : 0),
            Goal.ClaimedRankRewards ? 1 : 0,
            Goal.GetSelfRank(),
            Goal.IsAnyRewardAvailable() ? 1 : 0,
        ];

    public override string? Moment() =>
        Driver.Showing<TeamGoalDetailDialogContent>() is null || !Goal.IsAnyRewardAvailable() ? null
        : Goal.IsFinished() ? "claim"
        : Goal.CanOpenBox(0) ? "box"
        : null;

    // Claims pay their boxes and, once marked, the place held as it was claimed. Another week pays nothing, but
    // leaves nothing behind that could still be claimed.
    public override IEnumerable<RewardItem>? StepPrize(long[] before, long[] after)
    {
        var boxes = Goal.GetTeamGoalBoxes();
        if (after[0] != before[0])
            return before[^1] == 0 ? [] : null;
        if (Enumerable.Range(1, boxes.Count + 1).Any(i => after[i] < before[i]))
            return null;
        var paid = boxes.Where((_, i) => after[i + 1] > before[i + 1]).SelectMany(box => box.Rewards).ToList();
        var rank = boxes.Count + 1;
        if (after[rank] > before[rank])
            paid = paid.Merge(Goal.GetRankReward((int)before[rank + 1]) is { } place ? [place] : []);
        return paid;
    }

    /// <summary>In a team, opens the first box of a week reached by the player's cups, then claims the last week.</summary>
    public override void Play(Driver game, bool isAimed)
    {
        if (!Goal.IsUnlocked() || Goal.GetMyTeam() is null)
            return;
        if (!game.TryUntil(() => Goal.GetEvent()?.Id is { Length: > 0 }, Patience))
            return;
        Goal.ShouldShowTutorial = false;

        Shape(Goal.GetEvent()!);
        if (Goal.CanOpenBox(0) && Open(game))
            game.Tap("/Box1/OpenBtn").Until(() => Goal.IsBoxOpened(0), Patience).Wait(1).Dismiss();

        var (_, body) = game.Await(Managers.Network.GetAsync("team/goal"));
        if (JsonConvert.DeserializeObject<Reply>(body)?.Payload?.LastEvent is not { } last || !Shape(last))
            return;
        if (Open(game))
            game.Tap("/ClaimButton").Until(() => !Goal.IsAnyRewardAvailable(), Patience).Wait(3).Dismiss();
    }

    // Puts the week in place with the cups on the player's row, as if the server had not yet taken them.
    private static bool Shape(TeamGoalEvent week)
    {
        var copy = JsonConvert.DeserializeObject<TeamGoalEvent>(JsonConvert.SerializeObject(week))!;
        if (copy.TeamGoalMembers?.Find(member => member.Id == Managers.Team.GetMyTeamMemberId()) is not { } self)
            return false;
        self.GoalScore += Cups;
        copy.TotalScore += Cups;
        copy.TeamGoalMembers = [.. copy.TeamGoalMembers.OrderByDescending(member => member.GoalScore)];
        Goal.Restore(
            new TeamGoalCache
            {
                Event = copy,
                ClaimedRewards = new bool[Goal.GetTeamGoalBoxes().Count],
                MyScoreIncrease = Cups,
            }
        );
        return true;
    }

    private static bool Open(Driver game)
    {
        game.Dismiss().Await(TeamGoalDetailDialogContent.Show(Utils.GetCurrentUiCanvas()!));
        return game.TryUntil(() => Sight.PointOf("/Box1") is not null, Patience) && game.Wait(1) is not null;
    }

    private sealed record Reply(TeamGoalOnlinePkg? Payload);
}
