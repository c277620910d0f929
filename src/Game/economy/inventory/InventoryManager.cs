/// <summary>The only writer of coins, tools, boosters and time-limited items, which live in the synced store.</summary>
[GameManager(220)]
public sealed class InventoryManager : Component, IGameManager
{
    private readonly HashSet<string> _analyticsBlackList = [];

    /// <summary>The key and the change: units, or seconds for a time-limited item.</summary>
    public event Action<string, int>? OnInventoryChanged;

    /// <summary>The key, the amount gained and all that was ever gained of it on this device.</summary>
    public event Action<string, int, int>? OnInventoryGain;

    public ManagerStatus status { get; private set; }

    public int Coin => GetAmount(InventoryKeys.COIN);

    private static long Now => TimeUtils.GetUnixTimestamp();

    public void Startup() => StartAsync().Forget();

    public int GetAmount(string? key, int def = 0) =>
        string.IsNullOrEmpty(key) ? def : Managers.SyncData.GetInt(key, def);

    /// <summary>Gives each amount only if the store has never held that key.</summary>
    public void SetInitValues(IEnumerable<KeyValuePair<string, int>> values)
    {
        foreach (var (key, amount) in values)
        {
            if (Managers.SyncData.GetString(key, null) is not null)
                continue;

            Managers.SyncData.InitValueIfNotExist(key, amount);
            Count(GainCounter(key), amount);
        }
    }

    public bool Add(string key, int amount, string way)
    {
        if (amount < 0 || string.IsNullOrEmpty(key))
            return false;

        SetBalance(key, Sum(GetAmount(key), amount), $"{key}_get", amount, way);
        var lifetimeGain = Count(GainCounter(key), amount);
        OnInventoryChanged?.Invoke(key, amount);
        OnInventoryGain?.Invoke(key, amount, lifetimeGain);
        return true;
    }

    /// <summary>False, with nothing spent, when the balance is short.</summary>
    public bool Use(string key, int amount, string way)
    {
        if (amount < 0 || string.IsNullOrEmpty(key) || GetAmount(key) < amount)
            return false;

        SetBalance(key, GetAmount(key) - amount, $"{key}_used", amount, way);
        var lifetimeUsed = Count(UsedCounter(key), amount);
        if (IsTracked(key))
            Managers.Analytics.SetUserProperty(UsedCounter(key), lifetimeUsed);
        OnInventoryChanged?.Invoke(key, -amount);
        return true;
    }

    /// <summary>Extends a running item; one that has run out starts from now.</summary>
    public void AddTime(string key, int seconds, string way)
    {
        Managers.SyncData.SetValue(key, Math.Max(EndOf(key), Now) + seconds);
        Managers.Analytics.LogEvent(
            $"{key}_add_time",
            new() { ["time"] = seconds, ["way"] = way },
            AnalyticsPlatform.All
        );
        OnInventoryChanged?.Invoke(key, seconds);
    }

    public int GetLeftTimeInSeconds(string key) => (int)Math.Clamp(EndOf(key) - Now, 0, int.MaxValue);

    // A running item's amount is the moment it runs out, in Unix seconds, which outgrows an int in 2038.
    private static long EndOf(string key) => Managers.SyncData.GetLong(key) ?? 0;

    public bool IsExpired(string key) => GetLeftTimeInSeconds(key) < 1;

    public int GetCumulativeValue(string key) => Prefs.GetInt(UsedCounter(key), 0);

    public int GetTotalValueGain(string key) => Prefs.GetInt(GainCounter(key), 0);

    public void DisableAutoTrack(IEnumerable<string> keys) => _analyticsBlackList.UnionWith(keys);

    public void EnableAutoTrack(IEnumerable<string> keys) => _analyticsBlackList.ExceptWith(keys);

    private static string GainCounter(string key) => $"lt_{key}_gain";

    private static string UsedCounter(string key) => $"lt_{key}_used";

    // A gain must never wrap a balance round into a debt.
    private static int Sum(int held, int gained) => int.CreateSaturating((long)held + gained);

    private static int Count(string counter, int amount)
    {
        var total = Sum(Prefs.GetInt(counter, 0), amount);
        Prefs.SetInt(counter, total);
        return total;
    }

    private async Task StartAsync()
    {
        await Managers.SyncData.UntilStarted();
        status = ManagerStatus.Started;
    }

    private bool IsTracked(string key) => !_analyticsBlackList.Contains(key);

    private void SetBalance(string key, int balance, string eventName, int amount, string way)
    {
        Managers.SyncData.SetInt(key, balance);
        if (!IsTracked(key))
            return;

        Managers.Analytics.SetUserProperty(key, balance);
        Managers.Analytics.LogEvent(eventName, new() { ["amount"] = amount, ["way"] = way }, AnalyticsPlatform.All);
    }
}
