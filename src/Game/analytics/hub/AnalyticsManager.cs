using System.Runtime.CompilerServices;

/// <summary>The one entry point for the game's analytics. Nothing that goes wrong behind it reaches a caller.</summary>
[GameManager(130)]
public sealed partial class AnalyticsManager : Component, IGameManager, IPlayerDataOwner
{
    public ManagerStatus status { get; private set; }

    public void Startup()
    {
        Log.Info("AnalyticsManager starting...");
        _startTime = Clock.UtcNow;
        LoadUserProperties();
        ThinkingData.Start();
        StartAttribution();
        ZelvoraAnalytics.Initialize();
        TrackUserLaunchTime();
        StartRoutine(ReadCpeEvents);
        status = ManagerStatus.Started;
    }

    public void LogEvent(string name, AnalyticsPlatform platform = AnalyticsPlatform.All) =>
        LogEvent(name, null, platform);

    // Without the priority, a map written as "new() { ... }" would be taken for a mask.
    [OverloadResolutionPriority(1)]
    public void LogEvent(
        string name,
        Dictionary<string, object?>? parameters,
        AnalyticsPlatform platform = AnalyticsPlatform.All
    )
    {
        // The game's log names the event alone; its parameters are in the platform's log, by destination.
        Log.Info($"LogEvent:{name}");
        var isCollected =
            name.StartsWith("Game", StringComparison.Ordinal)
            || name.StartsWith("Notification", StringComparison.Ordinal);
        Route(name, parameters, parameters, isCollected ? platform : platform & ~AnalyticsPlatform.Zelvora);
    }

    public void SetSuperProperties(string key, object? value) => ThinkingData.SetSuperProperties(key, value);

    private static void Route(
        string name,
        Dictionary<string, object?>? parameters,
        Dictionary<string, object?>? firebaseParameters,
        AnalyticsPlatform platform
    )
    {
        try
        {
            if (platform.HasFlag(AnalyticsPlatform.Zelvora))
                ZelvoraAnalytics.LogEvent(name, parameters);
            if (platform.HasFlag(AnalyticsPlatform.Adjust))
                SendToAttribution(AdjustTokens.Get(name), parameters);
            if (platform.HasFlag(AnalyticsPlatform.Firebase))
                Managers.Firebase.LogEvent(name, firebaseParameters);
            if (platform.HasFlag(AnalyticsPlatform.TA))
                ThinkingData.LogEvent(name, parameters);
            // The social network is a destination in name only: nothing goes to it.
        }
        catch (Exception error)
        {
            Log.Warning($"The event {name} was dropped: {error.Message}");
        }
    }
}
