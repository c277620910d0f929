namespace Zorbel.Dev;

/// <summary>Puts the power rush in the states that its pages show, through the race's own steps.</summary>
internal static class PowerRushSamples
{
    private static PowerRushManager PowerRush => Managers.PowerRush;

    /// <summary>A round under way with these batteries for the player and the opponents, the lesson already seen.</summary>
    public static async Task Running(int record, params int[] opponentRecords)
    {
        Waiting();
        await PowerRush.StartEvent();
        foreach (var (opponent, count) in PowerRush.Opponents.Zip(opponentRecords))
            (opponent.Record, opponent.Speed) = (count, 0);
        PowerRush.OnGameWin(record);
        PowerRush.UpdateRanking();
    }

    /// <summary>
    /// A round whose time ran out a few minutes ago, as its file would hold it, won when no opponent is ahead of the
    /// player and with the ranking's lesson still to come when asked.
    /// </summary>
    public static void Ended(int record, int[] opponentRecords, bool isTutorialDue = false)
    {
        var now = TimeUtils.GetUnixTimestamp();
        var names = new[] { "Ida", "Bo", "Luz", "Pim" };
        var state = new
        {
            StartTime = now - 2000,
            EndTime = now - 200,
            StartCountPerDay = 1,
            State = 1,
            Record = record,
            Rank = 1,
            Opponents = opponentRecords.Select(
                (count, i) =>
                    new
                    {
                        Speed = count * 60f / 1800,
                        Name = names[i],
                        Rank = i + 2,
                        IsVip = i == 1,
                        Avatar = "",
                        Record = count,
                    }
            ),
            ShouldShowPowerRushTutorial = isTutorialDue,
            IsFirstShowPowerRushPrompt = false,
        };
        DataFiles.WriteText(PowerRushManager.STATE_PATH, Newtonsoft.Json.JsonConvert.SerializeObject(state));
        PowerRush.Startup();
        PowerRush.UpdateEventState();
    }

    public static void Waiting()
    {
        PowerRush.UpdateEventState();
        PowerRush.OnShowPrompt();
        PowerRush.ShouldShowPowerRushTutorial = false;
    }
}
