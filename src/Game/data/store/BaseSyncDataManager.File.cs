using System.Text;

public partial class BaseSyncDataManager
{
    private const string FileName = "sync_data";
    private const string BackupName = "sync_data.bak";

    private string _dataFileName = "";
    private bool _autoSave = true;
    private bool _isDirty;
    private bool _isWriting;
    private bool _isSaveScheduled;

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

    public bool IsWriting => _isWriting;

    public void SetDirty(bool flag) => _isDirty = flag;

    public void SaveToDisk()
    {
        _isDirty = true;
        if (!_isSaveScheduled)
            StartRoutine(SaveToDiskAsync);
    }

    /// <summary>Returns once the store is on disk, for a change that must outlive even a killed process.</summary>
    public void SaveToDiskNow()
    {
        WriteIfDirtyAsync().Forget();
        DataFiles.Flush();
    }

    // On destruction rather than on quit, so that what other quit hooks change is saved too.
    protected override void OnDestroyed() => WriteIfDirtyAsync().Forget();

    private void LoadData()
    {
        // Read first, as that settles a save that a killed process left half done.
        var highest = Prefs.GetInt(PREFS_PRIMARY_KEY_SYNC);
        _dataFileName = DataFiles.PathOf(FileName);
        var stored = JsonUtils.Parse(DataFiles.ReadText(_dataFileName));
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

    private async Task SaveToDiskAsync(CancellationToken token)
    {
        _isSaveScheduled = true;
        do await Wait.EndOfFrame(token);
        while (_isWriting && !Prefs.HasUnsavedChanges);
        _isSaveScheduled = false;
        await WriteIfDirtyAsync();
    }

    private async Task WriteIfDirtyAsync()
    {
        if (!_isDirty || PrimaryValue < 0)
            return;

        _isDirty = false;
        // Coins are kept here, lives and the marks of what was claimed in the preferences: neither may be saved alone.
        var write = Prefs.JoinWrite(_dataFileName, Encoding.UTF8.GetBytes(JsonUtils.Serialize(Data)));
        var (path, backupPath) = (_dataFileName, DataFiles.PathOf(BackupName));
        _isWriting = true;
        try
        {
            await DataFiles.RunAsync(() =>
            {
                // A plain copy empties the backup first, which a kill or a full disk would make last.
                AtomicFile.Copy(path, backupPath);
                write();
                return true;
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {FileName}: {error.Message}");
            _isDirty = true;
        }
        finally
        {
            _isWriting = false;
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
