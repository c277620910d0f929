public sealed partial class GameController
{
    /// <summary>Sends an event together with the figures that every event of a level carries.</summary>
    public void LogEvent(string name, string failReason = "", Dictionary<string, object?>? newParameters = null)
    {
        // With no level data the event is replaced by one that carries just its name. The fail
        // reason and the extra parameters are dropped.
        if (GameData is null)
        {
            Managers.Analytics.LogEvent("Game_data_null", new() { ["name"] = name }, AnalyticsPlatform.All);
            return;
        }

        var player = Managers.UserData;
        var parameters = new Dictionary<string, object?>
        {
            ["lv"] = player.CurrentPuzzleIndex,
            ["puzzleId"] = GameData.PuzzleIndex,
            ["duration"] = GameData.Duration,
            ["defaultTime"] = GameData.Puzzle.Time,
            ["gloveUsed"] = GameData.GloveUsedCount,
            ["pinwheelUsed"] = GameData.PinwheelUsedCount,
            ["magnetUsed"] = GameData.MagnetUsedCount,
            ["frozenUsed"] = GameData.FrozenUsedCount,
            ["itemNum"] = GameData.ItemsNum,
            ["foundItems"] = GameData.ClearedGoods.Values.Sum(),
            ["failReason"] = failReason,
            ["streak"] = player.StreakCount,
            ["rocketUsed"] = GameData.BoosterRocket,
            ["clockUsed"] = GameData.BoosterClock,
        };
        // Level events write into the same dictionary, so their keys share one namespace with
        // those above and below.
        foreach (var levelEvent in LevelEvents.All)
            levelEvent.Report(GameData, parameters);
        var rest = new Dictionary<string, object?>
        {
            ["replays"] = player.PuzzleReplays,
            ["starCount"] = GameData.StarCount,
            ["diffScore"] = player.LastLvScore,
            ["failCount"] = GameData.FailCount,
            ["level_difficulty"] = GameData.Puzzle.rank.ToString(),
        };
        // Add throws on a key that is already there, so neither a caller's parameters nor a level
        // event may reuse a name from this method. A null newParameters counts as empty.
        foreach (var (key, value) in rest.Concat(newParameters ?? []))
            parameters.Add(key, value);
        Managers.Analytics.LogEvent(name, parameters, AnalyticsPlatform.All);
    }

    /// <summary>
    /// Thins out as levels rise: everything below 10, then 10, 15, 20 and 25, then tens from 30 to
    /// 90, then hundreds from 100 to 700, plus the listed extras. So 35 passes by the list, while
    /// 45 and 800 do not pass.
    /// </summary>
    internal static bool IsMilestone(int level) =>
        level < 10
        || (level < 30 && level % 5 == 0)
        || (level < 100 && level % 10 == 0)
        || (level <= 700 && level % 100 == 0)
        || level is 35 or 55 or 85 or 125 or 130 or 150 or 180 or 350 or 2400 or 2500;

    /// <summary>
    /// Win calls this before AdvanceLevel raises the puzzle index, so the number is read while the
    /// level just won is still the current one.
    /// </summary>
    private static void LogPassLevelEvent()
    {
        var level = Managers.UserData.LevelNumber;
        if (IsMilestone(level))
            Managers.Analytics.LogEvent($"Stage_clear_{level}", null, AnalyticsPlatform.All);
    }
}
