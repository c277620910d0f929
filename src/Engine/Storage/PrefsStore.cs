namespace Zorbel.Engine;

/// <summary>The preferences of one boot, kept in a file and a second copy that stands in when the first is damaged.</summary>
internal sealed class PrefsStore : EngineService
{
    private const string FileName = "prefs.json";
    private const string CopyName = FileName + ".bak";
    private const string DamagedName = FileName + ".damaged";

    private readonly Dictionary<string, object> _values;
    private bool _isDirty;
    private Task<bool> _lastSave = Task.FromResult(true);

    public PrefsStore()
    {
        DataFiles.Flush();
        FilePair.Settle(DataFiles.PathOf(FileName));
        _values = DataFiles.Exists(FileName) ? Read(FileName) ?? Recover() : [];
    }

    public bool IsDirty => _isDirty;

    // A save that failed, or may yet fail, gets another chance.
    private bool MayBeUnsaved => _isDirty || _lastSave is not { IsCompletedSuccessfully: true, Result: true };

    /// <summary>An int, a float or a string; null stands for no value.</summary>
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

    public void SaveNow()
    {
        if (MayBeUnsaved)
            _lastSave = Task.FromResult(TakeSnapshot()());
    }

    public Action JoinWrite(string fullPath, byte[] contents)
    {
        if (!MayBeUnsaved)
            return () => AtomicFile.Write(fullPath, contents);

        // A write that throws leaves this unfinished, which counts as unsaved.
        var outcome = new TaskCompletionSource<bool>();
        (_isDirty, _lastSave) = (false, outcome.Task);
        var bytes = PrefsFormat.Write(_values);
        var (file, copy) = (DataFiles.PathOf(FileName), DataFiles.PathOf(CopyName));
        return () =>
        {
            FilePair.Write(file, bytes, fullPath, contents);
            outcome.SetResult(DataFiles.WriteBytes(copy, bytes));
        };
    }

    protected internal override void Step(FrameStage stage)
    {
        if (stage == FrameStage.Save && _isDirty)
            _lastSave = DataFiles.RunAsync(TakeSnapshot());
    }

    protected internal override void Shutdown() => SaveNow();

    private static Dictionary<string, object>? Read(string name) => PrefsFormat.Parse(DataFiles.ReadText(name));

    private Func<bool> TakeSnapshot()
    {
        _isDirty = false;
        var bytes = PrefsFormat.Write(_values);
        var (file, copy) = (DataFiles.PathOf(FileName), DataFiles.PathOf(CopyName));
        return () => DataFiles.WriteBytes(file, bytes) && DataFiles.WriteBytes(copy, bytes);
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
}
