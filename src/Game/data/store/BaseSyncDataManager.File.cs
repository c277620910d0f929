using System.Text;

public partial class BaseSyncDataManager
{
    private const string FileName = "sync_data";
    private const string BackupName = "sync_data.bak";

    private bool _autoSave = true;
    private bool _isDirty;
    private bool _isSaveScheduled;
    private bool _backupFailed;

    /// <summary>Whether every change reaches the file at the end of its frame.</summary>
    public bool AutoSave
    {
        get => _autoSave;
        set
        {
            _autoSave = value;
            if (value && _isDirty)
                SaveToDisk();
        }
    }

    public void SaveToDisk()
    {
        _isDirty = true;
        if (!_isSaveScheduled)
            StartRoutine(SaveAtEndOfFrame);
    }

    /// <summary>Saves the store and the preferences now, for a change that must outlive even a killed process.</summary>
    /// <returns>Whether both are on disk; if not, they are tried again.</returns>
    public bool SaveToDiskNow()
    {
        JoinIfDirty();
        return Prefs.Save();
    }

    // On destruction rather than on quit, so that what other quit hooks change is saved too.
    protected override void OnDestroyed() => JoinIfDirty();

    private void LoadData()
    {
        // Read first, as that settles a save that a killed process left half done.
        var highest = Prefs.GetInt(PREFS_PRIMARY_KEY_SYNC);
        var stored = JsonUtils.Parse(DataFiles.ReadText(FileName));
        if (IsDamaged(stored) && JsonUtils.Parse(DataFiles.ReadText(BackupName)) is { } backup)
        {
            // The next write would copy the broken file over the good one.
            DeleteQuietly(FileName);
            stored = backup;
        }
        Data = stored ?? [];

        if (PrimaryValue < highest)
            Data[PrimaryKey] = highest;
    }

    private bool IsDamaged(Dictionary<string, object?>? store) =>
        store is null || store.ContainsKey(PrimaryKey) && store.GetConvertedValueType<int>(PrimaryKey) is not >= 0;

    private async Task SaveAtEndOfFrame(CancellationToken token)
    {
        _isSaveScheduled = true;
        try
        {
            await Wait.EndOfFrame(token);
        }
        finally
        {
            _isSaveScheduled = false;
        }
        JoinIfDirty();
    }

    private void JoinIfDirty()
    {
        if (!_isDirty || PrimaryValue < 0)
            return;

        _isDirty = false;
        BackUp().Forget();
        // Coins are kept here, lives and the marks of what was claimed in the preferences: neither may be saved alone.
        Prefs.JoinWrite(FileName, Encoding.UTF8.GetBytes(JsonUtils.Serialize(Data)));
    }

    // The backup only stands in for a damaged store, so one that cannot be written stops no save.
    private async Task BackUp()
    {
        try
        {
            await DataFiles.CopyAsync(FileName, BackupName);
            _backupFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_backupFailed)
                Log.Warning($"Could not write {BackupName}: {error.Message}");
            _backupFailed = true;
        }
    }

    private static void DeleteQuietly(string name)
    {
        try
        {
            DataFiles.Delete(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next save replaces it.
        }
    }
}
