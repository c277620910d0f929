public sealed partial class AnalyticsManager
{
    // When the present stretch of play began; null while the application is in the background.
    private DateTimeOffset? _startTime;

    /// <summary>
    /// Null until ReadCpeEvents has parsed a configuration, and it stays null when there is none,
    /// so readers must allow for that. JSON null entries have been filtered out.
    /// </summary>
    public IReadOnlyList<CpeEventInfo>? CpeEventInfos { get; private set; }

    /// <summary>Tells a counter's new value, which sends the configured events that it has now earned.</summary>
    public void ReportCpeEvents(string eventType, int value)
    {
        foreach (var info in CpeEventInfos ?? [])
        {
            var sentKey = $"{info.Name}_CpeAdEventFlag";
            // The value is a running total, not an increment. With Threshold 30 and Days 2, a
            // report of 35 on the first login day sends nothing, and the event goes out with the
            // first report on a later login day.
            var isEarned =
                info.Type == eventType && value >= info.Threshold && Managers.UserData.LoginDays >= info.Days;
            if (!isEarned || string.IsNullOrEmpty(info.Name) || Prefs.GetInt(sentKey) > 0)
                continue;

            // Prefs is marked before sending, so a failed send is not repeated. Entries that share
            // a name share the flag too.
            Prefs.SetInt(sentKey, 1);
            LogEvent(info.Name);
            SendToAttribution(info.Token, null);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            AccumulateEngagedTime();
        else
            _startTime = Clock.UtcNow;
    }

    protected override void OnQuit() => AccumulateEngagedTime();

    private void AccumulateEngagedTime()
    {
        if (_startTime is not { } start)
            return;

        // Clearing the start makes a second call return early, so a pause followed by a quit
        // counts the stretch once.
        _startTime = null;
        // A clock that was set back gives a negative span, which counts as zero.
        Managers.UserData.UserAccumulateTime += Math.Max(0, (int)(Clock.UtcNow - start).TotalSeconds);
        // Integer division reports whole minutes: 119 seconds in total count as 1.
        ReportCpeEvents(CpeEventType.EngagedTime, Managers.UserData.UserAccumulateTime / TimeUtils.SECONDS_PER_MINUTE);
    }

    private async Task ReadCpeEvents(CancellationToken token)
    {
        // Counters reported before this point find no list and are not replayed, but as they are
        // totals the next report catches up.
        await Wait.Until(() => Managers.Firebase.IsRemoteConfigReady, token);
        var json = Managers.Firebase.GetStringRemoteConfig(RemoteConfigKeys.CPE_EVENT_FOR_UA);
        if (string.IsNullOrEmpty(json))
        {
            Log.Info("[CpeUaEvent] No ad events config for cpe events");
            return;
        }

        var events = JsonUtils.TryDeserialize<List<CpeEventInfo?>>(
            json,
            fault => Log.Info($"[CpeUaEvent] Deserialize Firebase json error: {fault}")
        );
        CpeEventInfos = events?.OfType<CpeEventInfo>().ToList();
    }
}
