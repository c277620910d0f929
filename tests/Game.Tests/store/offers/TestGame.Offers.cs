using System.Globalization;

public sealed partial class TestGame
{
    /// <summary>Summer time begins there on 29 March 2026 and ends on 25 October.</summary>
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    public static long InBerlin(string localTime)
    {
        var time = DateTime.Parse(localTime, CultureInfo.InvariantCulture);
        return new DateTimeOffset(time, Berlin.GetUtcOffset(time)).ToUnixTimeSeconds();
    }

    /// <summary>The managers of a player in Berlin who has played on an earlier day, unless told otherwise.</summary>
    public static TestGame InBerlinAt(string localTime, int level, bool isFirstDay = false, Action? prepare = null) =>
        WithManagers(
            level,
            new RunOptions
            {
                Now = DateTimeOffset.FromUnixTimeSeconds(InBerlin(localTime)),
                Zone = Berlin,
                Prepare = () =>
                {
                    if (!isFirstDay)
                        Prefs.SetInt(UserDataKeys.LoginDays, 2);
                    prepare?.Invoke();
                },
            }
        );

    public TestGame SkipTo(string localTime)
    {
        Skip(InBerlin(localTime) - TimeUtils.GetUnixTimestamp());
        return this;
    }

    public TestGame RestartAt(string localTime) =>
        Restart(TimeSpan.FromSeconds(InBerlin(localTime) - TimeUtils.GetUnixTimestamp()));

    /// <summary>Opens the home screen and closes what pops up.</summary>
    /// <returns>The routes of the offers that showed themselves, in order.</returns>
    public List<string> VisitHome()
    {
        var before = Events("IAP_show").Count;
        Open(Quillmoor.SceneHelper.HOME_SCENE_NAME).Dismiss();
        return [.. Events("IAP_show").Skip(before).Select(RouteOf).Where(route => route != PurchaseRoute.HOME_SHOP)];
    }

    public bool HasWidget<T>()
        where T : IHomeEventBase => Canvas.GetInChildren<T>().IsAlive();

    public static string RouteOf(Newtonsoft.Json.Linq.JObject analyticsEvent) =>
        (string)analyticsEvent.SelectToken("$..route")!;
}
