/// <summary>The gateway to the phone's analytics, crash-report, messaging and remote-configuration services.</summary>
/// <remarks>They come up in the background, or never; until then calls are queued and defaults are served.</remarks>
[GameManager(160)]
public sealed partial class FirebaseManager : Component, IGameManager
{
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(1);

    /// <summary>Raised once, when the fetch of remote values has ended, successfully or not.</summary>
    public event EventHandler? RemoteConfigFetched;

    public ManagerStatus status { get; private set; }

    /// <summary>Whether the services are up, and events go out at once.</summary>
    public bool isReady { get; private set; }

    public bool IsRemoteConfigReady { get; private set; }

    public string? AnalyticsInstanceId { get; private set; }

    public void Startup()
    {
        MobileServices.CheckDependencies(available =>
        {
            if (available)
                MainThreadDispatcher.Enqueue(InitRemoteConfigs);
        });
        AddDoublePropertyPrecision(AnalyticsUserProperties.AD_LTV, decimals: 1, [new(0, 0.1), new(20, 1)]);
        status = ManagerStatus.Started;
    }

    private void InitRemoteConfigs()
    {
        var service = remoteConfig = new RemoteConfig();
        service.SetDefaults(_defaultsVal, () => MainThreadDispatcher.Enqueue(() => PerformAfterReady(service)));
    }

    private void PerformAfterReady(RemoteConfig service)
    {
        isReady = true;
        FetchRemoteConfigs(service);
        LogPendingEvents();
        Messaging.Start(Managers.Push.OnFirebaseMessageTokenReceived, OnMessageReceived);
        Messaging.GetToken(token => MainThreadDispatcher.Enqueue(() => ThinkingData.OnTokenReceived(token)));
        MobileAnalytics.GetInstanceId(OnInstanceIdReceived);
        if (!string.IsNullOrEmpty(pendingUserId))
            SetUserId(pendingUserId);
    }

    private void FetchRemoteConfigs(RemoteConfig service)
    {
        service.MinimumFetchInterval = MinimumFetchInterval;
        service.FetchAndActivate(() =>
            MainThreadDispatcher.Enqueue(() =>
            {
                IsRemoteConfigReady = true;
                RemoteConfigFetched?.Invoke(this, EventArgs.Empty);
            })
        );
    }

    // Tells each service the other's id for this player, so that their reports can be joined.
    private void OnInstanceIdReceived(string id)
    {
        const string distinctIdKey = "ta_user_id";
        AnalyticsInstanceId = id;
        CrashReports.SetUserId(id);
        MainThreadDispatcher.Enqueue(() =>
        {
            ThinkingData.SetUserProperty("fir_instance_id", id);
            SetUserProperty(distinctIdKey, ThinkingData.GetDistinctId());
            CrashReports.SetCustomKey(distinctIdKey, ThinkingData.GetDistinctId());
        });
        MainThreadDispatcher.Enqueue(Managers.Push.OnFirebaseAnalyticsIdFetched);
    }

    private static void OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        Managers.Push.HandleNotification(data);
        if (data.TryGetValue("te_extras", out var extras))
            ThinkingData.OnMessageReceived(extras);
    }
}
