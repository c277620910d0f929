// PENDING: owner replaces this
public class BaseSyncDataManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    private readonly Dictionary<string, object> _values = [];

    public string PrimaryKey = "";

    public int GetInt(string key, int def) => _values.GetInt(key, def);

    public void SetInt(string key, int value) => _values[key] = value;

    public string? GetString(string key, string? def) => _values.GetValueOrDefault(key)?.ToString() ?? def;

    public void SetString(string key, string value) => _values[key] = value;

    public void InitValueIfNotExist(string key, object value) => _values.TryAdd(key, value);
}
