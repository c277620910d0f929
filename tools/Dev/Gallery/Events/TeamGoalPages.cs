using Newtonsoft.Json;

namespace Zorbel.Dev;

/// <summary>
/// The team goal's widget, dialogs, screen and counter, for a player in the busiest team of the made-up world, whose
/// week is taken from the game's own server and then shaped into each state.
/// </summary>
internal static class TeamGoalPages
{
    private const int Level = 30;

    // The most cups that the server counts for a level climbed.
    private const int CupsPerLevel = 5;

    private static TeamGoalEvent? _lastWeek;

    private static TeamGoalManager Goal => Managers.TeamGoal;

    [GalleryPage("Events/TeamGoal/Widget", Level = Level, World = true)]
    internal static IEnumerable<Page> Widgets() =>
        [
            new("Running", stage => Widget(stage, week => week)),
            new("OpenBox", stage => Widget(stage, week => Scored(week, 40))),
            new("Finished", stage => Widget(stage, week => Scored(Ended(week, claimedAll: false), 40))),
            new("Gaining", stage => Gaining(stage)),
        ];

    [GalleryPage("Events/TeamGoal/Join", Level = Level, World = true)]
    internal static IEnumerable<Page> Joins() =>
        [
            new("InTeam", stage => Join(stage, inTeam: true, ended: false)),
            new("NoTeam", stage => Join(stage, inTeam: false, ended: false)),
            new("Ended", stage => Join(stage, inTeam: true, ended: true)),
            new("Content", stage => Content(stage, inDialog: false)),
            new("ContentInDialog", stage => Content(stage, inDialog: true)),
        ];

    [GalleryPage("Events/TeamGoal/Info", Level = Level)]
    internal static IEnumerable<Page> Info() =>
        [new("Entering", stage => InfoAfter(stage, 0.7f)), new("Shown", stage => InfoAfter(stage, 2.2f))];

    [GalleryPage("Events/TeamGoal/Screen", Level = Level, World = true)]
    internal static IEnumerable<Page> Screens() =>
        [
            new("Running", stage => Screen(stage, week => Scored(week, 25))),
            new("Boxes", stage => Screen(stage, week => Claimed(Scored(Reaching(week, 1200), 25), 0))),
            new("NoCups", stage => Screen(stage, week => Reaching(week, 1200))),
            new("PinnedOwnRow", stage => Screen(stage, week => week)),
            new("FinishedWithRewards", stage => Screen(stage, week => Scored(Ended(week, claimedAll: false), 25))),
            new("FinishedNothingLeft", stage => Screen(stage, week => Scored(Ended(week, claimedAll: true), 25))),
            new("BoxOpening", stage => Opening(stage)),
            new("BoxTip", stage => Tip(stage)),
        ];

    [GalleryPage("Events/TeamGoal/HudCounter", Level = Level, World = true)]
    internal static async Task HudCounter(Stage stage)
    {
        await InTeam(week => week);
        await Scenes.Load(Quillmoor.SceneHelper.GAME_SCENE_NAME);
        await Wait.Until(() => GameController.Current is { IsGameStart: true });
        var level = GameController.Current!;
        level.GoodsList.OfType<TeamGoalGoods>().Take(2).ToList().ForEach(level.PickUpGoods);
        stage.ShotAfter = 1.2f;
    }

    /// <summary>Joins the busiest team of the world, takes its week from the server and shapes it.</summary>
    private static async Task InTeam(Func<TeamGoalCache, TeamGoalCache> shape, bool joined = true)
    {
        var (_, teams) = await Managers.Team.GetTeamList(true);
        await Managers.Team.JoinTeam(teams!.OrderByDescending(team => team.MemberCount).First());
        await Wait.Until(() => Goal.GetEvent()?.Id is { Length: > 0 });
        // The query that the join started lands before the week is shaped.
        await Wait.Seconds(0.3f);
        var (_, reply) = await Managers.Network.GetAsync("team/goal");
        _lastWeek = JsonConvert.DeserializeObject<Reply>(reply)?.Payload?.LastEvent;
        var copy = JsonConvert.DeserializeObject<TeamGoalCache>(
            JsonConvert.SerializeObject(new TeamGoalCache { Event = Goal.GetEvent(), ClaimedRewards = new bool[3] })
        )!;
        Goal.Restore(shape(copy));
        Goal.ShouldShowTutorial = !joined;
    }

    private static TeamGoalMember Self(TeamGoalCache week) =>
        week.Event!.TeamGoalMembers!.Find(member => member.Id == Managers.Team.GetMyTeamMemberId())!;

    /// <summary>
    /// The player brought cups that the server has not confirmed yet, which every reply puts back on their row.
    /// </summary>
    private static TeamGoalCache Scored(TeamGoalCache week, int cups)
    {
        Self(week).GoalScore += cups;
        week.Event!.TotalScore += cups;
        week.Event.TeamGoalMembers = [.. week.Event.TeamGoalMembers!.OrderByDescending(member => member.GoalScore)];
        week.MyScoreIncrease += cups;
        return week;
    }

    /// <summary>
    /// The player climbs the levels that hold the cups and reports them as the game does after a won level, so that the
    /// server counts them and their row shows its own figures.
    /// </summary>
    private static async Task Brought(int cups)
    {
        Managers.UserData.CurrentPuzzleIndex += (cups + CupsPerLevel - 1) / CupsPerLevel;
        await Goal.AddScore(cups);
    }

    private static TeamGoalCache Reaching(TeamGoalCache week, int total)
    {
        week.Event!.TotalScore = Math.Max(week.Event.TotalScore, total);
        return week;
    }

    private static TeamGoalCache Claimed(TeamGoalCache week, params int[] boxes)
    {
        foreach (var box in boxes)
            week.ClaimedRewards[box] = true;
        return week;
    }

    /// <summary>The team's last week, over since Monday, which the server keeps for its claims.</summary>
    private static TeamGoalCache Ended(TeamGoalCache week, bool claimedAll)
    {
        week.Event = _lastWeek;
        if (claimedAll)
            (week.ClaimedRewards, week.ClaimedRankRewards) = ([true, true, true], true);
        return week;
    }

    private static async Task Widget(Stage stage, Func<TeamGoalCache, TeamGoalCache> shape)
    {
        await InTeam(shape);
        stage.Show(Assets.Build(HomeEventTeamGoal.PATH).Scaled(2));
    }

    private static async Task Gaining(Stage stage)
    {
        await InTeam(week => week);
        Goal.LastCollectCount = 4;
        stage.ShotAfter = 0.75f;
        var widget = stage.Show(Assets.Build(HomeEventTeamGoal.PATH).Scaled(2)).Require<HomeEventTeamGoal>();
        await Wait.Frame();
        widget.PlayAddAnimation().Forget();
    }

    private static async Task Join(Stage stage, bool inTeam, bool ended)
    {
        if (inTeam)
            await InTeam(week => ended ? Ended(week, claimedAll: true) : week, joined: false);
        else
            await Goal.GetTeamGoalEvent(true);
        stage.ShotAfter = 1.2f;
        await TeamGoalJoinDialog.Show(stage.Canvas);
    }

    private static async Task Content(Stage stage, bool inDialog)
    {
        await InTeam(week => week, joined: false);
        stage.ShotAfter = 1;
        if (inDialog)
            await TeamGoalJoinDialogContent.ShowWithDialog(stage.Canvas);
        else
            await TeamGoalJoinDialogContent.Show(stage.Canvas);
    }

    private static async Task InfoAfter(Stage stage, float seconds)
    {
        stage.ShotAfter = seconds;
        await TeamGoalInfoDialog.Show(stage.Canvas);
    }

    private static async Task Screen(Stage stage, Func<TeamGoalCache, TeamGoalCache> shape)
    {
        await InTeam(shape);
        stage.ShotAfter = 1.5f;
        await TeamGoalDetailDialogContent.Show(stage.Canvas);
    }

    /// <summary>
    /// A reached box leaping out of the screen into its reward dialog. The server pays a box only to a member whose cups
    /// it counted, so the player climbs levels since joining and reports the cups won on them, as after real wins.
    /// </summary>
    private static async Task Opening(Stage stage)
    {
        await InTeam(week => week);
        await Brought(25);
        var screen = await TeamGoalDetailDialogContent.Show(stage.Canvas);
        await Wait.Seconds(1);
        screen.Node.Find("SafeArea/Top/TeamInfo/Mask/TeamRewards/Box1/OpenBtn")?.Require<Button>().Clicked?.Invoke();
        stage.ShotAfter = 2.8f;
    }

    /// <summary>The bubble of what the last box holds, pointing at it from the right.</summary>
    private static async Task Tip(Stage stage)
    {
        await InTeam(week => week);
        var screen = await TeamGoalDetailDialogContent.Show(stage.Canvas);
        await Wait.Seconds(1);
        screen.Node["SafeArea/Top/TeamInfo/Mask/TeamRewards/Box3"].Require<Button>().Clicked?.Invoke();
        stage.ShotAfter = 0.8f;
    }

    private sealed record Reply(TeamGoalOnlinePkg? Payload);
}
