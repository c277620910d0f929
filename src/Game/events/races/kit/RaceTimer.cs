/// <summary>The time left of a race on its banners and screens: it counts down to the end, then says it is finished.</summary>
public static class RaceTimer
{
    /// <summary>Counts the text down to the end, or says at once that the time is out.</summary>
    public static void Show(CountdownHelper countdown, Text text, long endTime)
    {
        if (endTime - TimeUtils.GetUnixTimestamp() < 1)
            Finished(text);
        else
            CountDown(countdown, text, endTime);
    }

    /// <summary>Counts the text down to the end, and says that the time is out when it is.</summary>
    public static void CountDown(CountdownHelper countdown, Text text, long endTime)
    {
        countdown.OnTimerTick += seconds => text.Value = TimeFormatter.FormatTimeLeft(seconds);
        countdown.OnTimerStoped += () => Finished(text);
        countdown.CountdownUntil(endTime);
    }

    public static void Finished(Text text) => text.Node.SetLocalizedString("Time-Finished");
}
