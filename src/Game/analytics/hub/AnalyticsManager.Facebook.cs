// The social network is a destination in name only: this game sends it nothing.
public sealed partial class AnalyticsManager
{
    public void LogFacebook(string name, Dictionary<string, object?>? parameters) { }
}
