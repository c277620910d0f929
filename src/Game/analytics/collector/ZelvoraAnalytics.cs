/// <summary>The collector of the events that go to the game's own server.</summary>
public static class ZelvoraAnalytics
{
    public static ZelvoraAnalyticsImpl? Impl { get; private set; }

    public static void Initialize() => Impl = new ZelvoraAnalyticsImpl();

    public static void LogEvent(string name, Dictionary<string, object?>? parameters)
    {
        if (Impl is null)
            Log.Info("ZelvoraAnalytics not initialized");
        else
            Impl.LogEvent(name, parameters);
    }
}
