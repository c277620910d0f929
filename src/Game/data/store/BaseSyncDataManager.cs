using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>The one dictionary that holds the player's progress and goods. On its own it never leaves the device.</summary>
public partial class BaseSyncDataManager : Component, IGameManager
{
    /// <summary>The preference that remembers the highest primary value, in case both files are lost.</summary>
    public const string PREFS_PRIMARY_KEY_SYNC = "_PrimaryKey_Sync";

    public int UploadIntervalSeconds = 300;

    /// <summary>The key of the value that only ever rises and that decides which of two stores is newer.</summary>
    public string PrimaryKey = SyncUserDataKeys.LEVEL;

    /// <summary>Whether the store holds changes that the server's copy lacks.</summary>
    protected bool _hasLocalChange;

    private IConflictResolver? _resolver;

    /// <summary>Raised after a merge in which the other side's primary value was higher.</summary>
    public event Action? OnPrimaryKeySync;

    /// <summary>Raised after every merge and after <see cref="DeleteAll"/>.</summary>
    public event Action? OnDataUpdated;

    public interface IConflictResolver
    {
        /// <summary>Merges the server's side into the local one, and answers the entries the server must take.</summary>
        Dictionary<string, object?>? MergeData(
            string? clientVersion,
            Dictionary<string, object?> serverData,
            Dictionary<string, object?> localData
        );
    }

    public ManagerStatus status { get; private set; }

    public Dictionary<string, object?> Data { get; private set; } = [];

    /// <summary>Counts every change of this run, so that an upload can tell whether it carried the latest.</summary>
    protected int ChangeCount { get; private set; }

    protected int PrimaryValue => GetInt(PrimaryKey);

    public virtual void Startup()
    {
        Node.GetOrAddComponent<SaveNotice>();
        LoadData();
        SyncWithServer(_ => status = ManagerStatus.Started);
    }

    /// <param name="callback">Told whether the store is in step with the server, as far as this player needs.</param>
    public virtual void SyncWithServer(Action<bool>? callback = null) => callback?.Invoke(true);

    public virtual void UploadIfDirty() { }

    public void RegisterConflictResolver(IConflictResolver resolver) => _resolver = resolver;

    public object? GetValue(string key) => Data.GetValueOrDefault(key);

    [return: NotNullIfNotNull(nameof(def))]
    public string? GetString(string key, string? def = "") =>
        GetValue(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture)! : def;

    public int GetInt(string key, int def = 0) => Data.GetInt(key, def);

    public long? GetLong(string key) => Data.GetConvertedValueType<long>(key);

    public void SetValue(string key, object? value)
    {
        if (key == PrimaryKey)
        {
            var primaryValue = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            if (primaryValue < PrimaryValue)
                return;
            if (primaryValue > Prefs.GetInt(PREFS_PRIMARY_KEY_SYNC))
                Prefs.SetInt(PREFS_PRIMARY_KEY_SYNC, primaryValue);
        }
        Data[key] = value;
        NotifyChanged(key);
    }

    public void SetString(string key, string? value) => SetValue(key, value);

    public void SetInt(string key, int value) => SetValue(key, (long)value);

    public void IncreaseBy(string key, int delta) => SetInt(key, GetInt(key) + delta);

    public void InitValueIfNotExist(string key, object? value)
    {
        if (Data.TryAdd(key, value))
            NotifyChanged(key);
    }

    public void NotifyChanged(string key)
    {
        ChangeCount++;
        _isDirty = _hasLocalChange = true;
        if (_autoSave)
            SaveToDisk();
    }

    public void DeleteAll()
    {
        // With the preferences, and in place of any write of the old player's store that is still to be made.
        Prefs.JoinDelete(FileName);
        DeleteQuietly(BackupName);
        Prefs.DeleteKey(PREFS_PRIMARY_KEY_SYNC);
        Data.Clear();
        OnDataUpdated?.Invoke();
    }

    protected Dictionary<string, object?>? MergeData(
        string? clientVersion,
        Dictionary<string, object?> serverData,
        Dictionary<string, object?> localData
    ) => (_resolver ?? new DefaultSyncDataResolver(PrimaryKey)).MergeData(clientVersion, serverData, localData);

    protected void AnnounceMerge(bool otherSideWasAhead)
    {
        OnDataUpdated?.Invoke();
        if (otherSideWasAhead)
            OnPrimaryKeySync?.Invoke();
    }
}
