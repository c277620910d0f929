/// <summary>The time left of a race on its banners and screens: it counts down to the end, then says it is finished.</summary>
public static class RaceTimer
{
    /// <summary>Counts the text down to the end, or says at once that the time is out.</summary>
    public static void Show(CountdownHelper countdown, Text text, long endTime)
    {
        if (endTime - TimeUtils.GetUnixTimestamp() < 1)
            SetFinishTime(text);
        else
            CountDown(countdown, text, endTime);
    }

    /// <summary>Counts the text down to the end, and says that the time is out when it is.</summary>
    public static void CountDown(CountdownHelper countdown, Text text, long endTime)
    {
        countdown.OnTimerTick += seconds => UpdateTime(text, seconds);
        countdown.OnTimerStoped += () => SetFinishTime(text);
        countdown.CountdownUntil(endTime);
    }

    public static void UpdateTime(Text text, long seconds) => text.Value = TimeFormatter.FormatTimeLeft(seconds);

    public static void SetFinishTime(Text text) => text.Node.SetLocalizedString("Time-Finished");
}
