namespace Zorbel.Engine;

/// <summary>One asset of the catalogue: made on first use, and dropped when the last handle on it is released.</summary>
public sealed class AssetEntry
{
    private readonly Lock _gate = new();
    private readonly Func<object> _make;
    private object? _value;
    private bool _pinned;

    internal AssetEntry(string key, Type type, Func<object> make, string? label = null) =>
        (Key, Type, _make, Label) = (AssetCatalogue.WithoutExtension(key), type, make, label);

    public string Key { get; }

    public Type Type { get; }

    public string? Label { get; }

    internal bool IsLoaded => _value is not null;

    public static AssetEntry Of<T>(string key, Func<T> make, string? label = null)
        where T : class => new(key, typeof(T), make, label);

    public static AssetEntry Template(string key, Func<Node> build) => Of(key, () => new Template(build));

    /// <param name="pin">Keeps the asset for the rest of the process, for a user who holds no handle.</param>
    internal object Load(bool pin)
    {
        lock (_gate)
        {
            _pinned |= pin;
            _value ??= _make();
            (_value as SoundClip)?.Name = Path.GetFileName(Key);
            return _value;
        }
    }

    internal void Unload()
    {
        if (!_pinned)
            _value = null;
    }
}
