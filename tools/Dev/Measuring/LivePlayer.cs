using Vumo.Team;

namespace Zorbel.Dev;

/// <summary>
/// The memory run's player between its levels: it takes part in every live feature as soon as the home screen offers
/// it. It joins a team of the served world once teams open and, in it, takes the lives given, asks for lives, helps a
/// team mate and writes to the chat; it opens the rankings, spends its screwdrivers on the key hunter, opens the team
/// goal's boxes, claims the pass and buys its VIP track once, starts every race that waits and claims those that end.
/// </summary>
internal static class LivePlayer
{
    private const float Patience = 10;

    // The rankings are fetched anew each time they open; once in so many levels is enough to keep them in the run.
    private const int LevelsPerRanking = 5;

    private static int _visits;

    // What the player has done so far, by move, for the line that each level's arrival tells.
    private static readonly SortedDictionary<string, int> Done = [];

    /// <summary>
    /// What the player does on the home screen before it taps Play: first what a won level brought, then the team.
    /// </summary>
    public static void Visit(Driver game)
    {
        AfterLevel(game);
        JoinTeam(game.Dismiss());
        var lives = Managers.UserData.HeartReceived;
        TeamHelp.Play(game.Dismiss(), TextWriter.Null);
        Tally("lives taken", Managers.UserData.HeartReceived - lives);
        Chat(game.Dismiss());
        if (_visits++ % LevelsPerRanking == 0)
            Rankings(game.Dismiss());
    }

    private static void AfterLevel(Driver game)
    {
        var screwdrivers = Managers.KeyHunter.GetScrewdriverCount();
        KeyHunt.Play(game.Dismiss(), TextWriter.Null);
        Tally("screws", screwdrivers - Managers.KeyHunter.GetScrewdriverCount());
        TeamGoal(game.Dismiss());
        var unclaimed = Managers.Pass.GetUnclaimedRewardCount();
        PassClaim.Play(game.Dismiss(), TextWriter.Null);
        Tally("pass claims", unclaimed > Managers.Pass.GetUnclaimedRewardCount() ? 1 : 0);
        BuyPass(game.Dismiss());
        // The team goal's own round in the kill trial hands the week made-up cups; the player here brings its own.
        foreach (var round in RaceRun.Rounds.Where(round => round is not TeamGoalRound))
        {
            var marks = round.Marks();
            round.Play(game.Dismiss(), aim: null);
            Tally(round.Name + " steps", marks.SequenceEqual(round.Marks()) ? 0 : 1);
        }
        game.Dismiss();
    }

    /// <summary>
    /// Each live feature with what it is doing, as one line: "locked" before its level, "waiting" for the player to
    /// start or join it, "resting" between a race's windows or rounds, "off" when it does not run on the day.
    /// </summary>
    public static string Running()
    {
        var team = Managers.Team;
        var goal = Managers.TeamGoal;
        var hunter = Managers.KeyHunter;
        var pass = Managers.Pass;
        var flowers = Managers.FlowerRush;
        var unicorn = Managers.Unicorn;
        var power = Managers.PowerRush;
        var lava = Managers.Lava;
        string[] features =
        [
            "special=" + (Managers.SpecialCol.IsActive() ? "on" : "locked"),
            "keyhunter="
                + (
                    !hunter.IsUnlocked() ? "locked"
                    : hunter.IsFinished ? "off"
                    : $"on({hunter.GetScrewdriverCount()} screwdrivers)"
                ),
            "team="
                + (
                    !team.IsUnlocked() ? "locked"
                    : team.GetMyTeam() is { } mine ? $"on({mine.MemberCount} members)"
                    : "waiting"
                ),
            "teamgoal="
                + (
                    !goal.IsUnlocked() ? "locked"
                    : goal.GetMyTeam() is null ? "waiting"
                    : goal.IsOngoing() ? $"on({goal.GetSelfScore()} cups)"
                    : "off"
                ),
            "flowerrush=" + (!flowers.IsUnlock() ? "locked" : $"{flowers.Stage}({flowers.GetCurrentFlowerCount()})"),
            "pass="
                + (
                    !pass.IsActive() ? "locked"
                    : pass.IsVip() ? $"vip({pass.GetUnclaimedRewardCount()} to claim)"
                    : $"on({pass.GetUnclaimedRewardCount()} to claim)"
                ),
            "unicorn="
                + (
                    !unicorn.IsUnlock ? "locked"
                    : unicorn.CanStartEvent() ? "waiting"
                    : unicorn.IsOngoing ? $"on(stage {unicorn.CurrentStage + 1})"
                    : "resting"
                ),
            "powerrush="
                + (
                    !power.IsUnlock ? "locked"
                    : power.CanStartEvent() ? "waiting"
                    : power.IsOngoing ? $"on({power.CurrentRecord})"
                    : "resting"
                ),
            "lava="
                + (
                    !lava.IsUnlocked() ? "locked"
                    : lava.CanStartEvent() ? "waiting"
                    : lava.IsOngoing ? "on"
                    : lava.IsWin() ? "won"
                    : "over"
                ),
            "streakline=" + (Managers.StreakLine is null ? "dormant" : "on"),
        ];
        var done = Done.Select(move => $"{move.Key.Replace(' ', '-')}={move.Value}");
        return string.Join(' ', features) + "; done: " + string.Join(' ', done);
    }

    /// <summary>Joins the first team of the world's list with room, through the team page, as soon as teams open.</summary>
    private static void JoinTeam(Driver game)
    {
        var teams = Managers.Team;
        if (!teams.IsUnlocked() || !game.Await(teams.FetchTeamInfo()) || teams.GetMyTeam() is not null)
            return;
        game.Tap("/TeamCell").Until(() => Driver.Showing<NoTeamContent>() is not null, Patience);
        TeamMove.Join(game, TextWriter.Null);
        Tally("team joins", teams.GetMyTeam() is null ? 0 : 1);
        game.Dismiss().Tap("/HomeCell").Dismiss();
    }

    /// <summary>Writes a line to the team from the own team's page, through the phone's keyboard.</summary>
    private static void Chat(Driver game)
    {
        if (Managers.Team.GetMyTeam() is null || Sight.PointOf("/TeamCell") is null)
            return;
        game.Tap("/TeamCell");
        var messages = Managers.Team.MergeTeamMessages().Count;
        if (game.TryUntil(() => Sight.PointOf("/MessageButton") is not null, Patience))
            game.Tap("/MessageButton").Wait(0.5).Type($"Level {Managers.UserData.CurrentPuzzleIndex + 1} next").Enter();
        game.Wait(1);
        Tally("chat lines", Managers.Team.MergeTeamMessages().Count > messages ? 1 : 0);
        game.Dismiss().Tap("/HomeCell").Dismiss();
    }

    /// <summary>Looks at both rankings, the players' and the teams'.</summary>
    private static void Rankings(Driver game)
    {
        if (Sight.PointOf("/RankCell") is null)
            return;
        game.Tap("/RankCell").Wait(2);
        if (Sight.PointOf("Teams") is { } teams)
        {
            game.Tap(teams).Wait(2);
            Tally("rankings", 1);
        }
        game.Dismiss().Tap("/HomeCell").Dismiss();
    }

    /// <summary>Opens the team goal from its widget and every box that the player's cups have reached.</summary>
    private static void TeamGoal(Driver game)
    {
        var goal = Managers.TeamGoal;
        if (!goal.IsUnlocked() || goal.GetMyTeam() is null || Sight.PointOf("/HomeEventTeamGoal") is null)
            return;
        game.Tap("/HomeEventTeamGoal");
        // A player who has not joined the goal is asked to first, and then told how it works.
        for (var tries = 0; tries < Patience && Driver.Showing<TeamGoalDetailDialogContent>() is null; tries++)
        {
            if ((Sight.PointOf("/JoinBtn") ?? Sight.PointOf("Continue")) is { } onwards)
                game.Tap(onwards);
            game.Wait(1);
        }
        if (Driver.Showing<TeamGoalDetailDialogContent>() is null)
        {
            game.Dismiss();
            return;
        }
        game.Wait(1);
        for (var box = 0; box < goal.GetTeamGoalBoxes().Count; box++)
        {
            if (goal.CanOpenBox(box) && Sight.PointOf($"/Box{box + 1}/OpenBtn") is { } open)
            {
                game.Tap(open).Until(() => goal.IsBoxOpened(box), Patience).Wait(1).Dismiss();
                Tally("goal boxes", 1);
            }
        }
        if (goal.IsFinished() && Sight.PointOf("/ClaimButton") is { } claim)
            game.Tap(claim).Wait(3);
        game.Dismiss();
    }

    /// <summary>Buys the pass's VIP track once in a season, through the purchase sheet, and sees its celebration.</summary>
    private static void BuyPass(Driver game)
    {
        if (!Managers.Pass.CanPurchaseVIP())
            return;
        game.Order(ProductIds.GoldenPass);
        game.TryUntil(() => Scenes.FindAll<PassPurchaseSuccDialog>().Count > 0, Patience);
        Tally("vip purchases", Managers.Pass.IsVip() ? 1 : 0);
    }

    private static void Tally(string move, int count)
    {
        if (count > 0)
            Done[move] = Done.GetValueOrDefault(move) + count;
    }
}
