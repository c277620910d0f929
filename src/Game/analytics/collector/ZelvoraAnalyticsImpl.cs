using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Keeps events on disk until the server has taken them. A failed batch is sent again, unchanged.</summary>
public sealed class ZelvoraAnalyticsImpl
{
    private const string CACHE_FILE_NAME = "zelvora_events.bytes";
    private const string REPORTING_FILE_NAME = "zelvora_events_reporting.bytes";
    private const int MinBatchSize = 5;
    private const int MaxCachedEvents = 101;

    private StatsEventPack _cachedEvents = LoadCached(CACHE_FILE_NAME) ?? new();
    private StatsEventPack? _reportingEvents = LoadCached(REPORTING_FILE_NAME);
    private bool _reporting;

    public ZelvoraAnalyticsImpl()
    {
        reportToServerIfNeed();
        Background.Run(WriteNothing).Forget();
    }

    public void LogEvent(string name, Dictionary<string, object?>? parameters)
    {
        if (_cachedEvents.events.Count >= MaxCachedEvents)
        {
            Log.Info("Too many events cached, ignore");
        }
        else
        {
            _cachedEvents.uuid ??= Guid.NewGuid().ToString();
            _cachedEvents.events.Add(new(AppInfo.Version, TimeUtils.GetUnixTimestamp(), name, parameters));
            IoUtils.WriteJsonFileAsync(CACHE_FILE_NAME, _cachedEvents).Forget();
            PlatformLog.Write("collector", "event", new { name, parameters });
        }
        reportToServerIfNeed();
    }

    /// <summary>
    /// Writes a made-up event the two ways that <see cref="LogEvent"/> writes one, and keeps neither, so that the
    /// serialiser's first look at these types is taken on a worker: the first event that this collector keeps in a run
    /// is a level's entry, whose frame it cost 5 ms.
    /// </summary>
    private static void WriteNothing()
    {
        Dictionary<string, object?> parameters = new() { ["lv"] = 0, ["failReason"] = "" };
        var pack = new StatsEventPack { uuid = Guid.Empty.ToString() };
        pack.events.Add(new(AppInfo.Version, 0, "", parameters));
        _ = JsonConvert.SerializeObject(pack);
        _ = JObject.FromObject(new { name = "", parameters });
    }

    private static StatsEventPack? LoadCached(string fileName)
    {
        try
        {
            // The server would refuse a damaged batch for ever, and no later one would get past it.
            var pack = IoUtils.ReadJsonFile<StatsEventPack>(fileName);
            var isSound =
                Guid.TryParseExact(pack?.uuid, "D", out _) && pack.events.All(entry => entry?.eventType is not null);
            return isSound ? pack : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void reportToServerIfNeed()
    {
        var hasBatch = _reportingEvents is not null || _cachedEvents.events.Count >= MinBatchSize;
        if (!hasBatch || _reporting || !Managers.Account.IsRegistered())
            return;

        if (_reportingEvents is null)
        {
            (_reportingEvents, _cachedEvents) = (_cachedEvents, new());
            if (IoUtils.IsExists(CACHE_FILE_NAME))
                IoUtils.MoveFile(CACHE_FILE_NAME, REPORTING_FILE_NAME);
        }
        _reportingEvents.clientTimestamp = TimeUtils.GetUnixTimestamp();
        _reporting = true;
        Managers.Network.POST("event", _reportingEvents, OnReported);
    }

    private void OnReported(bool ok, string reply)
    {
        Log.Info($"report event => {reply}");
        _reporting = false;
        if (!ok)
            return;

        _reportingEvents = null;
        IoUtils.DeleteFile(REPORTING_FILE_NAME);
    }
}
