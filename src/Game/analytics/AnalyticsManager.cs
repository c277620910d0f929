// PENDING: owner replaces this
public class AnalyticsManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    /// <summary>
    /// The platform flags say where an event should go; leaving them out means every destination,
    /// whereas LogRevenueEvent in AdManager names Firebase alone.
    /// </summary>
    public void LogEvent(
        string name,
        Dictionary<string, object>? parameters = null,
        AnalyticsPlatform platform = AnalyticsPlatform.All
    ) { }

    public void SetUserProperty(string key, int value) { }

    public void SetSuperProperties(string key, object value) { }
}
