namespace Zorbel.Engine;

/// <summary>
/// The preferences of one boot, kept in a file and a second copy that stands in when the first is damaged. Other files
/// of the data folder can join their saves, which then land together or not at all.
/// </summary>
internal sealed class PrefsStore : EngineService
{
    internal const string FileName = "prefs.json";
    private const string CopyName = FileName + ".bak";
    private const string DamagedName = FileName + ".damaged";

    /// <summary>A save that failed is tried again three seconds later, so that a full disk does not fill the log.</summary>
    private const int FramesBeforeRetry = 180;

    private readonly Dictionary<string, object> _values;

    // Other files for the next save, by full path; null deletes one. A failed save puts its own back.
    private readonly Dictionary<string, byte[]?> _joined = [];

    // Those who wait for the changes made so far to land; the next save to start takes them along.
    private List<TaskCompletionSource<bool>> _waiting = [];

    private bool _isDirty;
    private Save? _running;
    private int _framesBeforeRetry;
    private bool _copyFailed;

    public PrefsStore()
    {
        DataFiles.Flush();
        FileSet.Settle(DataFiles.PathOf(FileName));
        _values = DataFiles.Exists(FileName) ? Read(FileName) ?? Recover() : [];
    }

    /// <summary>Whether the last save failed, so that changes since then are not on disk.</summary>
    public bool IsFailing { get; private set; }

    private bool HasChanges => _isDirty || _joined.Count > 0;

    /// <summary>An int, a long, a float or a string; null stands for no value.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            _isDirty = true;
        }
    }

    public void Clear()
    {
        _values.Clear();
        _isDirty = true;
    }

    public void Join(string fullPath, byte[]? contents)
    {
        if (Path.GetDirectoryName(fullPath) != Path.GetDirectoryName(DataFiles.PathOf(FileName)))
            throw new ArgumentException($"{fullPath} is not beside {FileName}.", nameof(fullPath));
        _joined[fullPath] = contents;
    }

    /// <returns>Ends with whether the changes made so far landed, once the save that holds them is over.</returns>
    public Task<bool> Landed()
    {
        if (!HasChanges && _running is null)
            return Task.FromResult(true);
        var landed = new TaskCompletionSource<bool>();
        (HasChanges ? _waiting : _running!.Waiting).Add(landed);
        return landed.Task;
    }

    /// <returns>Whether every change is on disk.</returns>
    public bool SaveNow()
    {
        if (_running is not null)
        {
            DataFiles.Flush();
            Finish(_running);
        }
        if (HasChanges)
            Finish(Start(now: true));
        return !HasChanges;
    }

    protected internal override void Step(FrameStage stage)
    {
        if (stage != FrameStage.Save)
            return;
        if (_running is { Outcome.IsCompleted: true })
            Finish(_running);
        if (_running is null && HasChanges && (!IsFailing || --_framesBeforeRetry <= 0))
            _running = Start(now: false);
        // While saves fail, nobody waits the seconds until the next try to hear that a change is not on disk.
        else if (IsFailing)
            Tell(_waiting, landed: false);
    }

    protected internal override void Shutdown() => SaveNow();

    private static Dictionary<string, object>? Read(string name) => PrefsFormat.Parse(DataFiles.ReadText(name));

    private Save Start(bool now)
    {
        var (file, copy) = (DataFiles.PathOf(FileName), DataFiles.PathOf(CopyName));
        var changes = new Dictionary<string, byte[]?>(_joined) { [file] = PrefsFormat.Write(_values) };
        var waiting = _waiting;
        (_waiting, _isDirty) = ([], false);
        _joined.Clear();

        // Settled inside the operation, so that it is known as soon as the queue has run it.
        var outcome = new TaskCompletionSource<string?>();
        Func<bool> write = () =>
        {
            try
            {
                outcome.SetResult(Write(file, copy, changes));
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
            return true;
        };
        if (now)
            DataFiles.Run(write);
        else
            DataFiles.RunAsync(write);
        return new(changes, outcome.Task, waiting);
    }

    /// <returns>What stopped the save, or null.</returns>
    private string? Write(string file, string copy, Dictionary<string, byte[]?> changes)
    {
        try
        {
            FileSet.Write(file, changes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }

        // The copy only stands in for a damaged file, so one that cannot be written stops nothing.
        try
        {
            AtomicFile.Write(copy, changes[file]!);
            _copyFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_copyFailed)
                Log.Warning($"Could not write {CopyName}: {error.Message}");
            _copyFailed = true;
        }
        return null;
    }

    private void Finish(Save save)
    {
        _running = null;
        var fault = save.Outcome.IsCompletedSuccessfully
            ? save.Outcome.Result
            : save.Outcome.Exception!.GetBaseException().Message;
        Tell(save.Waiting, landed: fault is null);
        if (fault is null)
        {
            if (IsFailing)
                Log.Info("Saved again.");
            IsFailing = false;
            return;
        }

        // Newer contents of a file win over those of the failed save.
        foreach (var (path, contents) in save.Changes)
            _joined.TryAdd(path, contents);
        _joined.Remove(DataFiles.PathOf(FileName));
        _isDirty = true;
        _framesBeforeRetry = FramesBeforeRetry;
        if (!IsFailing)
            Log.Error($"Could not write {string.Join(", ", save.Changes.Keys.Select(Path.GetFileName))}: {fault}");
        IsFailing = true;
    }

    private static void Tell(List<TaskCompletionSource<bool>> waiting, bool landed)
    {
        foreach (var waiter in waiting)
            waiter.TrySetResult(landed);
        waiting.Clear();
    }

    private Dictionary<string, object> Recover()
    {
        var copy = Read(CopyName);
        Log.Warning(
            $"{FileName} is damaged and set aside; {(copy is null ? "there is no" : "using its last")} good copy."
        );
        _isDirty = true;

        // Copied, not moved: a missing file would read as a new player if the game stopped before the next save.
        if (DataFiles.ReadBytes(FileName) is { } damaged)
            DataFiles.WriteBytes(DamagedName, damaged);
        return copy ?? [];
    }

    /// <param name="Changes">Every file that the save writes or deletes, by full path.</param>
    /// <param name="Waiting">Those told whether it landed.</param>
    private sealed record Save(
        Dictionary<string, byte[]?> Changes,
        Task<string?> Outcome,
        List<TaskCompletionSource<bool>> Waiting
    );
}
