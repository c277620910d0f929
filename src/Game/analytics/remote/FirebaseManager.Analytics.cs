/*
 * Passes events, user properties and the user id on to the phone's analytics service, and the id
 * to crash reports as well. Until isReady is set, events wait in pendingEvents, the id in
 * pendingUserId, and each property in a routine of its own. PerformAfterReady must set isReady
 * before it replays the first two, because the replay goes through the same public methods, which
 * would otherwise queue again.
 */
using System.Globalization;

public sealed partial class FirebaseManager
{
    private readonly List<PendingEvent> pendingEvents = [];
    private string? pendingUserId;

    public void LogEvent(string name, Dictionary<string, object?>? parameters)
    {
        if (!isReady)
        {
            // The map is kept by reference, so a caller that changes it before the replay changes
            // the event.
            pendingEvents.Add(new(name, parameters));
            return;
        }

        Dictionary<string, object> accepted = [];
        foreach (var (key, value) in parameters ?? [])
        {
            // A value of an unsupported type, such as a bool or null, is dropped while the event
            // itself still goes out.
            if (AsParameter(value) is { } parameter)
                accepted[key] = parameter;
        }
        MobileAnalytics.LogEvent(name, accepted.Count > 0 ? accepted : null);
    }

    public void SetUserProperty(string name, int value) =>
        SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Rounds down by the property's own steps. AD_LTV has a step of 0.1, and of 1 from 20 upwards,
    /// so 23.7 is sent as "23.0".
    /// </summary>
    public void SetUserProperty(string name, double value) =>
        SetUserProperty(name, doublePrecisions.GetValueOrDefault(name, defaultDoublePrecision).Format(value));

    public void SetUserProperty(string name, string? value) =>
        StartRoutine(async token =>
        {
            // Every frame, not at intervals, so that two values of one property cannot overtake each other.
            if (!isReady)
                await Wait.Until(() => isReady, token);
            MobileAnalytics.SetUserProperty(name, value);
        });

    public void SetUserId(string userId)
    {
        // Only the latest id is kept while waiting, and it is forgotten once it can be sent.
        pendingUserId = isReady ? null : userId;
        if (!isReady)
            return;

        MobileAnalytics.SetUserId(userId);
        CrashReports.SetUserId(userId);
    }

    /// <summary>The service takes texts, 64-bit integers and doubles, and nothing else.</summary>
    private static object? AsParameter(object? value) =>
        value switch
        {
            string or long or double => value,
            int number => (long)number,
            uint number => (long)number,
            ulong number => (long)number,
            float number => (double)number,
            _ => null,
        };

    private void LogPendingEvents()
    {
        try
        {
            // An exception ends the replay, and the queue is emptied all the same.
            pendingEvents.ForEach(pending => LogEvent(pending.Name, pending.Parameters));
        }
        catch (Exception error)
        {
            Log.Error($"Failed to log event:{error}");
        }
        pendingEvents.Clear();
    }

    private sealed record PendingEvent(string Name, Dictionary<string, object?>? Parameters);
}
