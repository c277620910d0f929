namespace Zorbel.Dev;

/// <summary>
/// The team goal in a kill trial, played on what the server holds: in a team of the made-up world whose week has passed
/// a box, the player's own won levels bring cups, and a box that the team has reached is opened on the goal's screen;
/// a week over in which the player brought cups is claimed with the claim bar. Aimed at, the round moves the player into
/// the busiest team of the world when the team's week has reached no box, and aimed at the claim it leaves the boxes to
/// the claim and moves the clock to the week's end. A box runs from the screen with a box reached to the tap that pays
/// it, a claim from the screen of the ended week to the tap that pays its boxes and the place.
/// </summary>
public sealed class TeamGoalRound() : RaceRound("teamgoal", ("box", 1.25), ("claim", 3))
{
    public const string Box = "teamgoal-box";

    public const string Claim = "teamgoal-claim";

    /// <summary>
    /// The days from one run aimed at the team goal to the next, so that each plays a week that has paid the player
    /// nothing yet, and begins past the end of the week that the last one claimed.
    /// </summary>
    public const int DaysPerAim = 7;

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
        : Goal.CanOpenAnyBox() ? "box"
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

    /// <summary>
    /// In a team, opens the first box that the team has reached, or claims the week that is over; aimed at, joins a week
    /// with a box reached, and aimed at the claim ends the week instead of opening a box.
    /// </summary>
    public override void Play(Driver game, string? aim)
    {
        if (!Goal.IsUnlocked() || Goal.GetMyTeam() is null)
            return;
        if (!game.TryUntil(() => Goal.GetEvent()?.Id is { Length: > 0 }, Patience))
            return;
        Goal.ShouldShowTutorial = false;
        game.Await(Goal.GetTeamGoalEvent(force: true));
        // The player's cups come with the next won level in the new team.
        if (aim is not null && Goal.IsOngoing() && !HasReachedBox())
        {
            JoinBusiestTeam(game);
            return;
        }
        if (aim == "claim" && Goal.IsOngoing() && Goal.PlayerHasScore())
        {
            game.Skip(Goal.GetRemainTime() + 1);
            game.Await(Goal.GetTeamGoalEvent(force: true), Patience * 3);
        }

        if (Goal.IsFinished())
        {
            if (Goal.IsAnyRewardAvailable() && Open(game))
                game.Tap("/ClaimButton").Until(() => !Goal.IsAnyRewardAvailable(), Patience).Wait(3).Dismiss();
        }
        else if (aim != "claim" && FirstBoxToOpen() is >= 0 and var box && Open(game))
            game.Tap($"/Box{box + 1}/OpenBtn").Until(() => Goal.IsBoxOpened(box), Patience).Wait(1).Dismiss();
    }

    private static bool HasReachedBox() => Goal.GetEvent()!.TotalScore >= Goal.GetTeamGoalBoxes()[0].Condition;

    private static int FirstBoxToOpen() =>
        Enumerable.Range(0, Goal.GetTeamGoalBoxes().Count).Where(Goal.CanOpenBox).DefaultIfEmpty(-1).First();

    /// <summary>Leaves the team for the one of the world with the most members that has room for the player.</summary>
    private static void JoinBusiestTeam(Driver game)
    {
        var mine = Goal.GetMyTeam()?.Id;
        var teams = game.Await(Managers.Team.GetTeamList(true)).Teams ?? [];
        if (
            teams.Where(team => team.Id != mine && team.MemberCount < team.Capacity).MaxBy(team => team.MemberCount)
            is not { } busiest
        )
            return;
        game.Await(Managers.Team.LeaveTeam());
        if (Managers.Team.GetMyTeam() is null)
            game.Await(Managers.Team.JoinTeam(busiest));
    }

    private static bool Open(Driver game)
    {
        game.Dismiss().Await(TeamGoalDetailDialogContent.Show(Utils.GetCurrentUiCanvas()!));
        return game.TryUntil(() => Sight.PointOf("/Box1") is not null, Patience) && game.Wait(1) is not null;
    }
}
