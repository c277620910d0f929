public sealed partial class KeyHunterManager
{
    private void LogOpen() => Report("sd_open", new() { ["left_time"] = State.EndTime - Now });

    private void LogComplete() =>
        Report(
            "sd_complete",
            new() { ["countLv"] = LevelIndex - State.LastCompletedLv, ["round"] = State.ClaimedChests }
        );

    private void LogEnd() =>
        Report(
            "sd_end",
            new()
            {
                ["countLv"] = LevelIndex - State.StartLv,
                ["round"] = State.ClaimedChests,
                ["driver_used"] = State.LtScrewdriverCount - State.ScrewdriverCount,
            }
        );

    /// <summary>
    /// The share of the period's screwdrivers already used, for the quit question. The tutorial's screwdriver is not
    /// one that a level brought, so more can be held than were earned: the share stays within 0 and 1.
    /// </summary>
    public float GetUsedRate()
    {
        var earned = State.LtScrewdriverCount;
        if (earned <= 0)
            return 0;
        var rate = MathF.Round((1 - (float)State.ScrewdriverCount / earned) * 100, MidpointRounding.ToEven) / 100;
        return Math.Clamp(rate, 0, 1);
    }

    private static void Report(string name, Dictionary<string, object?> parameters) =>
        Managers.Analytics.LogEvent(name, parameters, AnalyticsPlatform.All);
}
