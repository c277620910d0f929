using Newtonsoft.Json;

public sealed partial class TestGame
{
    /// <summary>Unix seconds of the test clock's day: a Wednesday, in the week that began on Monday 2026-03-09.</summary>
    public static long WeekStart => new DateTimeOffset(2026, 3, 9, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>The managers at level 27, member "m7" of team 5 on a scripted server, with this cache before the start.</summary>
    public static TestGame WithTeamGoal(ScriptedServer server, TeamGoalCache? cache = null, bool joined = true) =>
        WithManagers(
            27,
            server.InTeam().Options with
            {
                Prepare = () =>
                {
                    if (cache is not null)
                        DataFiles.WriteText(TeamGoalManager.CACHE_PATH, JsonConvert.SerializeObject(cache));
                    if (joined)
                        Prefs.SetInt(TeamGoalManager.TeamGoalTutorialKey, 0);
                },
            }
        );

    public static TeamGoalEvent Goal(string uid, int total, params (string Id, int Score)[] members) =>
        new()
        {
            Id = uid,
            StartTime = WeekStart,
            EndTime = WeekStart + 7 * Day,
            TotalScore = total,
            TeamGoalMembers =
            [
                .. members.Select(m => new TeamGoalMember
                {
                    Id = m.Id,
                    Name = m.Id,
                    GoalScore = m.Score,
                }),
            ],
        };

    public static string GoalReply(TeamGoalEvent current, TeamGoalEvent? last = null, bool open = true) =>
        JsonConvert.SerializeObject(
            new
            {
                code = 200,
                payload = new TeamGoalOnlinePkg
                {
                    IsOpen = open,
                    CurrEvent = current,
                    LastEvent = last,
                },
            }
        );

    /// <summary>The server's answer to a claim: what it paid now, and all that the week has paid the player.</summary>
    public static string ClaimReply(int[] paid, int place = -1, int[]? claimed = null, bool claimedRank = false) =>
        JsonConvert.SerializeObject(
            new
            {
                code = 200,
                payload = new
                {
                    boxes = paid,
                    place,
                    claimedBoxes = claimed ?? paid,
                    claimedRank = claimedRank || place >= 0,
                },
            }
        );

    public static TeamGoalCache Cache(TeamGoalEvent goal, int unsent = 0, params bool[] claimed) =>
        new()
        {
            Event = goal,
            ClaimedRewards = claimed.Length > 0 ? claimed : new bool[3],
            MyScoreIncrease = unsent,
        };

    public static string Scores(TeamGoalEvent? goal) =>
        string.Join(" ", goal?.TeamGoalMembers?.Select(m => $"{m.Id}:{m.GoalScore}") ?? []);

    public int Logged(string analyticsEvent) => Log.Lines.Count(line => line == $"LogEvent:{analyticsEvent}");

    /// <summary>A level started in a new team of the game's own server, whose goal the player has joined or not.</summary>
    public static TestGame InATeamGoalLevel(bool joined)
    {
        var game = WithManagers(27);
        game.Await(Managers.Team.CreateTeam("Night Owls", Managers.Team.GetBuiltinLogoUrls()[0], 0));
        game.Until(() => Managers.TeamGoal.GetEvent()?.Id is { Length: > 0 });
        Managers.TeamGoal.ShouldShowTutorial = !joined;
        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => game.Level.IsGameStart);
        return game;
    }
}
